using System.Diagnostics;

namespace DosBandos.Lab.Battles;

/// <summary>Plays a battle as fast as it can, and measures the game's own steps: not the commander's, nor the watch's.</summary>
public static class BattleRunner
{
    const float WarmUpSeconds = 10;

    /// <summary>Plays the opening once for nothing, so that what is measured next is compiled code.</summary>
    public static void WarmUp(BattlePlan plan) => new ScriptedBattle(plan).RunTo(MathF.Min(WarmUpSeconds, plan.TimeLimit));

    public static BattleReport Play(BattlePlan plan)
    {
        var battle = new ScriptedBattle(plan);
        var watch = new AnomalyWatch(battle.Principal);
        var crashes = new CrashWatch(battle.Principal);
        var stepMs = new Samples();
        int[] aliveAtStart = CountAlive(battle.Principal);
        (long steps, long bytes) = (0, 0);
        while (battle.Outcome == Outcome.Running && battle.Seconds < plan.TimeLimit)
        {
            battle.TakePlayersTurn();
            (long allocated, long started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            battle.World.Step();
            TimeSpan took = Stopwatch.GetElapsedTime(started);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            steps++;
            stepMs.Add(took.TotalMilliseconds);
            watch.Look();
            crashes.Look();
        }

        return new BattleReport(
            Missions.NameOf(plan.Mission), battle.Outcome, Math.Round(battle.Seconds, 1), aliveAtStart, CountAlive(battle.Principal),
            stepMs.Median, stepMs.Percentile(99), Math.Round(bytes / Math.Max(steps, 1.0), 1),
            watch.Anomalies, crashes.Crashes, StateHash.Of(battle.Principal.Ejercitos));
    }

    static int[] CountAlive(ClasePrincipal principal) => [principal.Army(0).Count, principal.Army(1).Count];
}
