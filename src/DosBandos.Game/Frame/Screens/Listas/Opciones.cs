/*
 * Each row either changes a setting in Ajustes or leads to another screen. MenuDeLista runs the
 * row's action and then TrasActuar, which saves, so the actions themselves don't. The texts follow
 * the settings because their keys are read again on each step.
 */
namespace DosBandos.Game.Frame.Screens.Listas;

/// <summary>The options. Every change is saved at once.</summary>
sealed class Opciones : MenuDeLista
{
    /// <summary>
    /// Indexed by Ajustes.NivelGrafico, so the order matters and the level must stay within 0 to 4.
    /// </summary>
    static readonly string[] NivelesGraficos =
        [.. new[] { "MuyBajo", "Bajo", "Medio", "Alto", "Ultra" }.Select(nivel => $"TextoBotonNivelGrafico{nivel}")];

    public Opciones(ClasePrincipal principal)
        : base(principal, derecha: 505, desplazable: true)
    {
        Fila("Sonido", CambiarSonido, () => Ajustes.SonidoOn ? "TextoBotonSonidoSi" : "TextoBotonSonidoNo");
        Fila("Musica", CambiarMusica, () => Ajustes.MusicaOn ? "TextoBotonMusicaSi" : "TextoBotonMusicaNo");
        Fila("NivelGrafico", SubirNivelGrafico, () => NivelesGraficos[Ajustes.NivelGrafico]);
        Fila("MetodoManejo", () => IrA(Fase.FaseMetodoManejo));
        Fila("RecolocarJostic", () => IrA(Fase.FaseRecolocarJostic));
        Fila("FPS", CambiarFps, () => Ajustes.MostrarFPS ? "TextoBotonFPSSi" : "TextoBotonFPSNo");
        Fila("Botones", CambiarBotones, () => Ajustes.MostrarBotones ? "TextoBotonBotonesSi" : "TextoBotonBotonesNo");
    }

    public override Fase Anterior => Fase.FaseMenuPrincipal;

    protected override void TrasActuar() => Ajustes.GrabarDatos();

    void CambiarSonido()
    {
        Ajustes.SonidoOn = !Ajustes.SonidoOn;

        // With the music off, what plays in its place is a sound.
        if (!Ajustes.SonidoOn && !Ajustes.MusicaOn)
        {
            Principal.Sonido.AudioSourceCancion.Stop();
        }
    }

    void CambiarMusica()
    {
        Ajustes.MusicaOn = !Ajustes.MusicaOn;
        // Stops what was playing in either direction, as the same source serves with the music on
        // and off.
        Principal.Sonido.AudioSourceCancion.Stop();
    }

    void SubirNivelGrafico()
    {
        // Memory caps the level: 1400 MB allows only 0, and 3000 MB allows up to 2.
        int maximo = Principal.World.Device.MemoryMegabytes switch { < 1500 => 0, < 3500 => 2, _ => Ajustes.NivelGraficoMaximo };
        // Past the cap it wraps: with a cap of 2 the presses give 0, 1, 2, 0. A stored level above
        // the cap also drops to 0.
        Ajustes.NivelGrafico = Ajustes.NivelGrafico < maximo ? Ajustes.NivelGrafico + 1 : 0;
        // Only a battle under way has its graphics changed on the spot.
        if (Principal.Batalla.EmpezadoJuego)
        {
            Graficos.CambiarGraficos(Principal);
        }
    }

    void CambiarFps() => Canvas.Text("TextoFPS").Shown = Ajustes.MostrarFPS = !Ajustes.MostrarFPS;

    void CambiarBotones() => Ajustes.MostrarBotones = !Ajustes.MostrarBotones;
}
