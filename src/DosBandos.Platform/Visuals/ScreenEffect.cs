namespace DosBandos.Platform.Visuals;

/// <summary>A camera's post-processing profile.</summary>
public enum ScreenEffect
{
    None,
    Sniper,
    AtomicFlash,
    Underwater,
}
