namespace DosBandos.Desktop.Rendering.Effects;

/// <summary>Takes a picture's quads in any order, and gives back as many as can be afforded, from the farthest to the nearest.</summary>
public sealed class QuadSorter(int capacity)
{
    const int Ranks = 32;

    // The span of ranks over which a quad fades, so that none pops.
    const float FadingRanks = 0.1f;
    const float All = 1 + FadingRanks;
    const float RecoveryPerSecond = 0.5f;

    readonly EffectQuad[] quads = new EffectQuad[capacity];
    readonly EffectQuad[] sorted = new EffectQuad[capacity];
    readonly float[] ranks = new float[capacity];
    readonly long[] order = new long[capacity];
    readonly float[] coverByRank = new float[Ranks];
    float lastRankKept = All;
    int count;

    /// <param name="depth">Its distance ahead of the eye.</param>
    /// <param name="cover">The share of the picture that it covers.</param>
    /// <param name="rank">From 0 to 1; the highest are dropped first.</param>
    public void Add(in EffectQuad quad, float depth, float cover, float rank)
    {
        if (count == capacity)
        {
            return;
        }

        // Dropping a speck saves nothing.
        rank *= MathF.Min(0.2f + MathF.Sqrt(cover) * 20, 1);
        coverByRank[Math.Min((int)(rank * Ranks), Ranks - 1)] += cover;
        (quads[count], ranks[count]) = (quad, rank);

        // Positive floats sort as their bits do.
        order[count] = (long)BitConverter.SingleToInt32Bits(MathF.Max(depth, 0)) << 32 | (uint)count;
        count++;
    }

    /// <summary>Empties the sorter. The result is good until the next call.</summary>
    /// <param name="screens">How many times over the quads may cover the picture.</param>
    /// <param name="seconds">Since the last call.</param>
    public ReadOnlySpan<EffectQuad> Take(float screens, float seconds)
    {
        lastRankKept = MathF.Min(AffordableRank(screens), lastRankKept + RecoveryPerSecond * seconds);
        order.AsSpan(0, count).Sort();
        int kept = 0;
        for (int i = count - 1; i >= 0; i--)
        {
            int index = (int)order[i];
            float opacity = MathF.Min((lastRankKept - ranks[index]) / FadingRanks, 1);
            if (opacity > 0)
            {
                sorted[kept] = quads[index];
                foreach (ref EffectQuad.Corner corner in sorted[kept++])
                {
                    corner.Color *= new Vector4(1, 1, 1, opacity);
                }
            }
        }

        count = 0;
        coverByRank.AsSpan().Clear();
        return sorted.AsSpan(0, kept);
    }

    float AffordableRank(float screens)
    {
        for (int i = 0; i < Ranks; i++)
        {
            if (coverByRank[i] > screens)
            {
                return MathF.Max((i + screens / coverByRank[i]) / Ranks, FadingRanks);
            }

            screens -= coverByRank[i];
        }

        return All;
    }
}
