/*
 * Times a unit's way out of its factory from TimeSaliendoDeFabrica. For a soldier,
 * ColocacionDeSoldado calls Atravesar and then starts the clock; DestinoDeSoldado calls
 * GuardarOrden while he walks out, and Paso in each step to undo both effects.
 */
using DosBandos.Game.Ground.Edificios;

namespace DosBandos.Game.Ground;

/// <summary>A new unit starts inside its factory: it passes through the walls for a while, and keeps any order until it is out.</summary>
public sealed class SalidaDeFabrica(UnidadTerrestre unidad)
{
    public const float Duracion = 4;

    Fabrica? fabricaIgnorada;
    Vector3? unidadObjetivoTrasSalirPosition;

    public float Transcurrido => unidad.Desde(unidad.TimeSaliendoDeFabrica);

    public void Reiniciar()
    {
        (fabricaIgnorada, unidadObjetivoTrasSalirPosition) = (null, null);
        unidad.TimeSaliendoDeFabrica = Tiempos.Nunca;
    }

    public void Atravesar(Fabrica fabrica)
    {
        fabricaIgnorada = fabrica;
        unidad.World.Physics.IgnoreCollision(unidad.Owner, fabrica.Owner, true);
    }

    public void GuardarOrden()
    {
        Vector3 orden = unidad.UnidadObjetivoPosition;
        // An order within 0.1 of zero on both axes counts as none, so it does not overwrite one
        // already kept.
        if (unidad.DelJugador && (MathF.Abs(orden.X) > 0.1f || MathF.Abs(orden.Z) > 0.1f))
        {
            unidadObjetivoTrasSalirPosition = orden;
        }
    }

    public void Paso(float tiempoAtravesando)
    {
        if (unidad.Manejada)
        {
            unidadObjetivoTrasSalirPosition = null;
        }

        if (unidadObjetivoTrasSalirPosition is { } orden && Transcurrido > Duracion)
        {
            (unidad.UnidadObjetivoPosition, unidadObjetivoTrasSalirPosition) = (orden, null);
        }

        // Soldiers pass 3 here, so their factory's walls turn solid a second before a kept order
        // returns, after Duracion.
        if (fabricaIgnorada is not null && Transcurrido > tiempoAtravesando)
        {
            unidad.World.Physics.IgnoreCollision(unidad.Owner, fabricaIgnorada.Owner, false);
            fabricaIgnorada = null;
        }
    }
}
