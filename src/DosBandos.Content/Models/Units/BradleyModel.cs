/*
 * Builds the vehicle as separate pieces, each about its own origin: hull, turret, gun, and the
 * launcher with its arm and mouth. Hull and Turret lay down the large shapes, spray markings on
 * them and only then add fittings, because a spray colours whatever is already in its way. Both
 * stop early on coarse meshes. Hull, Turret and HullFittings use the livery; the other pieces are
 * static.
 */
using static DosBandos.Content.Models.Units.Decals;
using static DosBandos.Content.Models.Units.Palette;

namespace DosBandos.Content.Models.Units;

/// <summary>The fighting vehicle: tall and short, with a small turret, a slim cannon and a missile box on its left.</summary>
sealed class BradleyModel(Livery livery)
{
    /// <summary>
    /// Also the z of the muzzle, since the gun's profile ends on it.
    /// </summary>
    public const float BarrelLength = 2.7f;

    public static readonly RunningGear Gear = new(Wheels: 8, X: 1.34f, Width: 0.58f, Reach: 2.65f, Radius: 0.35f, Scroll: 1 / 13f);
    public static readonly Vector3 Trunnion = new(0, 0.42f, 0.55f);

    /// <summary>
    /// The right half as (x, z), from front to rear; Symmetric adds the left.
    /// </summary>
    static readonly Vector2[] TurretPlan = Outline.Symmetric(new(0.45f, 1.15f), new(1, 0.55f), new(1, -0.7f), new(0.75f, -1.15f));

    public void Hull(MeshBuilder m)
    {
        m.DarkenTowards(0.3f, 1.7f);
        Gear.Distant(m);
        if (m.IsCoarse)
        {
            // Stands in for the loft below: 0.8 + 1.3 gives the same roof height of 2.1, and the
            // shift of -0.8 puts the roof from z -3.05 to 1.45, leaving the long slope in front.
            m.With(Armour).TaperedBox(new(0, 0.8f, 0), new(3.4f, 1.3f, 6.5f), new(2.6f, 4.5f), -0.8f);
            m.With(livery.Marking).FromAbove(2, Patch(-1.3f, -3, 1.3f, -1.7f));
            return;
        }

        m.With(Armour).Loft(Section(-3.15f, 1.3f, 2.1f), Section(1.4f, 1.3f, 2.1f), Section(2.75f, 1.55f, 1.6f), Section(3.3f, 1.6f, 1.3f));
        // The lower hull fits between the tracks, whose inner edges are at 1.34 - 0.29 = 1.05.
        m.With(Panel).Profile(-1.03f, 1.03f, new(-3.15f, 1.15f), new(-3, 0.4f), new(2.5f, 0.4f), new(3.3f, 1.15f));
        m.Belly(0.4f, 1.03f, -3, 2.5f);
        m.With(livery.Marking).FromAbove(1.9f, Patch(-1.25f, -3, 1.25f, -1.9f));
        // Still in the marking colour. The nose falls away here, so the spray must reach lower
        // than on the roof.
        m.FromAbove(1.25f, Patch(-1.5f, 2.75f, 1.5f, 3.25f));
        // A dark ring on the roof, wider than the turret's 1 by 1.15, so it shows around its foot.
        m.With(Recess).FromAbove(2.05f, Outline.Round(1.3f, 1.42f, m.Pick(12, 8, 0)));
        m.Grille(1.5f, new(0.2f, 1.6f), new(1.15f, 2.6f), 5);
        m.Hatch(new(-0.75f, 1.95f, 1.6f), 0.38f, 0.14f);
        if (m.IsFine)
        {
            HullFittings(m);
        }

        // The shoulder is held 0.05 below the roof. At the nose, with a roof of 1.3, it drops to
        // 1.25; elsewhere it stays at 1.5. Every section has the same number of corners, so the
        // loft can join them one to one.
        static Vector3[] Section(float z, float roofHalf, float roof) =>
            Outline.Symmetric(new(1.66f, 1.15f), new(1.66f, MathF.Min(1.5f, roof - 0.05f)), new(roofHalf, roof)).AtZ(z);
    }

    public void Turret(MeshBuilder m)
    {
        // The top is shrunk and moved back, so the front leans from z 1.15 to 0.72 while the rear
        // hardly moves, from -1.15 to -1.08.
        m.DarkenTowards(0, 0.5f).With(Armour).Loft([TurretPlan.AtY(0), TurretPlan.Tier(0.75f, 0.85f, 0.78f, -0.18f)], false, true);
        m.With(livery.Marking).FromAbove(0.1f, Patch(-1.1f, -1.05f, 1.1f, -0.45f));
        if (m.IsCoarse)
        {
            return;
        }

        m.Mirrored(() => m.Hatch(new(0.42f, 0.75f, -0.18f), 0.3f));
        if (m.IsFine)
        {
            m.Badge(livery, new(-0.1f, 0.4f), 0.22f, outline => m.OnFlanks(0.8f, outline));
            m.Lamp(new(-0.45f, 0.85f, 0.4f), new(0.45f, 0.26f, 0.36f), Optics);
            m.Mirrored(() => m.SmokeLaunchers(new(0.66f, 0.3f, 0.85f)));
            m.Aerial(new(0.7f, 0.75f, -0.9f), 1.4f);
            m.Crate(new(0.35f, 0.15f, -1.32f), new(0.6f, 0.45f, 0.36f), livery.Kit);
            m.Crate(new(-0.35f, 0.15f, -1.32f), new(0.6f, 0.38f, 0.36f), Panel);
        }
    }

    public static void Gun(MeshBuilder m)
    {
        m.With(Panel).Loft(Outline.Rectangle(0.56f, 0.46f).AtZ(0), Outline.Rectangle(0.36f, 0.3f).AtZ(0.75f));
        // Points are (radius, z). Below fine detail only the first and last count, so those two
        // must give a fair tube by themselves.
        m.With(Gunmetal).Barrel(
            new(0.1f, 0.7f), new(0.1f, 1.3f), new(0.055f, 1.35f), new(0.05f, 2.45f), new(0.08f, 2.5f), new(0.08f, BarrelLength));
    }

    public static void LauncherArm(MeshBuilder m) => m.With(Recess).Tube(new(0.2f, 0, 0), new(-0.2f, 0, 0), 0.2f);

    public static void Launcher(MeshBuilder m) => m.With(Armour).ChamferedBox(new(0, 0, -0.1f), new(0.5f, 0.72f, 1.5f), 0.06f);

    public static void LauncherMouth(MeshBuilder m)
    {
        // The tubes are 0.32 apart with a radius of 0.15, which leaves 0.02 between them.
        foreach (float y in (float[])[-0.17f, 0.15f])
        {
            m.With(Soot).Tube(new(0, y, 0), new(0, y, 0.04f), 0.15f);
            m.With(Warning).Tube(new(0, y, 0.04f), new(0, y, 0.16f), 0.1f, endRadius: 0, capped: false);
        }

        m.With(Panel).Profile(-0.25f, 0.25f, new(-0.05f, 0.3f), new(0.3f, 0.42f), new(-0.05f, 0.36f));
    }

    void HullFittings(MeshBuilder m)
    {
        m.With(Panel).ChamferedBox(new(0, 1.25f, -3.17f), new(1.9f, 1.45f, 0.16f), 0.05f);
        // The ramp's face is at z -3.25 and the hull's at -3.15, so only the ramp is painted.
        m.With(Recess).FromBehind(-3.2f, Patch(-0.75f, 0.7f, 0, 1.75f));
        m.With(Panel).Profile(-1.1f, 1.1f, new(3.33f, 1.3f), new(3.36f, 1.38f), new(2.85f, 1.66f), new(2.8f, 1.58f));
        m.Mirrored(() =>
        {
            for (int i = 0; i < 5; i++)
            {
                // Plates 1.08 long at steps of 1.12 leave gaps of 0.04.
                m.With(i % 2 == 0 ? Armour : Panel).Box(new(1.71f, 1.08f, 2.2f - 1.12f * i), new(0.12f, 0.86f, 1.08f));
            }

            m.Lamp(new(1.35f, 1.6f, 2.95f), new(0.34f, 0.22f, 0.24f), Headlamp);
            m.Lamp(new(1.3f, 1.7f, -3.25f), new(0.24f, 0.18f, 0.2f), TailLamp, 180);
            m.Crate(new(1.32f, 1.12f, -3.3f), new(0.55f, 0.42f, 0.32f), Panel);
            m.Bedroll(new(1.6f, 1.8f, -2.8f), new(1.6f, 1.8f, -1.6f), 0.18f, livery.Kit);
        });
        // Must follow the side plates: their faces are at 1.77, beyond the limit of 1.74, while
        // the hull at 1.66 stays unpainted.
        m.With(livery.Marking).OnFlanks(1.74f, new(2.5f, 0.7f), new(2.1f, 1.48f), new(1.7f, 1.48f), new(2.1f, 0.7f));
        m.Crate(new(1.58f, 1.55f, 0.2f), new(0.3f, 0.36f, 0.9f), Timber);
        m.Jerrycan(new(-1.6f, 1.52f, 0.2f), livery.Kit);
        m.Jerrycan(new(-1.6f, 1.52f, -0.25f), Gunmetal);
    }
}
