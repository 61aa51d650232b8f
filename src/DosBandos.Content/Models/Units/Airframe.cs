/*
 * Sets what a plane must supply, two points and a Frame method, and builds the parts that planes
 * share. Frame calls these helpers on one MeshBuilder, with z forward, x to the right and y up. A
 * helper picks its own finish, which stays on the builder, so the caller has to pick again
 * afterwards. Detail has three steps, and Pick takes its values from fine to coarse.
 */
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;
using static DosBandos.Content.Models.Units.Palette;

namespace DosBandos.Content.Models.Units;

/// <summary>What all planes have. The pivot is on the line of flight, <see cref="RestHeight"/> above the runway.</summary>
abstract class Airframe(Livery livery)
{
    public const float RestHeight = 1.37f;

    /// <summary>Where the right engine, or the only one, blows out.</summary>
    public abstract Vector3 Exhaust { get; }

    public abstract Vector3 WingTip { get; }

    protected Livery Livery { get; } = livery;

    public abstract void Frame(MeshBuilder m);

    protected static void Canopy(MeshBuilder m, float front, float y, float length)
    {
        // Stations read z, y, half width, half height, and run back from the front.
        m.With(Glass).Fuselage(
            m.Pick(8, 4, 3), new(front, y - 0.05f, 0.06f, 0.05f), new(front - length * 0.35f, y + 0.1f, 0.36f, 0.42f),
            new(front - length * 0.65f, y + 0.14f, 0.36f, 0.42f), new(front - length, y + 0.1f, 0.14f, 0.16f));
        if (m.IsFine)
        {
            // The frame stands 0.015 proud of the glass, or it would be buried; a canopy 2.9 long
            // gets one 0.116 deep.
            m.With(Panel).Fuselage(
                8, new(front - length * 0.62f, y + 0.14f, 0.375f, 0.435f), new(front - length * 0.66f, y + 0.14f, 0.375f, 0.435f));
        }
    }

    protected static void Nozzle(MeshBuilder m, Vector3 at, float radius)
    {
        if (!m.IsCoarse)
        {
            int sides = m.Pick(10, 5, 0);
            // Narrows backwards: radius 0.42 starts at 0.525, which fits inside a body of 0.55.
            m.With(Gunmetal).Tube(at + Geometry.Forward * 0.7f, at, radius * 1.25f, sides, radius);
            m.With(Afterburner).Disc(at - Geometry.Forward * 0.02f, -Geometry.Forward, radius * 0.68f, sides);
        }
    }

    protected static void Missile(MeshBuilder m, Vector3 tail, float length)
    {
        if (!m.IsFine)
        {
            return;
        }

        using (m.At(tail))
        {
            // The last 0.3 is the pointed nose, so the length must be greater than that.
            m.With(Chalk).Lathe(Vector3.Zero, Geometry.Forward, 5, new(0.08f, 0), new(0.08f, length - 0.3f), new(0, length));
            m.With(Gunmetal).Sheet(new(0.2f, 0.2f, 0), new(0, 0, 0.45f), new(-0.2f, -0.2f, 0))
                .Sheet(new(-0.2f, 0.2f, 0), new(0, 0, 0.45f), new(0.2f, -0.2f, 0));
        }
    }

    /// <summary>A drop tank or a bomb, on its pylon.</summary>
    protected static void Store(MeshBuilder m, Vector3 centre, float radius, float length, Finish finish)
    {
        float half = length / 2;
        m.With(finish).Lathe(
            centre, Geometry.Forward, m.Pick(6, 4, 3), new(0, -half), new(radius, -half / 2), new(radius, half / 2), new(0, half));
        if (m.IsFine)
        {
            // Its foot sinks 0.07 into the store, so no gap shows.
            m.With(Recess).Box(centre + Geometry.Up * (radius + 0.08f), new(0.06f, 0.3f, half));
        }
    }

    /// <summary>A broad band across both wings, with the side's badge inboard of it.</summary>
    protected void MarkWings(MeshBuilder m, float fromX, float toX, Vector2 badge) => m.Mirrored(() =>
    {
        // Paints only what is already built, so the wings must come first.
        m.With(Livery.Marking).FromAbove(-0.3f, Decals.Patch(fromX, -3.1f, toX, 3));
        if (!m.IsCoarse)
        {
            m.Badge(Livery, badge, 0.36f, outline => m.FromAbove(-0.3f, outline));
        }
    });
}
