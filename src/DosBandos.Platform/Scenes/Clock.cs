namespace DosBandos.Platform.Scenes;

/// <summary>Game time, which passes only in whole steps.</summary>
public sealed class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of every step, in seconds.</summary>
    public const float Dt = 1f / StepsPerSecond;

    public long Steps { get; private set; }

    /// <summary>Seconds since the world began.</summary>
    public float Now { get; private set; }

    internal void Tick() => Now = (float)(++Steps / (double)StepsPerSecond);
}
