/*
 * Parses a picture's SVG and paints it, stretched, into a new RGBA bitmap. Draw hands over that
 * bitmap, while Rasterize wraps it and returns only the bytes.
 */
using DosBandos.Platform.Ui;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace DosBandos.Desktop.Rendering.Interface;

/// <summary>Turns pictures into pixels. It needs no window, and works on any thread.</summary>
public static class PictureRasterizer
{
    /// <summary>The picture stretched to a size: four bytes a pixel (sRGB and alpha), top row first.</summary>
    public static byte[] Rasterize(Picture picture, int width, int height, bool premultiplied = true)
    {
        using SKBitmap bitmap = Draw(picture, width, height, premultiplied);
        // Bytes is a copy, so it outlives the bitmap disposed here.
        return bitmap.Bytes;
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose it.
    /// </summary>
    internal static SKBitmap Draw(Picture picture, int width, int height, bool premultiplied = true)
    {
        using var svg = new SKSvg();
        // Set before FromSvg, which already looks up typefaces for text.
        svg.Settings.TypefaceProviders = [new AlwaysInter()];
        SKPicture drawing = svg.FromSvg(picture.Svg) ?? throw new InvalidDataException($"Picture \"{picture.Name}\" can't be drawn.");

        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Each axis scales alone: 200 x 100 drawn into 100 x 100 is halved across only.
        canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    sealed class AlwaysInter : ITypefaceProvider
    {
        /// <summary>
        /// The family asked for is ignored; weights from 600 up get Bold, lighter ones Regular.
        /// </summary>
        public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
            fontWeight >= SKFontStyleWeight.SemiBold ? Inter.Bold : Inter.Regular;
    }
}
