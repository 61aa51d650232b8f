namespace DosBandos.Content.Battlefields.Ground;

/// <summary>
/// Standing water. Nothing may be dug below height 0, so the land around it is raised instead, which also hides the corners of
/// its rectangular surface.
/// </summary>
public sealed class Lake(float depth, params Zone[] pools)
{
    public const float Level = 1.4f;

    const float BankHeight = Level + 0.9f;
    const float BankFlank = 40;
    const float ShoreWidth = 9;
    const float Margin = 14;

    /// <summary>The rectangle that the surface covers.</summary>
    public Zone Bounds { get; } = new(
        pools.Select(pool => pool.Low).Aggregate(Vector2.Min) - new Vector2(Margin),
        pools.Select(pool => pool.High).Aggregate(Vector2.Max) + new Vector2(Margin),
        Radius: 0,
        IsBox: true);

    /// <summary>Roughly how far a point is from the water: negative in it.</summary>
    public float Shore(float x, float z)
    {
        var point = new Vector2(x, z);
        float least = float.MaxValue;
        foreach (Zone pool in pools)
        {
            least = float.MinNative(least, pool.Distance(point));
        }

        return least + Noise.Smooth(x, z, 9) * 4;
    }

    /// <summary>The height of the ground once the banks are raised and the bed is carved.</summary>
    public float Shape(float x, float z, float height)
    {
        float outside = Bounds.Distance(new Vector2(x, z));
        if (outside > BankFlank)
        {
            return height;
        }

        float bank = MathF.Max(height, BankHeight * Noise.Ramp(outside, BankFlank, 0));
        return float.Lerp(Level - depth, bank, Noise.Ramp(Shore(x, z), -ShoreWidth / 2, ShoreWidth));
    }
}
