namespace DosBandos.Platform.Visuals;

/// <summary>How well and how often the game asks to be drawn, and how often it is.</summary>
public sealed class Display
{
    public int QualityLevel { get; set; }
    public float ShadowDistance { get; set; } = 350;
    public int TargetFrameRate { get; set; } = 60;
    public bool KeepAwake { get; set; }

    /// <summary>Counted by whoever draws.</summary>
    public long FramesDrawn { get; set; }
}
