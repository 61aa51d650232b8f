using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Desktop.Rendering.Scene.Ground;

/// <summary>Works out once how the sun falls on a terrain, so that its relief and its hills' shadows cost nothing to draw.</summary>
static class SunBake
{
    // How quickly a hill's shadow turns to full sun, as the ray to the sun clears the crest.
    const float PenumbraSharpness = 7;

    const float HollowRadius = 14;

    // A tile can't see its neighbours' hills, so its own shadows die away towards its rim, where they would end in a straight line.
    const float ShadowsFadeOver = 24;

    // Slopes are lit as if they were this much steeper: ground gentle enough to drive on would look flat from the air.
    const float Emphasis = 1.9f;

    /// <summary>The colour map, darker in hollows, with the share of direct sunlight in its alpha.</summary>
    public static Texture Light(HeightField ground, Texture colors, Vector3 toSun)
    {
        // Both are smooth, so they are found at the corners of the cells and blended between.
        var sun = new HeightField(ground.Size, ground.Cells, (x, z) => Facing(ground, x, z, toSun) * Unshaded(ground, x, z, toSun));
        var openness = new HeightField(ground.Size, ground.Cells, (x, z) => Openness(ground, x, z));
        byte[] lit = new byte[colors.Rgba.Length];
        Parallel.For(0, colors.Height, row =>
        {
            float v = (row + 0.5f) / colors.Height;
            for (int column = 0; column < colors.Width; column++)
            {
                float u = (column + 0.5f) / colors.Width;
                float open = Blend(openness, u, v);
                int texel = (row * colors.Width + column) * 4;
                for (int channel = 0; channel < 3; channel++)
                {
                    lit[texel + channel] = (byte)MathF.Min(colors.Rgba[texel + channel] * open + 0.5f, 255);
                }

                lit[texel + 3] = (byte)(Blend(sun, u, v) * 255 + 0.5f);
            }
        });
        return new Texture(colors.Width, colors.Height, lit, repeats: false);
    }

    /// <summary>1 where a point sees the sun, falling to 0 behind a hill.</summary>
    public static float Unshaded(HeightField ground, Vector3 point, Vector3 toSun)
    {
        float clearance = 1;
        for (float along = ground.CellSize; point.Y + toSun.Y * along * 0.8f < ground.Highest; along += ground.CellSize + along * 0.06f)
        {
            Vector3 ray = point + toSun * along;
            clearance = MathF.Min(clearance, 0.5f + (ray.Y - ground.HeightAt(ray.X, ray.Z)) / along * PenumbraSharpness);
        }

        return MathF.Max(clearance, 0);
    }

    static float Unshaded(HeightField ground, float x, float z, Vector3 toSun) =>
        float.Lerp(1, Unshaded(ground, new Vector3(x, ground.HeightAt(x, z), z), toSun), Inland(ground, x, z, ShadowsFadeOver));

    /// <summary>0 on the rim, rising to 1 at some distance from it.</summary>
    static float Inland(HeightField ground, float x, float z, float distance) =>
        MathF.Min(MathF.Min(MathF.Min(x, z), ground.Size - MathF.Max(x, z)) / distance, 1);

    static float Facing(HeightField ground, float x, float z, Vector3 toSun)
    {
        float step = ground.CellSize;

        // Where tiles meet at height 0, both must agree that the ground is level, whatever rises on either side.
        if (Inland(ground, x, z, step) < 0.5f && ground.HeightAt(x, z) == 0)
        {
            return toSun.Y;
        }

        var normal = new Vector3(
            ground.HeightAt(x - step, z) - ground.HeightAt(x + step, z),
            2 * step / Emphasis,
            ground.HeightAt(x, z - step) - ground.HeightAt(x, z + step));
        return Math.Clamp(Vector3.Dot(Vector3.Normalize(normal), toSun), 0, 1);
    }

    static float Openness(HeightField ground, float x, float z)
    {
        float around = ground.HeightAt(x - HollowRadius, z) + ground.HeightAt(x + HollowRadius, z)
            + ground.HeightAt(x, z - HollowRadius) + ground.HeightAt(x, z + HollowRadius);
        float raised = Math.Clamp((ground.HeightAt(x, z) - around / 4) / HollowRadius * 1.1f, -0.14f, 0.08f);
        return 1 + raised * Inland(ground, x, z, HollowRadius);
    }

    // Bilinear, where the field's own triangles would show as a saw edge in the light.
    static float Blend(HeightField field, float u, float v)
    {
        (float x, float z) = (u * field.Cells, v * field.Cells);
        (int column, int row) = ((int)x, (int)z);
        return float.Lerp(
            float.Lerp(field[column, row], field[column + 1, row], x - column),
            float.Lerp(field[column, row + 1], field[column + 1, row + 1], x - column),
            z - row);
    }
}
