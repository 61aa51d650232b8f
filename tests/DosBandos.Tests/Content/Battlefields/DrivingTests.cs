/*
 * Places one unit in a running battle, lets battle time pass and judges the driving by the
 * position that the unit ends up in.
 */
using DosBandos.Game.Core;
using DosBandos.Game.Ground.Jeep;
using DosBandos.Game.Ground.Tanque;

namespace DosBandos.Tests.Content.Battlefields;

public sealed class DrivingTests
{
    [Fact]
    public void A_jeep_parked_where_no_tile_reaches_stays_on_the_ground()
    {
        var battle = Battle.OnThePlain();
        ClaseJeep jeep = battle.Place<ClaseJeep>(side: 0, x: 3000, z: 0);

        battle.Run(15);

        Assert.InRange(jeep.Position.Y, 0, 1);
    }

    [Theory]
    [InlineData(-19)]
    [InlineData(19)]
    public void A_tank_that_brushes_the_side_of_a_factory_gets_past(float offset)
    {
        var battle = Battle.On(Escena.EscenaLlano, mission => mission.NumFabricasTanquesDeLaEscena = (1, 0));
        Vector3 factory = battle.Principal.Campo.FabricasTanques[0].Position;
        ClaseTanque tank = battle.Place<ClaseTanque>(side: 0, factory.X + offset, factory.Z - 20);

        // The target lies across the factory's middle line: with offset 19 the tank starts at x
        // +19 and aims for x -19, so its way leads along the building's side.
        tank.Ordenar(factory + new Vector3(-offset, 0, 400));

        battle.RunUntil(() => tank.Position.Z > factory.Z + 40, withinSeconds: 30);
    }
}
