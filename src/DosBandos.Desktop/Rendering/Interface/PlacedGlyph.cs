namespace DosBandos.Desktop.Rendering.Interface;

/// <param name="Index">Where its character is in the text.</param>
/// <param name="Pen">The start of its baseline, in logical pixels from the bottom left of the box.</param>
public readonly record struct PlacedGlyph(Glyph Glyph, int Index, Vector2 Pen);
