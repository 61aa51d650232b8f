using DosBandos.Platform.Visuals;

namespace DosBandos.Platform.Ui;

/// <summary>Something on the logical screen, whose origin is at the bottom left with y upwards.</summary>
public abstract class Widget(string name)
{
    public string Name { get; } = name;
    public bool Shown { get; set; }

    /// <summary>Where the pivot is.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The point of the widget that stays at <see cref="Position"/>: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public Vector2 Pivot { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;
    public Color Color { get; set; } = Color.White;

    /// <summary>Makes the widget a button: called when a press that began on it is released on it, while it is shown.</summary>
    public Action? Clicked { get; set; }

    /// <summary>In logical pixels, before <see cref="Scale"/>.</summary>
    public abstract Vector2 Size { get; }

    public Vector2 BottomLeft => Position - Pivot * Size * Scale;

    public bool Contains(Vector2 point) => ScreenRectangle.Holds(BottomLeft, Size * Scale, point);
}
