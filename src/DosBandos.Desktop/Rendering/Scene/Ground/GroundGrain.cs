using DosBandos.Platform.Visuals;

namespace DosBandos.Desktop.Rendering.Scene.Ground;

/// <summary>
/// The tiling texture that keeps the ground crisp: overlapping flakes, each with a tone (r), a tilt (gb) and a warmth (a) of its own,
/// all 0.5 on average. From the air they pass for tussocks and clods; shrunk, for the gravel under a driver's wheels.
/// </summary>
static class GroundGrain
{
    const int Size = 512;

    /// <summary>Laid in this order, so the small and sharp lie on the broad and faint. Radii are in texels.</summary>
    static readonly (int Count, float Radius, float Contrast, float Opacity)[] Coats =
    [
        (160, 42, 0.3f, 0.5f),
        (1500, 13, 0.3f, 0.42f),
        (7000, 5, 0.36f, 0.5f),
        (6000, 2.2f, 0.5f, 0.75f),
    ];

    public static Texture Paint()
    {
        var random = new Random(3);
        var texels = new Vector4[Size * Size];
        foreach ((int count, float radius, float contrast, float opacity) in Coats)
        {
            for (int i = 0; i < count; i++)
            {
                var look = new Vector4(Signed(), Signed(), Signed(), Signed()) * contrast;
                var centre = new Vector2(random.Next(Size), random.Next(Size));
                Lay(texels, centre, radius * (1 + Signed() * 0.4f), turn: Signed() * MathF.PI, look, opacity);
            }
        }

        return Texture.Paint(Size, Size, (u, v) =>
        {
            Vector4 texel = texels[(int)(v * Size) * Size + (int)(u * Size)] + new Vector4(0.5f);
            return new Color(texel.X, texel.Y, texel.Z, texel.W);
        });

        float Signed() => random.NextSingle() * 2 - 1;
    }

    /// <summary>One flake: a lopsided hexagon.</summary>
    static void Lay(Vector4[] texels, Vector2 centre, float radius, float turn, Vector4 look, float opacity)
    {
        (float sin, float cos) = MathF.SinCos(turn);
        int reach = (int)radius + 1;
        for (int y = -reach; y <= reach; y++)
        {
            for (int x = -reach; x <= reach; x++)
            {
                (float along, float across) = (x * cos + y * sin, y * cos - x * sin);
                float outward = MathF.Max(MathF.Abs(across) * 1.7f, MathF.Abs(along + across * 0.3f) + MathF.Abs(across) * 0.8f);
                ref Vector4 texel = ref texels[(((int)centre.Y + y) & (Size - 1)) * Size + (((int)centre.X + x) & (Size - 1))];
                texel = Vector4.Lerp(texel, look, Math.Clamp(radius - outward, 0, 1) * opacity);
            }
        }
    }
}
