/*
 * Uploads the heights once, and bakes sunlight into the colours again when the sun's direction
 * changes. LightFrom must run before the first Bind, which needs the baked texture. Both use the
 * patch tree's grid, whose cells may be finer than the field's.
 */
using System.Runtime.InteropServices;
using DosBandos.Platform.Scenes;
using Silk.NET.OpenGL;
using Texture = DosBandos.Platform.Visuals.Texture;

namespace DosBandos.Desktop.Rendering.Scene.Ground;

/// <summary>The heights and the lit colours of a terrain, shared by all the tiles that look alike.</summary>
sealed class GpuTerrain : IDisposable
{
    readonly GL gl;
    readonly Texture colors;
    readonly GpuTexture heights;
    GpuTexture? litColors;
    Vector3 litFrom;

    public GpuTerrain(GL gl, HeightField field, Texture colors)
    {
        this.gl = gl;
        this.colors = colors;
        Patches = new PatchTree(field);
        int row = Patches.Grid.Cells + 1;
        // One texel for each grid corner, with x along a row and z from row to row: 64 cells give
        // 65 by 65.
        float[] corners = [.. Enumerable.Range(0, row * row).Select(i => Patches.Grid[i % row, i / row])];
        heights = new GpuTexture(gl, row, row, InternalFormat.R32f, PixelFormat.Red, PixelType.Float, MemoryMarshal.AsBytes(corners.AsSpan()));
    }

    public PatchTree Patches { get; }

    /// <summary>Free of cost unless the sun has moved, which it does only between battles.</summary>
    public void LightFrom(Vector3 toSun)
    {
        // A squared distance of 1e-5 is a move of about 0.003. Since litFrom changes only with a
        // new bake, smaller moves add up.
        if (litColors is null || Vector3.DistanceSquared(toSun, litFrom) > 1e-5f)
        {
            litColors?.Dispose();
            litColors = GpuTexture.Of(gl, SunBake.Light(Patches.Grid, colors, toSun));
            litFrom = toSun;
        }
    }

    public void Bind(ShaderProgram program)
    {
        heights.Bind(TextureSlot.HeightMap);
        litColors!.Bind(TextureSlot.ColorMap);
        program.Set("size", Patches.Grid.Size);
        program.Set("cells", (float)Patches.Grid.Cells);
    }

    public void Dispose()
    {
        heights.Dispose();
        litColors?.Dispose();
    }
}
