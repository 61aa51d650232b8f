namespace DosBandos.Lab.Battles;

/// <summary>How a battle went, and what it cost. Counts are of side 0 and side 1, without the napalm bombers.</summary>
/// <param name="Crashes">The aircraft that died touching a building or a decoration, and what they touched.</param>
public sealed record BattleReport(
    object Mission,
    Outcome Outcome,
    double Seconds,
    int[] AliveAtStart,
    int[] Alive,
    double StepMsMedian,
    double StepMsP99,
    double BytesPerStep,
    IReadOnlyList<string> Anomalies,
    IReadOnlyList<string> Crashes,
    string Hash);
