namespace DosBandos.Lab.Battles;

public static class Campaign
{
    /// <summary>Starts every mission by one plan, as many at a time as there are processors.</summary>
    /// <returns>The reports to come, by mission.</returns>
    public static Task<BattleReport>[] Start(BattlePlan plan)
    {
        var players = new TaskFactory(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Environment.ProcessorCount).ConcurrentScheduler);
        return
        [
            .. Enumerable.Range(0, TablaMisiones.NumNiveles)
                .Select(mission => players.StartNew(() => BattleRunner.Play(plan with { Mission = mission }))),
        ];
    }
}
