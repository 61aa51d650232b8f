using System.Diagnostics;
using DosBandos.Desktop.Window;
using DosBandos.Lab.Commanders;

namespace DosBandos.Lab.Pictures;

/// <summary>Plays a battle in the game's own loop, in real time, and counts its frames.</summary>
public static class FrameMeter
{
    const float UsualSeconds = 20;
    const float CameraHeight = 100;
    const float LongestApproach = 60;
    const int WarmUpFrames = 10;

    public static FrameReport Measure(int mission, int level, float? seconds)
    {
        using GameWindow window = Photographer.OpenWindow(1280, 720);
        var battle = new ScriptedBattle(new BattlePlan(mission) { Commander = Commander.Attack, Level = level });
        var cameraman = new Cameraman(battle.Principal, CameraHeight);
        SkipToFirstBlood(battle);
        cameraman.Cut();
        using var loop = new GameLoop(window, battle.World, () =>
        {
            cameraman.Follow();
            battle.Step();
        });

        // The game does this much behind its loading screen.
        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            loop.RunFrame();
        }

        return Count(window, loop, battle, seconds ?? UsualSeconds);
    }

    // Two armies on their way to each other are no test.
    static void SkipToFirstBlood(ScriptedBattle battle)
    {
        List<Unidad> units = [.. battle.Principal.Army(0), .. battle.Principal.Army(1)];
        while (battle.Seconds < LongestApproach && units.TrueForAll(unit => unit.Viva))
        {
            battle.Step();
        }
    }

    static FrameReport Count(GameWindow window, GameLoop loop, ScriptedBattle battle, float seconds)
    {
        var rates = new Samples();
        (int drawCalls, int triangles, double firstSecond, double elapsed) = (0, 0, battle.Seconds, 0);
        var time = Stopwatch.StartNew();
        do
        {
            loop.RunFrame();

            // With no display to wait for, frames would queue up, and most would seem to take no time.
            window.Gl.Finish();
            double now = time.Elapsed.TotalSeconds;
            rates.Add(1 / (now - elapsed));
            (drawCalls, triangles, elapsed) = (Math.Max(drawCalls, loop.Stats.DrawCalls), Math.Max(triangles, loop.Stats.Triangles), now);
        }
        while (elapsed < seconds && battle.Outcome == Outcome.Running && !loop.CloseRequested);

        using var process = Process.GetCurrentProcess();
        return new FrameReport(
            Math.Round(rates.Median, 1), Math.Round(rates.Percentile(1), 1), Math.Round((battle.Seconds - firstSecond) / elapsed, 2),
            drawCalls, triangles, process.PeakWorkingSet64 >> 20);
    }
}
