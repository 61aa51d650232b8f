namespace DosBandos.Game.Ground;

/// <summary>The way of a newly made enemy unit: to a first point, then to a second where it waits for its wave.</summary>
public sealed class RutaDeAproximacion
{
    public Vector3 PuntoPrimeroAlQueLLegar;
    public Vector3 PuntoSegundoAlQueLLegar;
    public bool LlegadoAlPuntoPrimero;
    public bool LlegadoAlPuntoSegundo;
    public bool AgrupadoParaAtacar;

    public bool EnCurso => !(LlegadoAlPuntoPrimero && LlegadoAlPuntoSegundo && AgrupadoParaAtacar);
    public Vector3 Siguiente => LlegadoAlPuntoPrimero ? PuntoSegundoAlQueLLegar : PuntoPrimeroAlQueLLegar;

    /// <summary>Only what a factory makes has the route still ahead.</summary>
    public void Reiniciar(CreacionEnFabrica creacion) =>
        LlegadoAlPuntoPrimero = LlegadoAlPuntoSegundo = AgrupadoParaAtacar = creacion != CreacionEnFabrica.CreacionPorFabrica;

    public void Terminar() => LlegadoAlPuntoPrimero = LlegadoAlPuntoSegundo = AgrupadoParaAtacar = true;

    public void ComprobarLlegada(Vector3 posicion, float radioPrimero, float radioSegundo)
    {
        LlegadoAlPuntoPrimero |= GuiHelper.Distancia(posicion, PuntoPrimeroAlQueLLegar) < radioPrimero;
        LlegadoAlPuntoSegundo |= GuiHelper.Distancia(posicion, PuntoSegundoAlQueLLegar) < radioSegundo;
    }
}
