using DosBandos.Platform.Scenes;
using static DosBandos.Content.Models.Units.Palette;

namespace DosBandos.Content.Models.Units;

/// <summary>The small things bolted and strapped to every vehicle.</summary>
static class Fittings
{
    /// <summary>A side view of (z, y) drawn out to both sides, with its edges bevelled.</summary>
    public static MeshBuilder Slab(this MeshBuilder m, float halfWidth, float bevel, params Vector2[] side)
    {
        if (!m.IsFine)
        {
            return m.Profile(-halfWidth, halfWidth, side);
        }

        Vector2 low = side.Aggregate(Vector2.Min), high = side.Aggregate(Vector2.Max), middle = (low + high) / 2;
        Vector2[] cheek = Array.ConvertAll(
            side, corner => middle + (corner - middle) * (Vector2.One - new Vector2(2 * bevel) / (high - low)));
        return m.Loft(cheek.AtX(-halfWidth), side.AtX(bevel - halfWidth), side.AtX(halfWidth - bevel), cheek.AtX(halfWidth));
    }

    /// <summary>A plan of (x, z), shrunk about the origin and laid at a height.</summary>
    public static Vector3[] Tier(this Vector2[] plan, float y, float scaleX, float scaleZ, float shift = 0) =>
        Array.ConvertAll(plan, corner => new Vector3(corner.X * scaleX, y, corner.Y * scaleZ + shift));

    /// <summary>A muddy floor plate with its cross members, for when the vehicle lies on its back.</summary>
    public static void Belly(this MeshBuilder m, float y, float halfWidth, float rear, float front)
    {
        const int Members = 4;
        m.With(Mud).Face(-Geometry.Up, Decals.Patch(-halfWidth, rear, halfWidth, front).AtY(y - 0.02f));
        for (int i = 0; m.IsFine && i < Members; i++)
        {
            float z = float.Lerp(rear, front, (i + 0.5f) / Members);
            m.With(Mud * 0.62f).Face(-Geometry.Up, Decals.Patch(-halfWidth, z - 0.12f, halfWidth, z + 0.12f).AtY(y - 0.04f));
        }
    }

    public static void Hatch(this MeshBuilder m, Vector3 at, float radius, float height = 0.1f)
    {
        if (m.IsFine)
        {
            m.With(Recess).Tube(at, at + Geometry.Up * height, radius, 8, capped: false);
            m.With(Panel).Tube(at + Geometry.Up * height, at + Geometry.Up * (height + 0.07f), radius * 1.08f, 8, radius * 0.75f);
        }
        else if (!m.IsCoarse)
        {
            m.With(Recess).Disc(at + Geometry.Up * height, Geometry.Up, radius, 6);
        }
    }

    /// <summary>A housing with a lit face on its front.</summary>
    public static void Lamp(this MeshBuilder m, Vector3 at, Vector3 size, Finish light, float heading = 0)
    {
        using (m.At(at, heading: heading))
        {
            m.With(Panel).Box(Vector3.Zero, size);
            m.With(light).Face(Geometry.Forward, Outline.Rectangle(size.X * 0.72f, size.Y * 0.62f).AtZ(size.Z / 2 + 0.006f));
        }
    }

    public static void Crate(this MeshBuilder m, Vector3 foot, Vector3 size, Finish finish)
    {
        m.With(finish * 0.8f).TaperedBox(foot, size with { Y = size.Y * 0.75f }, new(size.X, size.Z));
        m.With(
            finish).TaperedBox(foot + Geometry.Up * (size.Y * 0.75f), new(size.X + 0.04f, size.Y / 4, size.Z + 0.04f), new(size.X, size.Z));
    }

    public static void Jerrycan(this MeshBuilder m, Vector3 foot, Finish finish, float heading = 0)
    {
        using (m.At(foot, heading: heading))
        {
            m.With(finish).Profile(-0.09f, 0.09f, new(-0.18f, 0), new(0.18f, 0), new(0.18f, 0.38f), new(0.08f, 0.5f), new(-0.18f, 0.5f));
        }
    }

    /// <summary>A rolled tarpaulin with two straps.</summary>
    public static void Bedroll(this MeshBuilder m, Vector3 from, Vector3 to, float radius, Finish finish)
    {
        m.With(finish).Tube(from, to, radius).With(finish * 0.5f);
        m.Tube(Vector3.Lerp(from, to, 0.2f), Vector3.Lerp(from, to, 0.26f), radius + 0.012f, capped: false);
        m.Tube(Vector3.Lerp(from, to, 0.74f), Vector3.Lerp(from, to, 0.8f), radius + 0.012f, capped: false);
    }

    public static void Aerial(this MeshBuilder m, Vector3 foot, float height) =>
        m.With(Gunmetal).Tube(foot, foot + new Vector3(0, height, -height / 9), 0.025f, 3, endRadius: 0.008f, capped: false);

    /// <summary>A fan of three smoke grenade tubes, pointing up, forward and to the right.</summary>
    public static void SmokeLaunchers(this MeshBuilder m, Vector3 at)
    {
        for (int i = 0; i < 3; i++)
        {
            Vector3 foot = at - Geometry.Forward * (0.16f * i);
            m.With(Gunmetal).Tube(foot, foot + new Vector3(0.14f + 0.04f * i, 0.22f, 0.18f - 0.06f * i), 0.06f, 4);
        }
    }

    /// <summary>A heavy machine gun along z, pivoting at the origin, with its muzzle 1.3 ahead.</summary>
    public static void MachineGun(this MeshBuilder m, Livery livery)
    {
        m.With(Gunmetal).Box(new(0, 0, -0.05f), new(0.15f, 0.17f, 0.62f))
            .Tube(new(0, 0, 0.25f), new(0, 0, 1.3f), m.Pick(0.028f, 0.06f, 0.06f), 4);
        if (m.IsFine)
        {
            m.Tube(new(0, 0, 0.25f), new(0, 0, 0.62f), 0.055f).Tube(new(0, 0, 1.18f), new(0, 0, 1.3f), 0.045f, 4);
            m.Mirrored(() => m.Rod(0.025f, new(0.05f, 0.04f, -0.36f), new(0.09f, 0.04f, -0.47f), new(0.09f, -0.12f, -0.47f)));
            m.With(livery.Kit).Box(new(-0.22f, -0.06f, 0.05f), new(0.26f, 0.2f, 0.16f));
        }
    }

    /// <summary>A gun tube along z, from a profile of (radius, z), with a dark bore.</summary>
    public static void Barrel(this MeshBuilder m, params Vector2[] profile)
    {
        if (m.IsFine)
        {
            m.Lathe(Vector3.Zero, Geometry.Forward, 8, profile);
            m.With(Soot).Disc(new(0, 0, profile[^1].Y + 0.005f), Geometry.Forward, profile[^1].X * 0.68f);
        }
        else
        {
            // Thicker than life, or it would slip between the pixels.
            m.Tube(new(0, 0, profile[0].Y), new(0, 0, profile[^1].Y), profile[0].X * 1.2f, m.Pick(4, 4, 3), profile[^1].X * 1.3f,
                capped: false);
        }
    }

    /// <summary>A road tyre on the x axis, with its hub facing right.</summary>
    public static void Tyre(this MeshBuilder m, Vector3 at, float radius, float width)
    {
        float half = width / 2;
        if (!m.IsFine)
        {
            m.With(Rubber).Tube(at - Geometry.Right * half, at + Geometry.Right * half, radius * 1.05f, 6);
            return;
        }

        m.With(Rubber).Lathe(at, Geometry.Right, 12, new(radius, -half), new(radius, half * 0.6f), new(radius * 0.84f, half));
        m.With(Panel).Lathe(at, Geometry.Right, 6, new(radius * 0.58f, half), new(radius * 0.5f, half + 0.03f));
        m.With(Gunmetal).Tube(at + Geometry.Right * half, at + Geometry.Right * (half + 0.09f), radius * 0.24f, 4);
    }
}
