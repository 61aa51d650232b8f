using DosBandos.Platform.Visuals;

namespace DosBandos.Platform.Ui;

/// <summary>A straight stroke on the logical screen.</summary>
public readonly record struct Line(Vector2 From, Vector2 To, Color Color, float Thickness);
