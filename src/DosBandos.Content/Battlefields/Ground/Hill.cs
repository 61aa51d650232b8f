namespace DosBandos.Content.Battlefields.Ground;

/// <summary>A hill, ridge or plateau: a level top that falls away evenly over <paramref name="Flank"/> units.</summary>
/// <param name="Rugged">From 0, smooth enough to drive over, to 1, all spurs and gullies.</param>
public readonly record struct Hill(Zone Top, float Height, float Flank, float Rugged = 0.12f)
{
    public float HeightAt(float x, float z)
    {
        float distance = Top.Distance(new Vector2(x, z));
        if (distance > Flank * 1.5f)
        {
            return 0;
        }

        float gullies = Noise.Ridges(x, z, 4) - 0.6f + (Noise.Ridges(x, z, 11) - 0.6f) * 0.35f;
        float down = float.Clamp(distance / Flank * (1 - gullies * Rugged * 0.55f), 0, 1);

        // Mostly a straight slope: a fully eased one would be half as steep again in the middle.
        return Height * (1 - float.Lerp(down, Noise.Ramp(down, 0, 1), 0.6f));
    }
}
