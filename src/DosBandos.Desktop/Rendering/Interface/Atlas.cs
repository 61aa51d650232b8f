using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace DosBandos.Desktop.Rendering.Interface;

/// <summary>
/// One texture that glyphs and small pictures share, so that they are drawn together. It is filled shelf by shelf; when full it
/// starts again, and whatever is still wanted is added anew.
/// </summary>
sealed class Atlas : IDisposable
{
    // A clear rim, so that filtering never reaches a neighbour.
    const int Rim = 1;
    const int ShelfStep = 8;

    readonly GL gl;
    readonly QuadBatch batch;
    readonly int side;
    readonly uint texture;
    readonly List<(int Top, int Height, int Filled)> shelves = [];
    uint[] rimmed = [];

    public Atlas(GL gl, QuadBatch batch, int side)
    {
        this.gl = gl;
        this.batch = batch;
        this.side = side;
        texture = FlatTexture.Create(gl, side, side, 0);
    }

    /// <summary>Grows each time the atlas starts again, which makes all earlier regions worthless.</summary>
    public int Generation { get; private set; }

    /// <summary>The longest side of anything that may be added.</summary>
    public int LargestItem => side / 2;

    /// <summary>Whether a picture is small enough to be worth its room here.</summary>
    public bool Suits(int width, int height) => Math.Max(width, height) <= LargestItem && width * height <= side * side / 64;

    public TextureRegion Add(SKBitmap bitmap) => Add(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width, bitmap.Height);

    public TextureRegion Add(ReadOnlySpan<uint> pixels, int width, int height)
    {
        (int outerWidth, int outerHeight) = (width + 2 * Rim, height + 2 * Rim);
        if (rimmed.Length < outerWidth * outerHeight)
        {
            rimmed = new uint[outerWidth * outerHeight * 2];
        }

        rimmed.AsSpan(0, outerWidth * outerHeight).Clear();
        for (int row = 0; row < height; row++)
        {
            pixels.Slice(row * width, width).CopyTo(rimmed.AsSpan((row + Rim) * outerWidth + Rim));
        }

        (int x, int y) = Reserve(outerWidth, outerHeight);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexSubImage2D<uint>(TextureTarget.Texture2D, 0, x, y, (uint)outerWidth, (uint)outerHeight, PixelFormat.Rgba, PixelType.UnsignedByte, rimmed);
        return new TextureRegion(texture, new Vector2(x + Rim, y + Rim + height) / side, new Vector2(x + Rim + width, y + Rim) / side);
    }

    public void Dispose() => gl.DeleteTexture(texture);

    (int X, int Y) Reserve(int width, int height)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        foreach (ref (int Top, int Height, int Filled) shelf in CollectionsMarshal.AsSpan(shelves))
        {
            if (shelf.Height >= shelfHeight && shelf.Height <= shelfHeight * 3 / 2 && shelf.Filled + width <= side)
            {
                shelf.Filled += width;
                return (shelf.Filled - width, shelf.Top);
            }
        }

        int top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
        if (top + shelfHeight > side)
        {
            // The quads that are waiting still point at the old contents.
            batch.Flush();
            shelves.Clear();
            Generation++;
            top = 0;
        }

        shelves.Add((top, shelfHeight, width));
        return (0, top);
    }
}
