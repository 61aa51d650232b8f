/*
 * Lets a Monkey loose on a whole game, once with the default device and once as a phone, and
 * checks after each step that nothing has broken. The saved progress is set up so that runs start
 * alike.
 */
using System.Globalization;
using DosBandos.Game.Core;
using DosBandos.Platform.Scenes;
using DosBandos.Tests.Game.Frame.Screens;

namespace DosBandos.Tests.Game;

public sealed class MonkeyTests
{
    // Five minutes of presses at random leave any screen that can be left.
    const int LongestStay = 300 * Clock.StepsPerSecond;

    /// <summary>For each run. Set MONKEY_STEPS for a long soak.</summary>
    static int Steps => int.Parse(Environment.GetEnvironmentVariable("MONKEY_STEPS") ?? "20000", CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Random_input_breaks_nothing_and_gets_out_of_every_screen(bool phone, int seed)
    {
        var player = new Player(phone ? Player.Phone : null, Player.Saved(("EjecutadoAlgunaVez", 1), ("NivelDisponible", 29)));
        var monkey = new Monkey(player.Principal, seed);
        Dictionary<Fase, int> stepsOn = [];

        // The stay counts steps in a row on one screen and returns to 0 on a change. At 60 steps a
        // second the limit is 18000, so a run shorter than that cannot reach it.
        for (int step = 0, stay = 0; step < Steps; step++)
        {
            Fase screen = player.Screen;
            monkey.Step();
            stepsOn[screen] = stepsOn.GetValueOrDefault(screen) + 1;
            stay = player.Screen == screen ? stay + 1 : 0;
            Assert.True(stay < LongestStay, $"There is no way out of {screen}.");
            Assert.True(Geometry.IsFinite(player.Principal.Vista.CamaraModoAereoPosition));
            Assert.DoesNotContain(player.Principal.Ejercitos.Todas, unit => unit.Owner.Active && !Geometry.IsFinite(unit.Position));
        }

        TestContext.Current.TestOutputHelper?.WriteLine(string.Join(", ", stepsOn));
        // Without a battle the unit checks above would have proved little.
        Assert.Contains(Fase.FaseBatalla, stepsOn);
    }
}
