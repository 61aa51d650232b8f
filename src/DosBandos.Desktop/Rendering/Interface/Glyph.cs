using SkiaSharp;

namespace DosBandos.Desktop.Rendering.Interface;

/// <summary>One character's shape in one typeface. Number 0 is the box that stands for a missing character.</summary>
/// <param name="Advance">How far it moves the pen, at font size 1.</param>
public readonly record struct Glyph(SKTypeface Face, ushort Number, float Advance)
{
    public bool IsMissing => Number == 0;
}
