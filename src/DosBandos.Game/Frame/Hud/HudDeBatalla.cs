namespace DosBandos.Game.Frame.Hud;

/// <summary>All that is drawn over the battle. Each piece works its widgets out afresh in every step, from the state of the game.</summary>
sealed class HudDeBatalla(ClasePrincipal principal)
{
    readonly Mira mira = new(principal);
    readonly BloqueoObjetivoMisil bloqueo = new(principal);
    readonly BarrasVidaSeleccion barras = new(principal);
    readonly BotonesDeMando botones = new(principal);
    readonly Radar radar = new(principal);
    readonly Instrumentos instrumentos = new(principal);
    readonly Consejos consejos = new(principal);
    readonly AvisoFabricaPerdida aviso = new(principal);
    readonly Marcador marcador = new(principal);
    readonly BotonDescargaTropas descarga = new(principal);
    readonly BotonDeArma bomba = new(principal, principal.Atomica, "ImagenBotonBombaAtomica", altura: 60);
    readonly BotonDeArma napalm = new(principal, principal.Napalm, "ImagenBotonNapalm", altura: 140);
    readonly RelojDeLaBomba relojDeLaBomba = new(principal);
    readonly PanelDePaleta paleta = new(principal);
    readonly Jostics jostics = new(principal);
    readonly BotonesDeDisparo disparo = new(principal);
    readonly ContadorFPS fps = new(principal);

    public void Reiniciar()
    {
        consejos.Reiniciar();
        aviso.Reiniciar();
        marcador.Reiniciar();
    }

    /// <summary>In battle, once the living have been counted.</summary>
    public void Paso()
    {
        mira.Paso();
        bloqueo.Paso();
        barras.Paso();
        botones.Paso();
        radar.Paso();
        instrumentos.Paso();
        consejos.Paso();
        aviso.Paso();
        descarga.Paso();
        bomba.Paso();
        napalm.Paso();
        relojDeLaBomba.Paso();
        paleta.Paso();
    }

    /// <summary>On every screen, since the one that places the stick shows the battle's controls as the options have left them.</summary>
    public void PasoEnTodaFase()
    {
        jostics.Paso();
        disparo.Paso();
        marcador.Paso();
        fps.Paso();
    }

    public void SalirDeFase1()
    {
        radar.Apagar();
        consejos.Ocultar();
    }
}
