namespace DosBandos.Platform.Scenes;

/// <summary>What the game runs on. The defaults are the desktop's fixed logical screen.</summary>
public sealed record Device
{
    public int ScreenWidth { get; init; } = 1600;
    public int ScreenHeight { get; init; } = 900;
    public float DotsPerInch { get; init; } = 96;
    public bool HasMouse { get; init; } = true;
    public bool HasTouch { get; init; }
    public bool HasAccelerometer { get; init; }
    public int MemoryMegabytes { get; init; } = 8192;

    /// <summary>A language tag such as "es", "pt-BR" or "zh-Hant".</summary>
    public string Language { get; init; } = "en";

    /// <summary>Shows a web address to the player.</summary>
    public Action<Uri> OpenLink { get; init; } = _ => { };
}
