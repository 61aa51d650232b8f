/*
 * Plays whole missions without a display through BattleRunner and Campaign, and judges them by
 * their reports: the hash for repeatability, the outcome for winning, and the anomalies for faults
 * along the way.
 */
using DosBandos.Lab.Battles;
using DosBandos.Lab.Commanders;

namespace DosBandos.Tests.Lab;

public sealed class CampaignTests
{
    [Fact]
    public void The_same_seed_gives_the_same_battle()
    {
        var plan = new BattlePlan(11) { Commander = Commander.Attack, Seconds = 25, Seed = 1 };

        string hash = BattleRunner.Play(plan).Hash;

        Assert.Equal(hash, BattleRunner.Play(plan).Hash);
        // Only the seed differs here, which shows that the hash does depend on how the battle
        // went.
        Assert.NotEqual(hash, BattleRunner.Play(plan with { Seed = 2 }).Hash);
    }

    [Fact]
    public async Task Every_mission_runs_for_a_minute_without_an_anomaly()
    {
        BattleReport[] reports = await Task.WhenAll(Campaign.Start(new BattlePlan(0) { Seconds = 60 }));

        Assert.Equal(30, reports.Length);
        // Each anomaly is prefixed with its mission, so a failure names the mission to replay.
        Assert.Empty(reports.SelectMany(report => report.Anomalies.Select(anomaly => $"{report.Mission}: {anomaly}")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(8)]
    public void A_short_mission_can_be_won(int mission)
    {
        BattleReport report = BattleRunner.Play(new BattlePlan(mission) { Commander = Commander.Attack, Invulnerable = true });

        Assert.Equal(Outcome.Victory, report.Outcome);
        Assert.Empty(report.Anomalies);
    }
}
