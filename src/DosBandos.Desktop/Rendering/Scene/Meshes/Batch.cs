using DosBandos.Platform.Visuals;

namespace DosBandos.Desktop.Rendering.Scene.Meshes;

/// <summary>The copies of one mesh that one call draws.</summary>
/// <param name="material">None, for copies that are drawn into the shadow map.</param>
sealed class Batch(GpuMesh mesh, Material? material, GpuTexture? texture, bool jointed)
{
    // The noise's broadest pattern repeats six times across its texture, with a dark and a light blotch each time.
    const float BlotchesInNoise = 10;

    int expected;

    public List<Instance> Copies { get; } = [];
    public Blending Blending => material?.Blending ?? Blending.Opaque;

    /// <summary>The definitions that mesh.glsl is compiled with.</summary>
    public string Variant { get; } = string.Intern(string.Join(
        ' ',
        material?.Blending.ToString().ToUpperInvariant() ?? "CASTER",
        jointed ? "JOINTS" : "",
        texture is null ? "" : "TEXTURED",
        (material?.DarkBlotch ?? material?.LightBlotch) is null ? "" : "CAMOUFLAGE"));

    /// <summary>Makes room for so many more copies, so that no frame has to.</summary>
    public void Expect(int copies) => Copies.EnsureCapacity(expected += copies);

    /// <summary>Draws the copies, with a program that is in use, and forgets them.</summary>
    public void Draw(ShaderProgram program, RenderStats stats)
    {
        if (material is null)
        {
            mesh.DrawOutline(Copies, stats);
        }
        else
        {
            program.Set("paint", material.Paint.Rgba);
            program.Set("darkBlotch", (material.DarkBlotch ?? material.Paint).Rgb);
            program.Set("lightBlotch", (material.LightBlotch ?? material.Paint).Rgb);
            program.Set("blotchScale", 1 / (material.BlotchSize * BlotchesInNoise));
            program.Set("gloss", material.Gloss);
            texture?.Bind(TextureSlot.ColorMap);
            mesh.Draw(Copies, stats);
        }

        Copies.Clear();
    }
}
