/*
 * Sends units along the routes of each land and side, and fails if one does not arrive in time.
 * Units from factories are readied by Make and watched as a group by March, which retires those
 * that have passed both points of their route. Tanks and trucks are placed on the first point of a
 * route table instead and sent on by DriveTo.
 */
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Ground;
using DosBandos.Game.Ground.Camion;
using DosBandos.Game.Ground.Edificios;
using DosBandos.Game.Ground.Jeep;
using DosBandos.Game.Ground.Soldado;
using DosBandos.Game.Ground.Tanque;

namespace DosBandos.Tests.Content.Battlefields;

/// <summary>Units can't find a way round anything, so the only proof that the ground fits a route is to send one along it.</summary>
public sealed class RouteTests
{
    const int Factories = 10;
    /// <summary>
    /// Seconds of battle time: March counts them one by one, DriveTo hands them to RunUntil as its
    /// limit.
    /// </summary>
    const float Patience = 240;

    static readonly Escena[] Lands = [Escena.EscenaVerde, Escena.EscenaLlano, Escena.EscenaDesierto, Escena.EscenaNieve];

    public static MatrixTheoryData<Escena, int> Marches => new(Lands, [0, 1]);

    public static MatrixTheoryData<Escena, int> Shuttles => new([.. Lands, Escena.EscenaOceano], [0, 1]);

    [Theory]
    [MemberData(nameof(Marches))]
    public void What_each_factory_makes_reaches_its_gathering_point(Escena scene, int side)
    {
        // The tuple lets one expression set both values: for side 0, BandoQueManejas becomes 1 and
        // side 0 gets the ten factories.
        var battle = Battle.On(scene, mission => (mission.BandoQueManejas, mission.NumFabricasTanquesDeLaEscena[side]) = (1 - side, Factories));
        ClaseFabricaTanques[] factories = battle.Principal.Campo.FabricasTanques;
        March(battle, side, factories, unit => unit is ClaseTanque { Tipo: not ModeloDeTanque.T95 });
        March(battle, side, factories, unit => unit is ClaseSoldado);
        March(battle, side, factories[..1], unit => unit is ClaseJeep);

        // The T95 is slower and turns wider, and a side has only three.
        foreach (ClaseFabricaTanques[] three in factories.Chunk(3))
        {
            // Ten factories go in groups of three, three, three and one. March passes only when
            // its whole group is inactive, so the tanks of one group are off the field before the
            // next sets out.
            March(battle, side, three, unit => unit is ClaseTanque { Tipo: ModeloDeTanque.T95 });
        }
    }

    [Theory]
    [MemberData(nameof(Marches))]
    public void A_tank_can_drive_from_the_gathering_point_to_both_assault_points(Escena scene, int side)
    {
        var battle = Battle.On(scene, mission => (mission.BandoQueManejas, mission.NumFabricasTanquesDeLaEscena[side]) = (side, Factories));
        (Vector3 gathering, Vector3 first, Vector3 second) = PuestosDeTanques.Rutas[scene][side];
        foreach (Vector3 assault in new[] { first, second })
        {
            ClaseTanque tank = battle.Place<ClaseTanque>(side, gathering.X, gathering.Z);
            DriveTo(battle, tank, assault, reach: 30);
            // Leaves the field so that it doesn't stand in the way of the second tank, which
            // starts from the same gathering point.
            tank.Retirar();
        }
    }

    [Theory]
    [MemberData(nameof(Shuttles))]
    public void A_truck_can_drive_to_the_front_and_back(Escena scene, int side)
    {
        var battle = Battle.On(scene, mission => mission.BandoQueManejas = side);
        (Vector3 rear, Vector3 front) = PuestosDeCamiones.Lanzaderas[scene][side];
        ClaseCamion truck = battle.Place<ClaseCamion>(side, rear.X, rear.Z);
        DriveTo(battle, truck, front, reach: 15);
        // The way back begins wherever the truck got to within 15 of the front, so it has to turn
        // round there by itself.
        DriveTo(battle, truck, rear, reach: 15);
    }

    /// <summary>
    /// The unit only has to come closer than reach at some moment; it need not stop there.
    /// </summary>
    static void DriveTo(Battle battle, UnidadTerrestre unit, Vector3 point, float reach)
    {
        unit.Ordenar(point);
        battle.RunUntil(() => unit.DistanciaA(point) < reach, Patience, $"reaching {point}");
    }

    static void March(Battle battle, int side, ClaseFabricaTanques[] factories, Predicate<Unidad> kind)
    {
        List<UnidadTerrestre> marching = [.. factories.Select(factory => Make(battle, side, factory, kind))];
        for (int second = 0; second < Patience && marching.Count > 0; second++)
        {
            battle.Run(1);
            // A unit leaves the list only when its owner is inactive, so those that have arrived
            // are retired first.
            marching.FindAll(unit => unit.Ruta is { LlegadoAlPuntoPrimero: true, LlegadoAlPuntoSegundo: true }).ForEach(unit => unit.Retirar());
            marching.RemoveAll(unit => !unit.Owner.Active);
        }

        // Turning the stragglers into text makes the failure say which unit stopped, and where.
        Assert.Empty(marching.Select(unit => $"{unit.Codigo} from {unit.FabricaTanqueMia} stopped at {unit.Position:F0}"));
    }

    /// <summary>A new unit that finds the guard posts taken, and so leaves.</summary>
    static UnidadTerrestre Make(Battle battle, int side, ClaseFabricaTanques factory, Predicate<Unidad> kind)
    {
        UnidadTerrestre unit = battle.Free<UnidadTerrestre>(side, kind);
        // The unit itself fills all four posts, so no other guards are needed. This and the
        // factory's number have to be set before Desplegar sends it out.
        factory.DefensorTanqueIzquierdo = factory.DefensorTanqueDerecho = factory.DefensorSoldadoIzquierdo = factory.DefensorSoldadoDerecho = unit;
        unit.FabricaTanqueMia = factory.Id;
        unit.Desplegar(CreacionEnFabrica.CreacionPorFabrica);
        return unit;
    }
}
