/*
 * Checks that CrashWatch tells a helicopter lost against a building from one that simply dies.
 * Both are lost in the same battle, and the watch looks after every step for one second.
 */
using DosBandos.Game.Air.Helicoptero;
using DosBandos.Lab.Battles;
using DosBandos.Platform.Scenes;
using DosBandos.Tests.Game.Air;

namespace DosBandos.Tests.Lab;

public sealed class CrashWatchTests
{
    [Fact]
    public void A_helicopter_flown_into_a_tower_is_told_with_the_tower_and_one_that_dies_in_the_open_is_not()
    {
        var battle = Battle.OnThePlain();
        Vector3 tower = battle.Principal.Campo.Escena.Find("ControlTowerAzul").Position;
        ClaseHelicoptero crashing = battle.Helicopter(0, ModeloDeHelicoptero.Huey, battle.Runway() + Geometry.Up * 40);
        ClaseHelicoptero downed = battle.Helicopter(0, ModeloDeHelicoptero.Huey, battle.Runway() + new Vector3(0, 40, 100));
        var watch = new CrashWatch(battle.Principal);

        crashing.Position = tower + Geometry.Up * 10;
        downed.Vida = 0;
        for (int step = 0; step < Clock.StepsPerSecond; step++)
        {
            battle.World.Step();
            watch.Look();
        }

        Assert.False(crashing.Viva);
        // Assert.Single also covers the downed helicopter: a second entry for it would fail here.
        Assert.Contains($"Helicoptero {crashing.Id} of side 0 at (", Assert.Single(watch.Crashes));
        Assert.EndsWith($"hit ControlTowerAzul at ({tower.X:0}, {tower.Z:0})", watch.Crashes[0]);
    }
}
