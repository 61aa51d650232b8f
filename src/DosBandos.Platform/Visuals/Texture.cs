namespace DosBandos.Platform.Visuals;

/// <summary>Pixels made by code: four bytes each (sRGB and alpha), row by row from v = 0.</summary>
public sealed class Texture(int width, int height, byte[] rgba, bool repeats = true)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = rgba;
    public bool Repeats { get; } = repeats;

    /// <summary>Paints every pixel from the coordinates of its centre, each from 0 to 1. Rows are painted in parallel.</summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> colorAt, bool repeats = true)
    {
        byte[] rgba = new byte[width * height * 4];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                Vector4 color = Vector4.Clamp(colorAt((x + 0.5f) / width, (y + 0.5f) / height).Rgba, Vector4.Zero, Vector4.One);
                for (int channel = 0; channel < 4; channel++)
                {
                    rgba[(y * width + x) * 4 + channel] = (byte)(color[channel] * 255 + 0.5f);
                }
            }
        });
        return new Texture(width, height, rgba, repeats);
    }
}
