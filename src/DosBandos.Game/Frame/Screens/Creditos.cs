/*
 * Lays the credits text over an old-paper image on black, and on a press asks for the main menu
 * and plays the click.
 */
namespace DosBandos.Game.Frame.Screens;

/// <summary>The credits, until a press.</summary>
sealed class Creditos : PantallaDeMenu
{
    public Creditos(ClasePrincipal principal)
        : base(principal)
    {
        Imagen("ImagenPapelViejo", Centro());
        Rotulo("TextoCreditos", Centro(-145, -115));
    }

    public override Color? Fondo => Color.Black;

    public override void Paso()
    {
        if (Tocada)
        {
            IrA(Fase.FaseMenuPrincipal);
            Principal.Sonido.Reproducir(Clip.SonidoClac);
        }
    }
}
