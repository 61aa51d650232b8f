/*
 * Keeps one layout per widget, has it brought up to date on each draw, and queues a quad for each
 * glyph within the widget's VisibleLength. The batch must have been begun, and the quads are drawn
 * only when it flushes. Logical units become pixels here.
 */
using System.Runtime.CompilerServices;
using DosBandos.Platform.Ui;
using DosBandos.Platform.Visuals;

namespace DosBandos.Desktop.Rendering.Interface;

/// <summary>Draws text widgets.</summary>
sealed class TextPainter(QuadBatch batch, GlyphCache glyphs, FontBook fonts, Vector2 pixelsPerUnit)
{
    static readonly Color OutlineColor = Color.Hex(0x0C0E0A, 0.9f);

    /// <summary>
    /// Weak keys let a layout go once its widget is collected.
    /// </summary>
    readonly ConditionalWeakTable<TextWidget, TextLayout> layouts = [];

    public void Draw(TextWidget widget)
    {
        // A zero scale would make the font size zero, and the layout divides by it.
        if (widget.Scale.X <= 0 || widget.Scale.Y <= 0)
        {
            return;
        }

        if (!layouts.TryGetValue(widget, out TextLayout? layout))
        {
            layouts.Add(widget, layout = new TextLayout(fonts));
        }

        layout.Arrange(widget);

        // All the outlines first, or each would bite into the letter before it.
        if (widget.Outlined)
        {
            DrawGlyphs(widget, layout, OutlineColor with { A = OutlineColor.A * widget.Color.A }, outline: true);
        }

        DrawGlyphs(widget, layout, widget.Color, outline: false);
    }

    void DrawGlyphs(TextWidget widget, TextLayout layout, Color color, bool outline)
    {
        Vector2 origin = Vector2.Round(widget.BottomLeft * pixelsPerUnit);
        foreach (ref readonly PlacedGlyph placed in layout.Glyphs)
        {
            // Glyphs come in text order, so the rest are hidden too.
            if (placed.Index >= widget.VisibleLength)
            {
                break;
            }

            Vector2 pen = placed.Pen * pixelsPerUnit;
            var pixel = new Vector2(MathF.Floor(pen.X), MathF.Round(pen.Y));
            // The fraction of a pixel picks the raster: 10.5 gives pixel 10 and half of Phases.
            int phase = (int)((pen.X - pixel.X) * GlyphCache.Phases);
            GlyphCache.Raster raster = glyphs.Get(placed.Glyph, layout.FontSize * pixelsPerUnit.Y, phase, outline);
            batch.Add(raster.Region, origin + pixel + raster.Offset, raster.Size, color);
        }
    }
}
