/*
 * Forces one kind of mishap on a tank and checks that AnomalyWatch reports it a single time. The
 * watch is polled by hand after each step, and its first look comes before any mishap, while the
 * tanks are in order.
 */
using DosBandos.Game.Ground.Tanque;
using DosBandos.Lab.Battles;
using DosBandos.Platform.Scenes;

namespace DosBandos.Tests.Lab;

public sealed class AnomalyWatchTests
{
    static readonly Dictionary<string, Action<ClaseTanque>> Mishaps = new()
    {
        ["not finite"] = tank => tank.Position = new Vector3(float.NaN),
        ["under the ground"] = tank => tank.Position = new Vector3(50, -4, 0),
        ["died untouched"] = tank => tank.Vida = 0,
        ["stranded"] = tank => (tank.Position, tank.ObjetivoPosition) = (new Vector3(50, 0, 0), new Vector3(50, 0, 300)),
    };

    [Theory]
    [InlineData("not finite", 0)]
    [InlineData("under the ground", 1)]
    [InlineData("died untouched", 0)]
    [InlineData("stranded", 31)]
    public void A_mishap_is_told_once_and_a_parked_tank_is_none(string mishap, float seconds)
    {
        var battle = Battle.OnThePlain();
        ClaseTanque tank = battle.Place<ClaseTanque>(side: 0, x: 50, z: 0);
        battle.Place<ClaseTanque>(side: 0, x: -50, z: 0);
        var watch = new AnomalyWatch(battle.Principal);
        watch.Look();

        // With <=, zero seconds still gives one step. The mishap is applied again after every
        // step, so a watch that repeated itself, or named the parked tank, would break
        // Assert.Single.
        for (int step = 0; step <= seconds * Clock.StepsPerSecond; step++)
        {
            battle.World.Step();
            Mishaps[mishap](tank);
            watch.Look();
        }

        Assert.Contains(mishap, Assert.Single(watch.Anomalies));
    }
}
