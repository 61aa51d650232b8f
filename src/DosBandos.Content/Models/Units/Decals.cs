namespace DosBandos.Content.Models.Units;

/// <summary>Markings, windows and vents, sprayed onto what is already built.</summary>
static class Decals
{
    const float Far = 20;

    /// <summary>Sprays an outline of (x, z) from above, on everything higher than <paramref name="downTo"/>.</summary>
    public static MeshBuilder FromAbove(this MeshBuilder m, float downTo, params Vector2[] outline)
    {
        using (m.At(new(0, Far, 0)))
        {
            return m.Stencil(outline, Far - downTo);
        }
    }

    /// <summary>Sprays an outline of (z, y) on both flanks, as far in as <paramref name="inTo"/>.</summary>
    public static MeshBuilder OnFlanks(this MeshBuilder m, float inTo, params Vector2[] outline) => m.Mirrored(() =>
    {
        using (m.Transformed(new Matrix4x4(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, Far, 0, 0, 1)))
        {
            m.Stencil(outline, Far - inTo);
        }
    });

    /// <summary>Sprays an outline of (x, y) from ahead, as far back as <paramref name="backTo"/>.</summary>
    public static MeshBuilder FromAhead(this MeshBuilder m, float backTo, params Vector2[] outline)
    {
        using (m.Transformed(new Matrix4x4(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, Far, 1)))
        {
            return m.Stencil(outline, Far - backTo);
        }
    }

    /// <summary>Sprays an outline of (x, y) from behind, as far forward as <paramref name="forwardTo"/>.</summary>
    public static MeshBuilder FromBehind(this MeshBuilder m, float forwardTo, params Vector2[] outline)
    {
        using (m.Scaled(new(1, 1, -1)))
        {
            return m.FromAhead(-forwardTo, outline);
        }
    }

    /// <summary>The side's badge: its colour on a white ground.</summary>
    public static MeshBuilder Badge(this MeshBuilder m, Livery livery, Vector2 centre, float radius, Action<Vector2[]> spray)
    {
        m.With(Palette.Chalk);
        spray(livery.Badge(centre, radius));
        if (m.IsFine)
        {
            m.With(livery.Marking);
            spray(livery.Badge(centre, radius * 0.6f));
        }

        return m;
    }

    /// <summary>A rectangle between two opposite corners.</summary>
    public static Vector2[] Patch(float x0, float y0, float x1, float y1) => [new(x0, y0), new(x1, y0), new(x1, y1), new(x0, y1)];

    /// <summary>A vent seen from above: dark slots across a rectangle, which run together from afar.</summary>
    public static void Grille(this MeshBuilder m, float downTo, Vector2 from, Vector2 to, int slots)
    {
        int count = m.Pick(slots, 1, 0);
        float pitch = (to.Y - from.Y) / count;
        for (int i = 0; i < count; i++)
        {
            float z = from.Y + pitch * i;
            m.With(m.IsFine ? Palette.Soot : Palette.Recess).FromAbove(downTo, Patch(from.X, z, to.X, z + pitch * (m.IsFine ? 0.6f : 1)));
        }
    }
}
