/*
 * Scales a widget to pixels, fetches its picture at that size and adds one quad, snapped to whole
 * pixels when upright and left unsnapped when turned.
 */
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Ui;

namespace DosBandos.Desktop.Rendering.Interface;

/// <summary>Draws image widgets.</summary>
sealed class ImagePainter(QuadBatch batch, PictureCache pictures, Vector2 pixelsPerUnit)
{
    public void Draw(ImageWidget widget)
    {
        Vector2 size = widget.Size * widget.Scale * pixelsPerUnit;
        // A negative size mirrors the image, so the raster takes the absolute size and the quad
        // gets the sign back.
        Vector2 wholeSize = Vector2.Max(Vector2.Round(Vector2.Abs(size)), Vector2.One);
        // Leaves before the cache is asked, so an empty, infinite or NaN size rasterises nothing.
        if (size.X * size.Y == 0 || !float.IsFinite(size.X * size.Y))
        {
            return;
        }

        TextureRegion region = pictures.Get(widget.Picture, wholeSize);
        if (widget.Angle == 0)
        {
            // On whole pixels, so that filtering blurs nothing.
            batch.Add(region, Vector2.Round(widget.BottomLeft * pixelsPerUnit), Vector2.CopySign(wholeSize, size), widget.Color);
            return;
        }

        (float sin, float cos) = MathF.SinCos(widget.Angle * Geometry.DegreesToRadians);
        Vector2 across = new Vector2(cos, sin) * size.X;
        Vector2 up = new Vector2(-sin, cos) * size.Y;
        // Position is where the pivot lies, so stepping back along both turned sides finds the
        // starting corner.
        batch.Add(region, widget.Position * pixelsPerUnit - across * widget.Pivot.X - up * widget.Pivot.Y, across, up, widget.Color);
    }
}
