using DosBandos.Game.Air;
using DosBandos.Game.Ground.Edificios;

namespace DosBandos.Lab.Commanders;

/// <summary>The places worth going to, as the battle stands.</summary>
sealed class Targets
{
    public Targets(ClasePrincipal principal)
    {
        // A side that has only trucks left has lost.
        List<Unidad> enemies = principal.Army(principal.BandoQueNoManejas).FindAll(unit => unit.Codigo != CodigoTipoUnidad.Camion);
        List<Vector3> units = enemies.ConvertAll(unit => unit.Position);
        List<Vector3> factories = [.. Factories(principal).Select(factory => factory.Position)];
        List<Vector3> onTheGround = [.. enemies.Where(unit => unit is not Aeronave).Select(unit => unit.Position), .. factories];
        All = [.. units, .. factories];
        ForGroundForces = onTheGround.Count > 0 ? onTheGround : All;
        ForAircraft = units.Count > 0 ? units : All;
    }

    public List<Vector3> All { get; }

    /// <summary>They chase aircraft only when nothing else is left.</summary>
    public List<Vector3> ForGroundForces { get; }

    /// <summary>They can't take a factory.</summary>
    public List<Vector3> ForAircraft { get; }

    static IEnumerable<Fabrica> Factories(ClasePrincipal principal) =>
        principal.Campo.Edificios.OfType<Fabrica>().Where(factory =>
            factory.EnPie && factory.Bando == principal.BandoQueNoManejas
            && (factory is ClaseFabricaTanques || principal.Mision.UsaSuBase(factory.Bando)));
}
