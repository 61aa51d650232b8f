using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Visuals;

/// <summary>Level water at its object's height: a pond around the object or, without a size, a sea to the horizon.</summary>
public sealed class WaterSurface : Component
{
    public Vector2? Size { get; init; }
    public Color Shallow { get; init; }
    public Color Deep { get; init; }

    /// <summary>Ice: it gleams, but doesn't ripple.</summary>
    public bool Frozen { get; init; }

    public bool HighQuality { get; set; }
    public bool Waves { get; set; }

    /// <summary>Mirrors the scene as well as the sky.</summary>
    public bool Reflective { get; set; }

    public int ReflectionSize { get; set; } = 512;
}
