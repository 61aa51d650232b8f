using DosBandos.Platform.Scenes;

namespace DosBandos.Content.Models;

/// <summary>The solids that models are made of.</summary>
public static class Shapes
{
    public static MeshBuilder Box(this MeshBuilder m, Vector3 centre, Vector3 size) =>
        m.Loft(Slice(centre, size, -0.5f), Slice(centre, size, 0.5f));

    /// <summary>A box with its upright and top edges cut off. From afar it is a plain one.</summary>
    public static MeshBuilder ChamferedBox(this MeshBuilder m, Vector3 centre, Vector3 size, float chamfer)
    {
        if (!m.IsFine)
        {
            return m.Box(centre, size);
        }

        var middle = new Vector2(centre.X, centre.Z);
        Vector2[] wall = Outline.Rectangle(size.X, size.Z, middle, chamfer);
        Vector2[] lid = Outline.Rectangle(size.X - 2 * chamfer, size.Z - 2 * chamfer, middle, chamfer / 2);
        float top = centre.Y + size.Y / 2;
        return m.Loft(wall.AtY(top - size.Y), wall.AtY(top - chamfer), lid.AtY(top));
    }

    /// <summary>A box without a bottom, standing on <paramref name="foot"/>, whose top is another width and length and may be shifted forward.</summary>
    public static MeshBuilder TaperedBox(this MeshBuilder m, Vector3 foot, Vector3 size, Vector2 top, float shift = 0) =>
        m.Loft([Slice(foot, size, 0), Slice(foot + Geometry.Forward * shift, new(top.X, size.Y, top.Y), 1)], capStart: false, capEnd: true);

    /// <summary>A side view of (z, y), drawn out across from one x to another.</summary>
    public static MeshBuilder Profile(this MeshBuilder m, float fromX, float toX, params Vector2[] side) =>
        m.Loft(side.AtX(fromX), side.AtX(toX));

    /// <summary>A cylinder between two points, or a cone if it ends in another radius.</summary>
    public static MeshBuilder Tube(
        this MeshBuilder m, Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null, bool capped = true)
    {
        using (m.Along(from, to - from))
        {
            return m.Loft([Ring(radius, 0, sides), Ring(endRadius ?? radius, Vector3.Distance(from, to), sides)], capped, capped);
        }
    }

    /// <summary>A thin three-sided bar through some points: a rail, an aerial, a strut.</summary>
    public static MeshBuilder Rod(this MeshBuilder m, float radius, params Vector3[] points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            m.Tube(points[i - 1], points[i], radius, sides: 3, capped: false);
        }

        return m;
    }

    /// <summary>A profile of (radius, distance along the axis), turned about an axis.</summary>
    public static MeshBuilder Lathe(this MeshBuilder m, Vector3 origin, Vector3 axis, int sides, params Vector2[] profile)
    {
        using (m.Along(origin, axis))
        {
            return m.Loft(Array.ConvertAll(profile, point => Ring(point.X, point.Y, sides)));
        }
    }

    /// <summary>A flat round face.</summary>
    public static MeshBuilder Disc(this MeshBuilder m, Vector3 centre, Vector3 facing, float radius, int sides = 8)
    {
        using (m.Along(centre, facing))
        {
            return m.Face(Geometry.Forward, Ring(radius, 0, sides));
        }
    }

    public static MeshBuilder Ellipsoid(this MeshBuilder m, Vector3 centre, Vector3 radii, int sides = 8, int bands = 4)
    {
        var profile = new Vector2[bands + 1];
        for (int i = 0; i <= bands; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI * i / bands);
            profile[i] = new Vector2(i == bands ? 0 : sin, -cos);
        }

        using (m.At(centre))
        using (m.Scaled(radii))
        {
            return m.Lathe(Vector3.Zero, Geometry.Up, sides, profile);
        }
    }

    /// <summary>A rounded body through stations along z, each given as (z, height of its centre, half width, half height).</summary>
    public static MeshBuilder Fuselage(this MeshBuilder m, int sides, params Vector4[] stations) =>
        m.Loft(Array.ConvertAll(stations, station => Outline.Round(station.Z, station.W, sides, new(0, station.Y)).AtZ(station.X)));

    /// <summary>A wing or a fin between the leading edges of its root and its tip, with its chords running aft. From afar it has no thickness.</summary>
    public static MeshBuilder Wing(this MeshBuilder m, Vector3 root, float rootChord, Vector3 tip, float tipChord, float thickness)
    {
        Vector3 aft = -Geometry.Forward;
        if (!m.IsFine)
        {
            return m.Sheet(root, tip, tip + aft * tipChord, root + aft * rootChord);
        }

        Vector3 across = Vector3.Normalize(Vector3.Cross(tip - root, aft)) * (thickness / 2 / rootChord);
        return m.Loft(Section(root, rootChord), Section(tip, tipChord));

        Vector3[] Section(Vector3 nose, float chord) =>
            [nose, nose + (aft * 0.3f + across) * chord, nose + aft * chord, nose + (aft * 0.3f - across) * chord];
    }

    static MeshBuilder.Scope Along(this MeshBuilder m, Vector3 origin, Vector3 axis) =>
        m.At(origin, -Geometry.ElevationOf(axis), Geometry.HeadingOf(axis));

    static Vector3[] Ring(float radius, float z, int sides) => radius > 0 ? Outline.Round(radius, radius, sides).AtZ(z) : [new(0, 0, z)];

    static Vector3[] Slice(Vector3 centre, Vector3 size, float height) =>
        Outline.Rectangle(size.X, size.Z, new(centre.X, centre.Z)).AtY(centre.Y + size.Y * height);
}
