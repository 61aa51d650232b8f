/*
 * Builds the tank as separate meshes for hull, skirts, turret and gun, with z pointing ahead. The
 * turret has its own frame, and the gun another whose origin is the Trunnion, a point in the
 * turret's frame. Distance takes away parts in steps: fittings appear only at fine detail, and at
 * the coarse level the hull above its running gear is one box and the turret draws the gun itself.
 * A finish stays in force until the next one is set, so the order of calls matters.
 */
using DosBandos.Platform.Scenes;
using static DosBandos.Content.Models.Units.Decals;
using static DosBandos.Content.Models.Units.Palette;

namespace DosBandos.Content.Models.Units;

/// <summary>The battle tank: a long low hull under a broad, wedge-fronted turret.</summary>
sealed class AbramsModel(Livery livery)
{
    /// <summary>
    /// Measured from the trunnion to the muzzle. It closes the gun's outline after a ring at 4.3,
    /// so it has to stay above that.
    /// </summary>
    public const float BarrelLength = 4.5f;

    /// <summary>
    /// The tracks take up x from 1.16 to 1.84, between the lower hull's side at 1.14 and the
    /// skirts, which begin at 1.85. A change of width or position has to fit that gap.
    /// </summary>
    public static readonly RunningGear Gear = new(Wheels: 9, X: 1.5f, Width: 0.68f, Reach: 3.15f, Radius: 0.37f, Scroll: 0.0625f);
    public static readonly Vector3 Trunnion = new(0, 0.42f, 1.35f);

    /// <summary>
    /// The right half of the plan as (x, z) points from nose to tail; Symmetric supplies the left.
    /// </summary>
    static readonly Vector2[] TurretPlan = Outline.Symmetric(new(0.5f, 1.85f), new(1.62f, 1.05f), new(1.62f, -0.9f), new(1.25f, -2.35f));

    public void Hull(MeshBuilder m)
    {
        m.DarkenTowards(0.3f, 1.6f).With(Armour);
        Gear.Distant(m);
        if (m.IsCoarse)
        {
            m.With(Armour).TaperedBox(new(0, 0.8f, 0), new(3.8f, 0.95f, 7.6f), new(3.6f, 5.8f), -0.7f);
            return;
        }

        // A side view in (z, y): the deck lies level at 1.72 from z 1.9 back to -1.4, then steps
        // up to 1.9 over the rear.
        m.With(Armour).Slab(
            1.86f, 0.1f, new(-3.7f, 1.2f), new(3.7f, 1.2f), new(3.82f, 1.34f), new(1.9f, 1.72f), new(-1.4f, 1.72f), new(-1.8f, 1.9f),
            new(-3.76f, 1.9f));
        // Shares its upper corners, z 3.7 and -3.7 at height 1.2, with the slab above, and its
        // floor with the belly below. Move them together to keep the hull closed.
        m.With(Panel).Profile(-1.14f, 1.14f, new(-3.7f, 1.2f), new(-3.2f, 0.4f), new(2.9f, 0.4f), new(3.7f, 1.2f));
        m.Belly(0.4f, 1.14f, -3.2f, 2.9f);

        // The shade around the turret, which sets it off from the hull when seen from above.
        m.With(Recess).FromAbove(1.7f, Outline.Round(1.85f, 1.95f, m.Pick(12, 8, 0), new(0, 0.3f)));
        m.Mirrored(() =>
        {
            m.Grille(1.7f, new(0.15f, -3.5f), new(1.1f, -2.2f), 6);
            // Each half runs from the centre line outwards and back, so the mirrored pair meets as
            // a chevron pointing ahead.
            m.With(livery.Marking).FromAbove(1.3f, new(0, 3.3f), new(0, 3.7f), new(1.15f, 3.1f), new(1.15f, 2.7f));
            m.FromAbove(1.7f, Patch(1.3f, -3.6f, 1.72f, -2));
        });
        if (m.IsFine)
        {
            HullFittings(m);
        }
    }

    public void Skirts(MeshBuilder m) => m.DarkenTowards(0.5f, 1.5f, 0.75f).Mirrored(() =>
    {
        m.With(Armour).Profile(1.85f, 1.96f, new(2.3f, 0.62f), new(3.1f, 0.62f), new(3.7f, 1.1f), new(3.7f, 1.33f), new(2.3f, 1.5f));
        for (int i = 0; i < 4; i++)
        {
            // Plates 1.18 long at steps of 1.22 leave gaps of 0.04. The four run from 2.25 to
            // -2.59, between the front piece that ends at 2.3 and the rear one that starts at
            // -2.63.
            m.With(i % 2 == 0 ? Panel : Armour).Box(new(1.9f, 1.06f, 1.66f - 1.22f * i), new(0.1f, 0.88f, 1.18f));
        }

        m.With(Armour).Profile(1.85f, 1.95f, new(-2.63f, 0.62f), new(-2.63f, 1.5f), new(-3.65f, 1.5f), new(-3.65f, 1.15f));
    }).With(livery.Marking).OnFlanks(1.9f, new(2.9f, 1.06f), new(2.5f, 1.4f), new(2.1f, 1.4f), new(2.5f, 1.06f))
        .OnFlanks(1.9f, new(2.9f, 1.06f), new(2.5f, 0.72f), new(2.1f, 0.72f), new(2.5f, 1.06f));

    public void Turret(MeshBuilder m)
    {
        // Smaller than the plan and shifted back, which slopes the front more than the rear. Both
        // versions of the walls below end in it.
        Vector3[] roof = TurretPlan.Tier(0.85f, 0.84f, 0.86f, -0.22f);
        m.DarkenTowards(-0.1f, 0.5f).With(Armour);
        // Close up the walls are widest at 0.24 and draw in again beneath; farther off they rise
        // straight from the full plan at 0.
        m.Loft(m.IsFine ? [TurretPlan.Tier(-0.06f, 0.82f, 0.7f, 0.2f), TurretPlan.AtY(0.24f), roof] : [TurretPlan.AtY(0), roof], false, true);
        m.With(livery.Marking).FromAbove(0.2f, Patch(-2, -1.95f, 2, -1));
        if (m.IsCoarse)
        {
            // Here the gun becomes part of the turret's mesh and cannot be raised by itself. At
            // the other levels it has to be drawn separately at the trunnion.
            using (m.With(Panel).At(Trunnion))
            {
                Gun(m);
            }

            return;
        }

        m.Hatch(new(0.62f, 0.85f, -0.25f), 0.44f, 0.16f);
        m.Hatch(new(-0.62f, 0.85f, -0.35f), 0.36f);
        m.With(Panel).TaperedBox(new(0.72f, 0.8f, 0.75f), new(0.46f, 0.26f, 0.42f), new(0.46f, 0.42f));
        m.With(livery.Kit).TaperedBox(new(-0.35f, 0.35f, -2.58f), new(1.5f, 0.45f, 0.5f), new(1.4f, 0.4f));
        if (m.IsFine)
        {
            TurretFittings(m);
        }
    }

    public static void Gun(MeshBuilder m)
    {
        if (!m.IsCoarse)
        {
            // Starts 0.1 behind the trunnion, so the gun's root stays inside the turret front as
            // it tilts.
            m.With(Panel).Loft(Outline.Rectangle(0.86f, 0.62f).AtZ(-0.1f), Outline.Rectangle(0.6f, 0.44f).AtZ(0.8f));
        }

        // Points are (radius, z) from breech to muzzle; the swelling to 0.21 lies between 2.15 and
        // 2.7.
        m.With(Armour).Barrel(
            new(0.16f, 0.5f), new(0.14f, 2), new(0.21f, 2.15f), new(0.21f, 2.7f), new(0.13f, 2.85f), new(0.115f, 4.25f), new(0.145f, 4.3f),
            new(0.145f, BarrelLength));
    }

    void HullFittings(MeshBuilder m)
    {
        m.With(Panel).TaperedBox(new(0, 1.55f, 2.25f), new(0.9f, 0.2f, 0.7f), new(0.7f, 0.5f), -0.05f);
        m.With(Optics).FromAhead(2.4f, Patch(-0.28f, 1.65f, 0.28f, 1.71f));
        for (int i = 0; i < 4; i++)
        {
            // Strips 0.08 high at steps of 0.13, the top one ending at 1.79, below the rear deck
            // at 1.9.
            m.With(Soot).FromBehind(-3.5f, Patch(-1, 1.32f + 0.13f * i, 1, 1.4f + 0.13f * i));
        }

        m.Mirrored(() =>
        {
            m.Lamp(new(1.4f, 1.5f, 3.4f), new(0.32f, 0.2f, 0.24f), Headlamp);
            m.Lamp(new(1.45f, 1.66f, -3.76f), new(0.26f, 0.18f, 0.14f), TailLamp, 180);
            m.With(Rubber).Box(new(1.5f, 1.08f, -3.72f), new(0.68f, 0.36f, 0.04f));
            m.With(Gunmetal).Box(new(0.7f, 0.9f, 3.46f), new(0.1f, 0.2f, 0.24f));
        });
        m.With(Steel).Rod(0.03f, new(-1.6f, 1.75f, 1.7f), new(-1.68f, 1.75f, 0.2f), new(-1.6f, 1.75f, -1.2f));
        m.Jerrycan(new(-0.6f, 0.75f, -3.72f), livery.Kit, 90);
    }

    void TurretFittings(MeshBuilder m)
    {
        m.Badge(livery, new(0.45f, 0.55f), 0.22f, outline => m.OnFlanks(1.3f, outline));
        m.Lamp(new(0.72f, 0.95f, 0.75f), new(0.5f, 0.28f, 0.45f), Optics);
        m.With(Panel).Tube(new(-0.7f, 0.85f, 0.6f), new(-0.7f, 1.12f, 0.6f), 0.2f);
        m.With(Gunmetal).Tube(new(0.62f, 1, 0.1f), new(0.62f, 1.3f, 0.1f), 0.05f, 4);
        m.Mirrored(() =>
        {
            m.SmokeLaunchers(new(1.5f, 0.5f, 0));
            m.Aerial(new(0.95f, 0.85f, -2.1f), 1.5f);
            // This rail ends at x 0, where it meets its mirror image to make one rail around the
            // back.
            m.With(Gunmetal).Rod(0.03f, new(1.5f, 0.72f, -1), new(1.32f, 0.72f, -2.9f), new(0, 0.72f, -2.9f));
            m.Rod(0.03f, new(1.32f, 0.72f, -2.9f), new(1.25f, 0.32f, -2.85f));
        });
        // The floor of the rack: its top is at 0.34, the height at which the two jerrycans stand.
        m.With(Recess).Box(new(0, 0.31f, -2.58f), new(2.5f, 0.06f, 0.58f));
        m.Jerrycan(new(0.68f, 0.34f, -2.6f), Gunmetal);
        m.Jerrycan(new(0.92f, 0.34f, -2.6f), livery.Kit);
        m.Bedroll(new(-1.6f, 0.55f, -0.75f), new(-1.36f, 0.55f, -2), 0.17f, livery.Kit);
        m.Crate(new(1.55f, 0.3f, -0.9f), new(0.3f, 0.36f, 0.7f), Timber);
    }
}
