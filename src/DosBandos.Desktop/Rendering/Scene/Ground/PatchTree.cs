using DosBandos.Platform.Scenes;

namespace DosBandos.Desktop.Rendering.Scene.Ground;

/// <summary>
/// Chooses the patches that a height field is drawn with. All have the same number of quads; each level covers twice the ground of
/// the one before, out to twice the distance, and has turned into the next by the time it meets it.
/// </summary>
public sealed class PatchTree
{
    public const int PatchQuads = 8;

    /// <summary>The share of its range at which a patch begins to turn into the next coarser one.</summary>
    public const float MorphStart = 0.8f;

    // In patches. With fewer, a patch could meet a neighbour that has already begun to morph, and the ground would crack.
    const float ShortestRange = 4.8f;

    // Fog is worked out at the vertices, so even flat ground needs some.
    const float LargestCell = 8;

    readonly List<(float Low, float High)[,]> bounds = [];

    public PatchTree(HeightField field)
    {
        int split = (int)BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(field.CellSize / LargestCell));
        Grid = split == 1 ? field : new HeightField(field.Size, field.Cells * split, field.HeightAt);
        for (int span = PatchQuads; span < Grid.Cells * 2 || bounds.Count == 0; span *= 2)
        {
            bounds.Add(Measure(span));
        }
    }

    /// <summary>The same surface as the field's, in cells small enough to draw.</summary>
    public HeightField Grid { get; }

    /// <summary>Adds the patches in sight, near ones first: first cell in x and z, cells to a quad, and range.</summary>
    public void Select(in View view, Vector3 origin, float detail, List<Vector4> patches) =>
        Visit(view, origin, ShortestRange * MathF.Max(detail, 1) * PatchQuads * Grid.CellSize, bounds.Count - 1, 0, 0, patches);

    void Visit(in View view, Vector3 origin, float finestRange, int level, int x, int z, List<Vector4> patches)
    {
        int span = PatchQuads << level;
        if (x * span >= Grid.Cells || z * span >= Grid.Cells)
        {
            return;
        }

        (float lowest, float highest) = bounds[level][x, z];
        float size = span * Grid.CellSize;
        Vector3 low = origin + new Vector3(x * size, lowest, z * size);
        Vector3 high = origin + new Vector3(MathF.Min((x + 1) * size, Grid.Size), highest, MathF.Min((z + 1) * size, Grid.Size));
        if (!view.Sees(low, high))
        {
            return;
        }

        float range = finestRange * (1 << level);
        if (level == 0 || view.LevelDistanceTo(low, high) > range / 2)
        {
            patches.Add(new Vector4(x * span, z * span, 1 << level, range));
            return;
        }

        int nearest = (view.Eye.X > low.X + size / 2 ? 1 : 0) + (view.Eye.Z > low.Z + size / 2 ? 2 : 0);
        for (int i = 0; i < 4; i++)
        {
            int quarter = nearest ^ i;
            Visit(view, origin, finestRange, level - 1, 2 * x + (quarter & 1), 2 * z + (quarter >> 1), patches);
        }
    }

    (float Low, float High)[,] Measure(int span)
    {
        int count = (Grid.Cells + span - 1) / span;
        var measured = new (float Low, float High)[count, count];
        for (int i = 0; i < count * count; i++)
        {
            (int column, int row) = (i % count, i / count);
            (float low, float high) = (float.MaxValue, float.MinValue);
            for (int z = row * span; z <= Math.Min((row + 1) * span, Grid.Cells); z++)
            {
                for (int x = column * span; x <= Math.Min((column + 1) * span, Grid.Cells); x++)
                {
                    (low, high) = (MathF.Min(low, Grid[x, z]), MathF.Max(high, Grid[x, z]));
                }
            }

            measured[column, row] = (low, high);
        }

        return measured;
    }
}
