using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Visuals;

/// <summary>A ribbon that its object leaves behind.</summary>
public sealed class Trail(TrailStyle style) : Component
{
    public TrailStyle Style { get; } = style;
    public bool Enabled { get; set; } = true;

    /// <summary>Grows each time the ribbon must begin anew.</summary>
    public int ClearCount { get; private set; }

    public float ClearedAt { get; private set; }

    public void Clear()
    {
        ClearCount++;
        ClearedAt = World.Clock.Now;
    }

    protected internal override void OnActivated() => Clear();
}
