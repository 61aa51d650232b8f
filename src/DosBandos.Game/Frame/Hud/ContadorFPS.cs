/*
 * Takes the display's running total of frames about once a second and shows how far it has grown
 * since the last reading. Paso must run on every screen, or the next figure would cover the whole
 * gap.
 */
namespace DosBandos.Game.Frame.Hud;

/// <summary>How many frames were drawn in the last second. Outside the battle, the options show and hide it.</summary>
sealed class ContadorFPS : PiezaDelHud
{
    readonly Cifra fps;
    float timeFPS;
    long yaContados;

    public ContadorFPS(ClasePrincipal principal)
        : base(principal)
    {
        fps = new Cifra(Texto("TextoFPS", ArribaDerecha(17 + Pantalla.iPhoneXMargenFps, 17)));
        fps.Texto.Shown = Ajustes.MostrarFPS;
        (timeFPS, yaContados) = (principal.Ahora, principal.World.Display.FramesDrawn);
    }

    public void Paso()
    {
        if (Principal.EnBatalla)
        {
            fps.Texto.Shown = Ajustes.MostrarFPS && !Principal.Batalla.Terminando;
        }

        if (Principal.Desde(timeFPS) >= 1)
        {
            long dibujados = Principal.World.Display.FramesDrawn;
            // With 1140 frames at the last reading and 1200 now, it shows 60.
            fps.Mostrar((int)(dibujados - yaContados));
            (timeFPS, yaContados) = (Principal.Ahora, dibujados);
        }
    }
}
