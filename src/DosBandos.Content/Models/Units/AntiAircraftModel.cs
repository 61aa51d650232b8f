/*
 * Builds the gun as three pieces, each about its own origin, so that the turret can turn on the
 * base and the pods can tilt on the turret. Base ends at Turntable, where the turret's origin
 * belongs, and Trunnion is the height in the turret for the pods' axle. Base needs no livery and
 * is static. Each piece starts with the shapes that show from afar and leaves early when the mesh
 * is not fine enough for the rest.
 */
using DosBandos.Platform.Scenes;
using static DosBandos.Content.Models.Units.Decals;
using static DosBandos.Content.Models.Units.Palette;

namespace DosBandos.Content.Models.Units;

/// <summary>The anti-aircraft gun: a turret with two missile pods, on four outriggers inside a ring of sandbags.</summary>
sealed class AntiAircraftModel(Livery livery)
{
    public static readonly Vector3 Turntable = new(0, 1.3f, 0);
    public static readonly Vector3 Trunnion = new(0, 1.15f, 0);
    /// <summary>
    /// Measured from the pods' axle. The pods take their place and length from it, and Mirrored
    /// supplies the left one.
    /// </summary>
    public static readonly Vector3 RightPodMouth = new(1.3f, 0, 1.7f);

    const int SandbagsPerCourse = 14;

    public static void Base(MeshBuilder m)
    {
        // It reaches below the ground, since a gun stands level even on a slope.
        m.DarkenTowards(0, 1.2f).With(Panel).Tube(new(0, -0.6f, 0), Turntable, 1.5f, m.Pick(8, 6, 4), endRadius: 0.85f, capped: false);
        // From afar one ring stands for all the sandbags. Its crest of 0.6 matches the top of the
        // upper course, so the outline holds when the detail changes.
        if (!m.IsFine)
        {
            m.With(Burlap).Lathe(Vector3.Zero, Geometry.Up, m.Pick(10, 8, 5), new(3.1f, -0.3f), new(2.7f, 0.6f), new(2.1f, 0.12f));
            return;
        }

        // Closes the bottom of the column, which is built without caps.
        m.With(Mud).Disc(new(0, -0.6f, 0), -Geometry.Up, 1.5f);
        // The turn of 45 degrees puts the four outriggers on the diagonals.
        using (m.At(Vector3.Zero, heading: 45))
        {
            m.Around(4, () =>
            {
                m.With(Armour).Profile(-0.18f, 0.18f, new(0.8f, 0.9f), new(2.1f, 0.35f), new(2.1f, 0.12f), new(0.8f, 0.2f));
                m.With(Gunmetal).Tube(new(0, -0.4f, 2), new(0, 0.5f, 2), 0.3f, 6, endRadius: 0.1f);
            });
        }

        for (int course = 0; course < 2; course++)
        {
            // The lower course runs from -0.3 to 0.3 and the upper from 0.3 to 0.6.
            float height = course == 0 ? 0.6f : 0.3f;
            // The upper course is turned by half a bag, 180 / 14 or about 12.9 degrees, so that
            // its joints fall over the middle of the bags below.
            using (m.With(Burlap * (0.88f + 0.12f * course)).At(new(0, course * 0.6f - 0.3f, 0), heading: course * 180f / SandbagsPerCourse))
            {
                m.Around(SandbagsPerCourse, () => m.TaperedBox(new(0, 0, 2.8f), new(1.2f, height, 0.66f), new(1.02f, 0.46f)));
            }
        }
    }

    public void Turret(MeshBuilder m)
    {
        m.DarkenTowards(0, 0.8f).With(Armour)
            .Slab(0.8f, 0.12f, new(-1.2f, 0.1f), new(1, 0.1f), new(1.15f, 0.6f), new(0.5f, 1.5f), new(-0.9f, 1.5f), new(-1.3f, 0.9f));
        m.With(livery.Marking).FromAbove(1.4f, Patch(-0.62f, -0.8f, 0.62f, 0.4f));
        if (m.IsCoarse)
        {
            return;
        }

        m.With(Chalk).Lathe(new(0, 0.65f, 1), new(0, 0.25f, 1), m.Pick(10, 6, 0), new(0.5f, 0), new(0.42f, 0.3f), new(0, 0.48f));
        if (m.IsFine)
        {
            m.With(Gunmetal).Tube(new(0, -0.05f, 0), new(0, 0.12f, 0), 1, 10);
            m.With(Optics).FromAhead(0.4f, Patch(-0.45f, 1.22f, 0.45f, 1.38f));
            // The rear plate slopes from z -1.3 to -0.9 at the roof, so this depth takes in the
            // whole badge.
            m.Badge(livery, new(0, 1.18f), 0.22f, outline => m.FromBehind(-0.9f, outline));
            m.Mirrored(() => m.Crate(new(0.36f, 0.2f, -1.4f), new(0.6f, 0.55f, 0.36f), livery.Kit));
        }
    }

    public void Pods(MeshBuilder m) => m.Mirrored(() =>
    {
        float x = RightPodMouth.X, mouth = RightPodMouth.Z;
        m.With(Armour).ChamferedBox(new(x, 0, mouth - 1.45f), new(0.84f, 0.84f, 2.9f), 0.1f);
        // Sprayed before the gun above the pod exists, so the gun keeps its own finish.
        m.With(livery.Marking).FromAbove(0.2f, Patch(x - 0.5f, 0.6f, x + 0.5f, 1.35f));
        if (m.IsCoarse)
        {
            return;
        }

        // Thicker at middle detail, 0.11 against 0.06, to stay visible.
        m.With(Gunmetal).Tube(new(x, 0.52f, 0), new(x, 0.52f, 3.7f), m.Pick(0.06f, 0.11f, 0), 4);
        if (!m.IsFine)
        {
            return;
        }

        // Still in the gunmetal picked above. The axle starts at 0.7, inside the turret's side at
        // 0.8.
        m.Tube(new(0.7f, 0, 0), new(x + 0.48f, 0, 0), 0.3f, 8).Tube(new(x, 0.52f, -1), new(x, 0.52f, 1.9f), 0.13f);
        m.Tube(new(x, 0.52f, 3.45f), new(x, 0.52f, 3.75f), 0.07f, endRadius: 0.11f);
        // The rectangle's corners serve as tube centres: x 1.13 and 1.47, y -0.2 and 0.14.
        foreach (Vector2 tube in Outline.Rectangle(0.34f, 0.34f, new(x, -0.03f)))
        {
            // The discs stand 0.005 off the pod's ends so that they don't share a plane with them.
            m.With(Soot).Disc(new(tube, mouth + 0.005f), Geometry.Forward, 0.16f).Disc(new(tube, mouth - 2.905f), -Geometry.Forward, 0.15f);
            m.With(Chalk).Tube(new(tube, mouth), new(tube, mouth + 0.4f), 0.12f, endRadius: 0, capped: false);
        }
    });
}
