/*
 * Reveals the text by raising VisibleLength, at most one letter per step, so slow frames slow the
 * typing down; a press leaves for the main menu even before the end.
 */
namespace DosBandos.Game.Frame.Screens;

/// <summary>The introduction, typed letter by letter until a press.</summary>
sealed class IntroJuego(ClasePrincipal principal) : Relato(principal)
{
    const float TiempoPorLetra = 0.02f;

    float timeLetraToca = Tiempos.Nunca;

    public override void Paso()
    {
        if (TextoIntroRecortado.VisibleLength < TextoIntroRecortado.Text.Length && Principal.Desde(timeLetraToca) > TiempoPorLetra)
        {
            TextoIntroRecortado.VisibleLength++;
            timeLetraToca = Principal.Ahora;
        }

        if (Tocada)
        {
            IrA(Fase.FaseMenuPrincipal);
            Clic();
        }
    }

    protected override void Entrar()
    {
        Contar("TextoIntro", izquierda: Centro(-250).X);
        // Contar shows the whole text, so this must follow it.
        TextoIntroRecortado.VisibleLength = 0;
    }
}
