using static DosBandos.Game.Core.Unidades.CargadorDeSoldadosEnemigo;

namespace DosBandos.Game.Ground.Camion;

/// <summary>An enemy truck's shuttle: it waits at the rear until it is full, drives to the front, unloads, and drives back.</summary>
sealed class Lanzadera(ClaseCamion camion)
{
    const float RadioDeLlegada = 15;
    const float TiempoDescargando = 2;

    // Only at the start of a battle will it leave without a full load.
    const float EsperaDeLosPrimeros = 20;

    (Vector3 Retrasado, Vector3 Avanzado) puntos;
    float? timeEsperandoPrimerosSoldados;
    float timeCargadorDeSoldadosEnemigo;

    public bool EnRuta => Estado is Llevando or Volviendo;

    ref CargadorDeSoldadosEnemigo Estado => ref camion.CargadorDeSoldadosEnemigo;

    public void Reiniciar(CreacionEnFabrica creacion)
    {
        puntos = PuestosDeCamiones.Lanzaderas[camion.Principal.Campo.EscenaActual][camion.Bando];
        Estado = creacion switch
        {
            CreacionEnFabrica.CreacionInicial when !camion.DelJugador => Esperando,
            CreacionEnFabrica.CreacionPorFabrica when !camion.DelJugador => Volviendo,
            _ => Ninguno,
        };
        timeEsperandoPrimerosSoldados = Estado == Esperando ? camion.Ahora : null;
    }

    /// <summary>One step can take it through several states.</summary>
    public void Paso()
    {
        if (Estado == Esperando)
        {
            Esperar();
        }

        if (Estado == Llevando && Llegar(puntos.Avanzado))
        {
            (Estado, timeCargadorDeSoldadosEnemigo) = (Descargando, camion.Ahora);
        }

        if (Estado == Descargando && camion.Desde(timeCargadorDeSoldadosEnemigo) > TiempoDescargando)
        {
            Estado = Volviendo;
        }

        if (Estado == Volviendo && Llegar(puntos.Retrasado))
        {
            Estado = Esperando;
        }
    }

    void Esperar()
    {
        camion.UnidadObjetivoPosition = Vector3.Zero;
        if (timeEsperandoPrimerosSoldados is { } desde && camion.Desde(desde) > EsperaDeLosPrimeros)
        {
            timeEsperandoPrimerosSoldados = null;
            Estado = camion.Asientos.AsientosAlgunoOcupado ? Llevando : Volviendo;
        }
        else if (camion.Asientos.AsientosLlenos)
        {
            Estado = Llevando;
        }
    }

    bool Llegar(Vector3 punto)
    {
        camion.UnidadObjetivoPosition = punto;
        return camion.DistanciaA(punto) < RadioDeLlegada;
    }
}
