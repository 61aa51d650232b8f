namespace DosBandos.Content.Battlefields.Ground;

/// <summary>Where a point lies in the pattern of farmland: blocks between hedges, each cut into one to three fields.</summary>
/// <param name="Crop">The field's own throw of the dice, from 0 up to 1.</param>
/// <param name="Across">The distance across the field's furrows.</param>
/// <param name="ToEdge">The distance to the field's edge.</param>
/// <param name="ToHedge">The distance to the block's edge.</param>
/// <param name="Middle">The middle of the block.</param>
public readonly record struct Patchwork(float Crop, float Across, float ToEdge, float ToHedge, Vector2 Middle)
{
    // The grid is turned by whole blocks to the period, so that it wraps with the ground.
    const int Along = 27;
    const int Aside = 7;
    const int Blocks = Along * Along + Aside * Aside;

    static readonly float BlockSize = Landscape.Period / MathF.Sqrt(Blocks);

    public static Patchwork At(float x, float z)
    {
        float u = (Along * x + Aside * z) / Landscape.Period + Noise.Smooth(x, z, 1) * 0.3f;
        float v = (Along * z - Aside * x) / Landscape.Period + Noise.Smooth(z, x, 1) * 0.3f;
        (int column, int row) = ((int)MathF.Floor(u), (int)MathF.Floor(v));
        int block = ((Along * column - Aside * row) % Blocks + Blocks) % Blocks;
        (u, v) = (u - column, v - row);

        float across = Noise.Dice(block, 1) < 0.5f ? u : v;
        int fields = 1 + (int)(Noise.Dice(block, 2) * 3);
        float toHedge = MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v)) * BlockSize;
        float toFence = MathF.Abs(across * fields - MathF.Round(across * fields)) * BlockSize / fields;
        var middle = new Vector2(Along * (column + 0.5f) - Aside * (row + 0.5f), Aside * (column + 0.5f) + Along * (row + 0.5f));
        return new Patchwork(
            Noise.Dice(block, 3, (int)(across * fields)), across * BlockSize, MathF.Min(toHedge, toFence), toHedge,
                middle * (Landscape.Period / Blocks));
    }
}
