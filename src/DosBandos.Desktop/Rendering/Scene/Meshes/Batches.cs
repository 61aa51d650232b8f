/*
 * Groups everything to be drawn by mesh, material and jointedness, so that like copies go out in
 * one instanced call. Dress hands out a DressedModel whose batches callers fill with copies; the
 * draw methods then walk the lists of casters, opaque and blended batches, and each batch empties
 * itself once drawn. To change scenes, call Clear, dress all that is wanted, then FreeUnused. A
 * DressedModel from before Clear must not be kept, since its batches are no longer in any list and
 * would never be drawn.
 */
using DosBandos.Platform.Visuals;
using Silk.NET.OpenGL;
using Texture = DosBandos.Platform.Visuals.Texture;

namespace DosBandos.Desktop.Rendering.Scene.Meshes;

/// <summary>Every batch of the loaded scenes, with the meshes and textures that they draw.</summary>
sealed class Batches(GL gl) : IDisposable
{
    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh));
    readonly GpuCache<Texture, GpuTexture> textures = new(texture => GpuTexture.Of(gl, texture));
    readonly Dictionary<(Model, Material, bool Jointed), DressedModel> models = [];
    /// <summary>
    /// Without a material the batch casts shadows, so models that differ only in material share
    /// their casters.
    /// </summary>
    readonly Dictionary<(Mesh, Material?, bool Jointed), Batch> batches = [];

    // Each in the order of its variants, so that programs change seldom, and light is added after what is seen through.
    readonly List<Batch> casters = [];
    readonly List<Batch> opaque = [];
    readonly List<Batch> blended = [];

    /// <summary>Forgets every batch. Meshes and textures that no new one asks for go at <see cref="FreeUnused"/>.</summary>
    public void Clear()
    {
        models.Clear();
        batches.Clear();
        casters.Clear();
        opaque.Clear();
        blended.Clear();
        // This frees nothing yet: a mesh that is asked for again before FreeUnused keeps its
        // upload.
        meshes.ForgetUses();
        textures.ForgetUses();
    }

    /// <summary>
    /// Call this only after the new models are dressed, because dressing is what marks meshes and
    /// textures as used.
    /// </summary>
    public void FreeUnused()
    {
        meshes.FreeUnused();
        textures.FreeUnused();
    }

    public DressedModel Dress(Model model, Material material, bool jointed) =>
        models.GetValueOrDefault((model, material, jointed)) ?? AddModel(model, material, jointed);

    public void DrawCasters(Frame frame) => Draw(frame, casters);
    public void DrawOpaque(Frame frame) => Draw(frame, opaque);
    public void DrawBlended(Frame frame) => Draw(frame, blended);

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
    }

    static void Draw(Frame frame, List<Batch> list)
    {
        string? variant = null;
        ShaderProgram program = null!;
        foreach (Batch batch in list)
        {
            // Comparing references is enough, since Batch interns its variant.
            bool changesProgram = !ReferenceEquals(batch.Variant, variant);
            if (frame.WarmingUp && changesProgram)
            {
                // One blank copy gets the first batch of each variant past the check below, so
                // that every program in the list is used once.
                batch.Copies.Add(default);
            }

            if (batch.Copies.Count == 0)
            {
                continue;
            }

            if (changesProgram)
            {
                variant = batch.Variant;
                program = frame.Use("mesh", variant);
            }

            batch.Draw(program, frame.Stats);
        }
    }

    DressedModel AddModel(Model model, Material material, bool jointed)
    {
        // One batch for each level of detail, in the order of the levels, because DressedModel
        // picks them by level index.
        Batch[] surfaces = [.. model.Levels.Select(level => BatchOf(level.Mesh, material, jointed))];
        // Only opaque materials cast shadows. For the others the empty array makes CanCast false.
        Batch[] shadows =
            material.Blending == Blending.Opaque ? [.. model.Levels.Select(level => BatchOf(level.Mesh, null, jointed))] : [];
        return models[(model, material, jointed)] = new DressedModel(model, surfaces, shadows);
    }

    Batch BatchOf(Mesh mesh, Material? material, bool jointed)
    {
        if (batches.TryGetValue((mesh, material, jointed), out Batch? known))
        {
            return known;
        }

        var batch = new Batch(meshes[mesh], material, material?.Texture is { } texture ? textures[texture] : null, jointed);
        List<Batch> list = material is null ? casters : batch.Blending == Blending.Opaque ? opaque : blended;

        // Translucent things keep the order in which they were made, which is the only order they have.
        int last = batch.Blending == Blending.Translucent
            ? list.FindLastIndex(other => other.Blending == Blending.Translucent)
            : list.FindLastIndex(other => other.Variant == batch.Variant);
        // A batch goes behind the last of its variant, or to the end if it is the first: among
        // variants A, A, B, another A goes to index 2 and a C to index 3. The first translucent
        // batch finds -1 and so goes to index 0, ahead of the other blended ones.
        list.Insert(last >= 0 || batch.Blending == Blending.Translucent ? last + 1 : list.Count, batch);
        return batches[(mesh, material, jointed)] = batch;
    }
}
