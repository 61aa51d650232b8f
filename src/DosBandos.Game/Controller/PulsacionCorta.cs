namespace DosBandos.Game.Controller;

/// <summary>Tells a tap from a drag or a long press. Each thing that answers taps watches with one of its own.</summary>
public sealed class PulsacionCorta(ClasePrincipal principal)
{
    const float Duracion = 0.2f;
    const int Holgura = 10;

    float timeComienzoPulsado;
    Punto puntoComienzoPulsado;

    /// <summary>Whether the first point has just tapped a button.</summary>
    public bool En(Boton boton) => Observar(principal.Entrada.Punto1, principal.Entrada.Punto1Vieja) && principal.Entrada.PulsadoVieja(boton);

    /// <summary>Whether a point has just tapped clear of the select column, the radar and the buttons beside it.</summary>
    public bool EnElCampo() =>
        Observar(principal.Entrada.Punto1SinMargen, principal.Entrada.Punto1SinMargenVieja) && !principal.Entrada.EnUnBotonDeMando;

    /// <summary>Whether a point has just tapped, at <paramref name="vieja"/>.</summary>
    public bool Observar(Punto punto, Punto vieja)
    {
        if (punto.Existe && !vieja.Existe)
        {
            (timeComienzoPulsado, puntoComienzoPulsado) = (principal.Ahora, punto);
        }

        return !punto.Existe && vieja.Existe && !principal.Fases.TiempoInterFase
            && principal.Desde(timeComienzoPulsado) < Duracion && vieja.DistanciaA(puntoComienzoPulsado) < Holgura;
    }
}
