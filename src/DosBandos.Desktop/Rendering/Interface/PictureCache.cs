/*
 * Get settles on a size for the picture, then serves it from the shared atlas if it suits, or else
 * from a texture of its own, rasterising only on a miss. Small entries become stale when the atlas
 * starts again; large ones carry the number of the frame that last used them. EndFrame uses those
 * numbers to evict and must be called once after each frame's drawing.
 */
using DosBandos.Platform.Ui;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace DosBandos.Desktop.Rendering.Interface;

/// <summary>Pictures rasterised at the sizes they are drawn at: small ones in the atlas, large ones in textures of their own.</summary>
sealed class PictureCache(GL gl, Atlas atlas, Viewport viewport) : IDisposable
{
    // A picture that is asked for at more sizes than this is being animated, and gets rounded sizes from then on.
    const int ExactSizes = 4;
    const int ScreensOfLargePictures = 5;

    readonly Dictionary<Key, (TextureRegion Region, int Generation)> small = [];
    readonly Dictionary<Key, (TextureRegion Region, long LastFrame)> large = [];
    readonly Dictionary<Picture, List<Key>> exact = [];
    /// <summary>
    /// The summed area of the entries in large; it has to change with each one added or removed, or
    /// eviction goes astray.
    /// </summary>
    long largePixels;
    long frame;

    public TextureRegion Get(Picture picture, Vector2 pixelSize)
    {
        Key key = Choose(new Key(picture, (int)MathF.Min(pixelSize.X, viewport.Width), (int)MathF.Min(pixelSize.Y, viewport.Width)));
        return atlas.Suits(key.Width, key.Height) ? GetSmall(key) : GetLarge(key);
    }

    /// <summary>Frees the large pictures that have gone unseen the longest, if there are too many.</summary>
    public void EndFrame()
    {
        // At 1920 x 1080 the limit is 10,368,000 pixels. The loop also ends above it when there is
        // nothing left that this frame didn't use.
        while (largePixels > (long)ScreensOfLargePictures * viewport.Width * viewport.Height && LongestUnseen() is { } key)
        {
            gl.DeleteTexture(large[key].Region.Texture);
            large.Remove(key);
            largePixels -= key.Width * key.Height;
        }

        frame++;
    }

    public void Dispose()
    {
        // Small pictures need nothing here, since their texture is the atlas's own.
        foreach ((TextureRegion region, _) in large.Values)
        {
            gl.DeleteTexture(region.Texture);
        }
    }

    Key Choose(Key wanted)
    {
        if (!exact.TryGetValue(wanted.Picture, out List<Key>? sizes))
        {
            exact[wanted.Picture] = sizes = new List<Key>(ExactSizes);
        }

        if (sizes.Contains(wanted))
        {
            return wanted;
        }

        // A picture growing through widths 100, 101, 102 and 103 gets each exactly; 104 then
        // becomes 128, which serves all further widths up to 128.
        if (sizes.Count < ExactSizes)
        {
            sizes.Add(wanted);
            return wanted;
        }

        return new Key(wanted.Picture, RoundUp(wanted.Width), RoundUp(wanted.Height));
    }

    /// <summary>
    /// In a view 1920 wide, 1100 rounds up to 2048 and is cut to 1920.
    /// </summary>
    int RoundUp(int pixels) => Math.Min((int)BitOperations.RoundUpToPowerOf2((uint)pixels), viewport.Width);

    TextureRegion GetSmall(Key key)
    {
        if (!small.TryGetValue(key, out (TextureRegion Region, int Generation) entry) || entry.Generation != atlas.Generation)
        {
            using SKBitmap bitmap = PictureRasterizer.Draw(key.Picture, key.Width, key.Height);
            // The order matters: Add may start the atlas again and raise Generation, so it is read
            // afterwards.
            small[key] = entry = (atlas.Add(bitmap), atlas.Generation);
        }

        return entry.Region;
    }

    TextureRegion GetLarge(Key key)
    {
        if (!large.TryGetValue(key, out (TextureRegion Region, long LastFrame) entry))
        {
            using SKBitmap bitmap = PictureRasterizer.Draw(key.Picture, key.Width, key.Height);
            // The top row is stored first, so the bottom left corner is at (0, 1) and the top
            // right at (1, 0).
            entry.Region = new TextureRegion(FlatTexture.Create(gl, key.Width, key.Height, bitmap.GetPixels()), Vector2.UnitY, Vector2.UnitX);
            largePixels += key.Width * key.Height;
        }

        // Written on hits as well, to renew the frame number.
        large[key] = (entry.Region, frame);
        return entry.Region;
    }

    Key? LongestUnseen()
    {
        (Key? Key, long LastFrame) oldest = (null, frame);
        foreach ((Key key, (_, long lastFrame)) in large)
        {
            // The search starts from the current frame and asks for strictly less, so a picture
            // drawn in this frame is never chosen.
            oldest = lastFrame < oldest.LastFrame ? (key, lastFrame) : oldest;
        }

        return oldest.Key;
    }

    readonly record struct Key(Picture Picture, int Width, int Height);
}
