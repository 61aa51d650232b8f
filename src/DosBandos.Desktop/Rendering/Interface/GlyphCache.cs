using SkiaSharp;

namespace DosBandos.Desktop.Rendering.Interface;

/// <summary>White glyphs in the atlas, at the pixel sizes they are drawn at.</summary>
sealed class GlyphCache(Atlas atlas)
{
    /// <summary>A glyph is rasterised at so many places within a pixel, which keeps the spacing even.</summary>
    public const int Phases = 3;

    const float SizeSteps = 4;
    const float OutlinePerSize = 0.07f;
    const float ThinnestOutline = 1.2f;

    readonly Dictionary<Key, Raster> rasters = [];
    int generation;

    /// <param name="outline">The glyph grown by its outline, to be drawn under the plain one.</param>
    public Raster Get(Glyph glyph, float pixelSize, int phase, bool outline)
    {
        var key = new Key(glyph, MathF.Round(MathF.Min(pixelSize, atlas.LargestItem / 2) * SizeSteps) / SizeSteps, phase, outline);
        if (generation == atlas.Generation && rasters.TryGetValue(key, out Raster known))
        {
            return known;
        }

        Raster raster = Rasterize(key);
        if (generation != atlas.Generation)
        {
            generation = atlas.Generation;
            rasters.Clear();
        }

        return rasters[key] = raster;
    }

    Raster Rasterize(Key key)
    {
        using var font = new SKFont(key.Glyph.Face, key.Size) { Hinting = SKFontHinting.None, Subpixel = true };
        using SKPath path = font.GetGlyphPath(key.Glyph.Number) ?? new SKPath();
        float edge = key.Outline ? MathF.Max(key.Size * OutlinePerSize, ThinnestOutline) : 0;
        float shift = key.Phase / (float)Phases;
        SKRect ink = SKRect.Inflate(path.Bounds, edge + 0.5f, edge + 0.5f);
        ink.Offset(shift, 0);
        SKRectI bounds = SKRectI.Ceiling(ink, outwards: true);

        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(shift - bounds.Left, -bounds.Top);
        canvas.DrawPath(path, paint);
        if (key.Outline)
        {
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * edge, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }

        return new Raster(atlas.Add(bitmap), new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Width, bounds.Height));
    }

    /// <param name="Offset">From the pen to the bottom left, in pixels.</param>
    public readonly record struct Raster(TextureRegion Region, Vector2 Offset, Vector2 Size);

    readonly record struct Key(Glyph Glyph, float Size, int Phase, bool Outline);
}
