using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Ground;

/// <summary>
/// What a soldier, a jeep or a tank shoots at: the nearest enemy, except that one of its own kind within range hides the
/// lesser ground units, and any ground unit within range hides the aircraft.
/// </summary>
/// <param name="siempre">The kinds, besides its own, that it always looks at.</param>
/// <param name="secundarios">The other ground kinds.</param>
public sealed class EleccionDeBlanco(UnidadTerrestre unidad, CodigoTipoUnidad[] siempre, CodigoTipoUnidad[] secundarios)
{
    const float ATiro = 150;

    /// <summary>The point to aim at, ahead of a target that moves.</summary>
    public Vector3 EnemigoMasCercanoPosition;

    public float DistanciaEnemigoMasCercano = Busqueda.Lejos;

    /// <summary>Chooses anew, unless the unit is paying an attacker back.</summary>
    public void Elegir()
    {
        if (unidad.Represalia.EnCurso)
        {
            return;
        }

        var busqueda = new Busqueda(unidad);
        bool igualATiro = busqueda.Mirar(unidad.Codigo) < ATiro;
        busqueda.Mirar(siempre);
        if (!igualATiro)
        {
            busqueda.Mirar(secundarios);
        }

        if (busqueda.Distancia >= ATiro)
        {
            busqueda.Mirar(Helicoptero, Avion);
        }

        DistanciaEnemigoMasCercano = busqueda.Distancia;
        EnemigoMasCercanoPosition = busqueda.MasCercano?.AdelantoObjetivo(busqueda.Distancia) ?? EnemigoMasCercanoPosition;
    }

    public void Olvidar() => DistanciaEnemigoMasCercano = Busqueda.Lejos;

    public void Fijar(Vector3 punto)
    {
        EnemigoMasCercanoPosition = punto;
        DistanciaEnemigoMasCercano = unidad.DistanciaA(punto);
    }
}
