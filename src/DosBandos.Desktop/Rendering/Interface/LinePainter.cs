using DosBandos.Platform.Ui;

namespace DosBandos.Desktop.Rendering.Interface;

/// <summary>Draws lines as white strips of the atlas, whose clear rim smooths their edges.</summary>
sealed class LinePainter(QuadBatch batch, Atlas atlas, Vector2 pixelsPerUnit)
{
    const int Thickest = 64;

    readonly (TextureRegion Region, int Generation)?[] strips = new (TextureRegion, int)?[Thickest + 1];

    public void Draw(in Line line)
    {
        Vector2 along = (line.To - line.From) * pixelsPerUnit;
        if (along == Vector2.Zero)
        {
            return;
        }

        int thickness = Math.Clamp((int)MathF.Round(line.Thickness * pixelsPerUnit.Y), 1, Thickest);
        Vector2 sideways = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (thickness + 1);
        batch.Add(Strip(thickness), line.From * pixelsPerUnit - sideways / 2, along, sideways, line.Color);
    }

    // One column of pixels, and half a pixel of the rim at each end of it.
    TextureRegion Strip(int thickness)
    {
        if (strips[thickness] is not { } strip || strip.Generation != atlas.Generation)
        {
            Span<uint> white = stackalloc uint[thickness];
            white.Fill(uint.MaxValue);
            TextureRegion column = atlas.Add(white, 1, thickness);
            Vector2 halfPixel = (column.TopRight - column.BottomLeft) / new Vector2(1, thickness) / 2;
            Vector2 inAndOut = halfPixel with { Y = -halfPixel.Y };
            strips[thickness] = strip = (new TextureRegion(column.Texture, column.BottomLeft + inAndOut, column.TopRight - inAndOut), atlas.Generation);
        }

        return strip.Region;
    }
}
