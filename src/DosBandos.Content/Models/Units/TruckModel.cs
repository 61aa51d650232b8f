/*
 * Describes the truck's mesh in three levels of detail, which the builder selects through IsCoarse
 * and IsFine. Body is the way in: it draws the chassis, then the cab and the bed, and adds Trim
 * only at the fine level. Positions have x to the side, y up and z ahead, so the cab lies at
 * positive z and most of the bed at negative z. Parts inside Mirrored are given for one side only.
 */
using DosBandos.Platform.Scenes;
using static DosBandos.Content.Models.Units.Decals;
using static DosBandos.Content.Models.Units.Palette;

namespace DosBandos.Content.Models.Units;

/// <summary>The six-wheeled troop truck. Its bed is open, so that the riders on the two benches can be counted from the air.</summary>
sealed class TruckModel(Livery livery)
{
    public const float WheelRadius = 0.64f;

    /// <summary>
    /// The upper face of the bed's floor. The plate is 0.22 thick and centred 0.11 lower, so it
    /// spans 1.37 to 1.59, and the sides, benches and end boards are measured up from here.
    /// </summary>
    const float Floor = 1.59f;
    const float BedFront = 0.65f;
    const float BedRear = -3.8f;
    const int SeatsPerBench = 6;

    /// <summary>
    /// One side's wheels, the front one first. Body mirrors them to get all six.
    /// </summary>
    public static readonly Vector3[] Axles = [new(1.1f, 0.56f, 2.85f), new(1.1f, 0.56f, -1.25f), new(1.1f, 0.56f, -2.7f)];
    public static readonly Vector3 Hitch = new(0, 0.75f, -4.2f);

    public static void Wheel(MeshBuilder m) => m.Tyre(Vector3.Zero, WheelRadius, 0.5f);

    public void Body(MeshBuilder m)
    {
        // The coarse block reaches from 0 to 1.4, which fills the space of the wheels that level
        // leaves out. The finer one spans 0.625 to 1.375, and Belly in Bed relies on that lower
        // edge.
        m.DarkenTowards(
            0.4f, 1.8f).With(Soot).Box(new(0, m.IsCoarse ? 0.7f : 1, 0), new(m.IsCoarse ? 2.5f : 1.2f, m.IsCoarse ? 1.4f : 0.75f, 7.4f));
        Cab(m);
        Bed(m);
        if (m.IsFine)
        {
            Trim(m);
        }
        else if (!m.IsCoarse)
        {
            // Only the middle level has tyres in the body mesh. The fine one leaves them out, and
            // Wheel describes a single wheel around its own centre.
            m.Mirrored(() => Array.ForEach(Axles, axle => m.Tyre(axle, WheelRadius, 0.55f)));
        }
    }

    void Cab(MeshBuilder m)
    {
        m.With(Armour).Slab(1.2f, 0.08f, new(0.8f, 1.15f), new(2.3f, 1.15f), new(2.3f, 2.15f), new(2.08f, 2.92f), new(0.8f, 2.92f));
        m.Loft(Bonnet(2.3f, 0.95f, 2.14f), Bonnet(3.85f, 0.75f, 1.98f));
        // Each height lies just below the surface it marks: 2.85 under the roof at 2.92, and 1.9
        // under a bonnet that falls from 2.14 to 1.98. Move them together.
        m.With(livery.Marking).FromAbove(2.85f, Patch(-1.05f, 0.92f, 1.05f, 1.98f)).FromAbove(1.9f, Patch(-0.3f, 2.35f, 0.3f, 3.8f));
        if (m.IsCoarse)
        {
            return;
        }

        m.Mirrored(() =>
        {
            // Half of the windscreen. It starts at 0.05, so the mirrored pair leaves a post 0.1
            // wide in the middle.
            m.With(Glass).FromAhead(2, Patch(0.05f, 2.25f, 1.05f, 2.8f));
            m.With(Panel).Profile(
                0.7f, 1.38f, new(2.05f, 1.1f), new(2.35f, 1.48f), new(3.5f, 1.48f), new(3.8f, 1.15f), new(3.45f, 1.36f), new(2.4f, 1.36f));
        });
        m.With(Glass).OnFlanks(1.1f, new(1.25f, 2.22f), new(2.12f, 2.22f), new(1.96f, 2.76f), new(1.25f, 2.76f));

        // Both ends of the bonnet come from here, so they have equally many points for Loft to
        // join.
        Vector3[] Bonnet(float z, float half, float top) => m.IsCoarse
            ? Patch(-half, 1.15f, half, top).AtZ(z)
            : Outline.Symmetric(new(half, 1.15f), new(half, top - 0.2f), new(half - 0.2f, top)).AtZ(z);
    }

    void Bed(MeshBuilder m)
    {
        const float Middle = (BedFront + BedRear) / 2, Length = BedFront - BedRear;
        m.With(Panel).Box(new(0, Floor - 0.11f, Middle), new(2.7f, 0.22f, Length));
        if (m.IsCoarse)
        {
            return;
        }

        m.Belly(0.625f, 0.6f, -3.7f, 3.7f);
        m.With(Timber * 0.7f).FromAbove(Floor - 0.05f, Patch(-1.25f, BedRear + 0.1f, 1.25f, BedFront - 0.1f));
        m.Mirrored(() =>
        {
            m.With(Armour).Box(new(1.32f, Floor + 0.25f, Middle), new(0.08f, 0.5f, Length));
            m.With(livery.Marking).Box(new(1.34f, Floor + 0.8f, Middle), new(0.12f, 0.2f, Length));
            if (!m.IsFine)
            {
                m.With(livery.Kit).Face(Geometry.Up, Patch(0.8f, BedRear, 1.28f, BedFront).AtY(Floor + 0.42f));
                // Leaves only the lambda, so the end boards below are still drawn at the middle
                // level.
                return;
            }

            m.With(Recess).Box(new(1.08f, Floor + 0.16f, Middle), new(0.36f, 0.32f, Length - 0.2f));
            for (int seat = 0; seat < SeatsPerBench; seat++)
            {
                // Seats run from 0.18 back to 0.18 - 0.7 * 5 = -3.32. A seventh would be centred
                // at -4.02, behind BedRear, so a higher count needs a smaller pitch.
                float z = 0.18f - 0.7f * seat;
                m.With(livery.Kit).TaperedBox(new(1.04f, Floor + 0.32f, z), new(0.48f, 0.1f, 0.62f), new(0.42f, 0.54f));
                m.With(Panel).Box(new(1.38f, Floor + 0.35f, z), new(0.06f, 1, 0.09f));
            }
        });
        m.With(Armour).Box(new(0, Floor + 0.5f, BedFront), new(2.7f, 1, 0.08f)).Box(new(0, Floor + 0.22f, BedRear), new(2.7f, 0.44f, 0.08f));
    }

    void Trim(MeshBuilder m)
    {
        for (int i = -3; i <= 3; i++)
        {
            // Seven slots 0.11 wide at a pitch of 0.17 reach 0.565 to either side, within the
            // bonnet's front half width of 0.75.
            m.With(Soot).FromAhead(3.8f, Patch(0.17f * i - 0.055f, 1.28f, 0.17f * i + 0.055f, 1.82f));
        }

        m.Badge(livery, new(1.6f, 1.75f), 0.26f, outline => m.OnFlanks(1.15f, outline));
        m.With(Gunmetal).Box(new(0, 1, 3.95f), new(2.6f, 0.26f, 0.22f)).Tube(new(0, 0.85f, -3.6f), Hitch, 0.09f, 4);
        m.With(Warning).Tube(Hitch - Geometry.Up * 0.1f, Hitch + Geometry.Up * 0.2f, 0.08f, 5);
        m.With(Gunmetal).Tube(new(1.28f, 1.3f, 0.78f), new(1.28f, 3.3f, 0.78f), 0.08f, 5);
        m.Bedroll(new(-1.1f, 2.76f, 0.58f), new(1.1f, 2.76f, 0.58f), 0.2f, livery.Kit);
        m.Mirrored(() =>
        {
            m.Lamp(new(1.05f, 1.62f, 3.4f), new(0.3f, 0.28f, 0.22f), Headlamp);
            m.Lamp(new(1.05f, 1.25f, -3.78f), new(0.3f, 0.18f, 0.1f), TailLamp, 180);
            m.With(Panel).Tube(new(0.98f, 0.98f, -0.35f), new(0.98f, 0.98f, 0.75f), 0.32f, 8);
            m.With(Gunmetal).Box(new(1.15f, 0.85f, 1.5f), new(0.4f, 0.06f, 0.9f)).Box(new(1.48f, 2.5f, 2.15f), new(0.16f, 0.36f, 0.04f));
            m.Rod(0.02f, new(1.18f, 2.2f, 2.2f), new(1.48f, 2.4f, 2.15f));
            m.With(Rubber).Box(new(1.1f, 0.95f, -3.5f), new(0.52f, 0.85f, 0.03f));
        });
    }
}
