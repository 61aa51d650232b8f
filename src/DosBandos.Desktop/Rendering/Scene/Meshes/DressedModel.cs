using DosBandos.Platform.Visuals;

namespace DosBandos.Desktop.Rendering.Scene.Meshes;

/// <summary>A model in one material: the batches that its levels of detail go to.</summary>
sealed class DressedModel(Model model, Batch[] surfaces, Batch[] casters)
{
    // This near, a coarse shadow would visibly miss the shape that it falls on.
    const float ExactShadowDistance = 22;

    readonly float[] limits = [.. model.Levels.Select(level => level.UpTo)];

    public float Radius { get; } = model.Radius;

    /// <summary>The distance beyond which it isn't drawn.</summary>
    public float Limit { get; } = model.Levels[^1].UpTo;

    public bool CanCast => casters.Length > 0;

    public DressedModel Expect(int copies)
    {
        foreach (Batch batch in surfaces)
        {
            batch.Expect(copies);
        }

        foreach (Batch batch in casters)
        {
            batch.Expect(copies);
        }

        return this;
    }

    public void Show(in Instance copy, float distance) => surfaces[LevelAt(distance)].Copies.Add(copy);

    public void Cast(in Instance copy, float distance) =>
        casters[distance < ExactShadowDistance ? LevelAt(distance) : casters.Length - 1].Copies.Add(copy);

    int LevelAt(float distance)
    {
        int level = 0;
        while (level < limits.Length - 1 && distance > limits[level])
        {
            level++;
        }

        return level;
    }
}
