using DosBandos.Desktop.Rendering.Scene.Ground;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;
using Silk.NET.OpenGL;

namespace DosBandos.Desktop.Rendering.Scene.Water;

/// <summary>How deep a water is at each place, which gives it its colour, its shore and its surf.</summary>
sealed class DepthChart : IDisposable
{
    public const int Deepest = 12;

    const int Texels = 512;

    // A pond that reaches the edge of its rectangle grows shallow over this distance, so that it never ends in a straight line.
    const float RimWidth = 6;

    // Ponds are barely waist deep. Charted deeper, they still show their dark colour in the middle.
    const float PondMurk = 2.5f;

    readonly GpuTexture depths;
    readonly Vector4 area;

    public DepthChart(GL gl, WaterSurface water)
    {
        Vector3 centre = water.Owner.Position;

        // The sea's shores are all on the tallest terrain. Beyond it the depth stays what it is at the rim.
        Terrain? bed = water.Size is null
            ? water.World.All<Terrain>().ToArray().MaxBy(terrain => terrain.Heights.Highest)
            : TerrainPass.Under(water.World, centre);
        Vector2 size = water.Size ?? new Vector2(bed?.Heights.Size ?? 1);
        Vector3 low = water.Size is null && bed is not null ? bed.Owner.Position : centre - new Vector3(size.X, 0, size.Y) / 2;
        area = new Vector4(low.X, low.Z, 1 / size.X, 1 / size.Y);

        byte[] texels = new byte[Texels * Texels];
        Parallel.For(0, Texels, row =>
        {
            for (int column = 0; column < Texels; column++)
            {
                Vector2 inside = new Vector2(column + 0.5f, row + 0.5f) / Texels * size;
                Vector3 point = low + new Vector3(inside.X, 0, inside.Y);
                float depth = bed is null ? Deepest : centre.Y - bed.Owner.Position.Y - bed.SampleHeight(point);
                if (water.Size is not null)
                {
                    Vector2 toRim = Vector2.Min(inside, size - inside);
                    depth *= MathF.Min(MathF.Min(toRim.X, toRim.Y) / RimWidth, 1) * PondMurk;
                }

                // The root keeps most of a byte's steps for the shallows, where they show.
                texels[row * Texels + column] = (byte)(MathF.Sqrt(Math.Clamp(depth / Deepest, 0, 1)) * 255);
            }
        });
        depths = new GpuTexture(gl, Texels, Texels, InternalFormat.R8, PixelFormat.Red, PixelType.UnsignedByte, texels);
    }

    public void Bind(ShaderProgram program)
    {
        depths.Bind(TextureSlot.ColorMap);
        program.Set("depthArea", area);
    }

    public void Dispose() => depths.Dispose();
}
