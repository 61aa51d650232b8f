/*
 * Builds the meshes of a soldier, his kit and a zombie in the rest pose of the Skeleton, each
 * piece tied to the joint that carries it. The builder keeps its current joint and finish from one
 * call to the next, so the order of calls matters and many pieces rely on what the line before has
 * set. Three levels of detail run through the code: fine, middle and coarse. Fine bodies leave out
 * head, helmet, rifle and equipment, which have methods of their own; the plainer bodies carry
 * simple versions of what they need.
 */
using DosBandos.Content.Models.Units;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;
using static DosBandos.Content.Models.Soldiers.Skeleton;
using static DosBandos.Content.Models.Units.Decals;
using static DosBandos.Content.Models.Units.Palette;

namespace DosBandos.Content.Models.Soldiers;

/// <summary>The soldier and his kit, hung on the <see cref="Skeleton"/>. From afar the body wears the kit itself, and is one mesh.</summary>
sealed class SoldierModel(Livery livery)
{
    public static readonly Finish FairSkin = Color.Hex(0xdca680);
    public static readonly Finish DarkSkin = Color.Hex(0x8f5f40);

    static readonly Finish DeadSkin = Color.Hex(0xb9d3a4);
    static readonly Finish Blood = Color.Hex(0x6e1713);
    static readonly Finish Leather = Color.Hex(0x3a2f27);

    public void Body(MeshBuilder m)
    {
        // Pick takes its values in the order fine, middle, coarse, so only the coarse trunk wears
        // the side's colour.
        Trunk(m, m.Pick(Armour, Panel, livery.Marking * 0.85f));
        Limbs(m, sleeves: Armour, forearms: Armour, hands: Leather, shins: Armour);
        if (m.IsFine)
        {
            return;
        }

        Helmet(m);
        Carbine(m);
        if (!m.IsCoarse)
        {
            m.On(Head).With(FairSkin).Tube(Neck, Neck + Geometry.Up * 0.2f, 0.13f, 4, capped: false);
            m.On(Chest).With(livery.Marking).TaperedBox(new(0, 1.2f, -0.04f), new(0.48f, 0.33f, 0.44f), new(0.54f, 0.36f));
        }
    }

    public static void Zombie(MeshBuilder m)
    {
        Trunk(m, Armour);
        Limbs(m, sleeves: m.IsFine ? Panel : DeadSkin, forearms: DeadSkin, hands: DeadSkin * 0.85f, shins: Recess);
        if (!m.IsFine)
        {
            // Fine detail never gets here, so the leading zeros are never used as counts. The
            // radius of 0.19 is well above the 0.112 of the close-up skull.
            m.On(Head).With(DeadSkin).Ellipsoid(new(0, 1.66f, 0), new(0.19f), m.Pick(0, 5, 3), m.Pick(0, 3, 2));
            return;
        }

        Skull(m, DeadSkin);
        m.Mirrored(() => m.With(Finish.Lamp(Color.Hex(0xe8e05a))).FromAhead(0.05f, Patch(0.025f, 1.665f, 0.07f, 1.69f)));
        m.With(Blood).FromAhead(0.03f, Patch(-0.04f, 1.54f, 0.045f, 1.61f)).FromAbove(1.72f, Outline.Round(0.05f, 0.07f, 5, new(0.04f, 0)));
        // Still in Blood from the line above; only the joint changes, so these wounds turn with
        // the chest and not the head.
        m.On(Chest).FromAhead(0, new(-0.07f, 1.46f), new(0.09f, 1.46f), new(0.03f, 1.14f))
            .FromBehind(0, new(-0.16f, 1.4f), new(0, 1.33f), new(-0.1f, 1.12f));
        m.With(DeadSkin).FromAhead(0, new(-0.2f, 1.3f), new(-0.06f, 1.22f), new(-0.15f, 1.06f))
            .FromBehind(0, new(0.03f, 1.45f), new(0.2f, 1.4f), new(0.1f, 1.18f));
    }

    /// <summary>
    /// Skull leaves the head joint set, and the eyes and mouth rely on it. Face and GasMask each
    /// build a whole skull of the same shape, so a head takes one or the other.
    /// </summary>
    public static void Face(MeshBuilder m, Finish skin)
    {
        Skull(m, skin);
        m.Mirrored(() => m.With(Soot).FromAhead(0.05f, Patch(0.028f, 1.655f, 0.062f, 1.678f)));
        m.With(skin * 0.6f).FromAhead(0.05f, Patch(-0.03f, 1.575f, 0.03f, 1.587f));
    }

    public static void GasMask(MeshBuilder m)
    {
        Skull(m, Rubber);
        m.With(Gunmetal).Tube(new(0, 1.6f, 0.08f), new(0, 1.55f, 0.18f), 0.045f, 6, 0.055f);
        m.Mirrored(() => m.With(Optics).Disc(new(0.05f, 1.665f, 0.114f), new(0.35f, 0, 1), 0.034f, 6));
    }

    public void Helmet(MeshBuilder m)
    {
        m.On(Head).With(livery.Marking);
        if (!m.IsFine)
        {
            // All in the side's colour and a size too big: from the air, a soldier is mostly his helmet.
            m.Loft([Dome(1.66f, 0.21f), m.IsCoarse ? [new(0, 1.92f, 0)] : Dome(1.86f, 0.13f)], false, true);
            return;
        }

        // Heights inside this scope count from 1.69, so the ring at 0.02 sits near 1.71 before the
        // tilt.
        using (m.At(new(0, 1.69f, -0.005f), pitch: -10))
        {
            // The rim below and the crown above repeat this band's rings, 0.146 at 0.02 and 0.138
            // at 0.075. Change them together, or a step opens between the colours.
            m.Loft([Dome(0.02f, 0.146f), Dome(0.075f, 0.138f)], false, false);
            m.With(Armour).Loft([Dome(-0.025f, 0.158f), Dome(0.02f, 0.146f)], true, false);
            m.Loft([Dome(0.075f, 0.138f), Dome(0.13f, 0.1f), [new(0, 0.155f, 0)]], false, false);
        }

        Vector3[] Dome(float y, float radius) => Outline.Round(radius, radius * 1.1f, m.Pick(8, 5, 4)).AtY(y);
    }

    public void Equipment(MeshBuilder m)
    {
        // Deeper than the trunk beneath, 0.29 against about 0.22 at height 1.1, so that the vest
        // covers it front and back.
        m.On(Chest).With(livery.Kit * 0.85f).Loft([Girth(1.1f, 0.37f, 0.29f), Girth(1.41f, 0.4f, 0.31f)], false, true);
        m.With(livery.Kit).TaperedBox(new(0, 1.1f, -0.23f), new(0.32f, 0.33f, 0.18f), new(0.28f, 0.14f), 0.01f);
        m.With(livery.Kit * 0.82f).Box(new(0, 1.385f, -0.235f), new(0.31f, 0.1f, 0.18f));
        // The strap lies at -0.33, just behind the pack's back face at -0.32, so that the two
        // surfaces do not coincide.
        m.Mirrored(() => m.With(livery.Kit * 0.9f).Box(new(0.175f, 1.21f, -0.23f), new(0.06f, 0.17f, 0.11f))
            .With(Leather).Face(-Vector3.UnitZ, Outline.Rectangle(0.025f, 0.26f, new(0.09f, 1.28f)).AtZ(-0.33f)));
        m.With(livery.Marking).Tube(new(-0.19f, 1.47f, -0.21f), new(0.19f, 1.47f, -0.21f), 0.065f, 5);
        m.Mirrored(() => m.With(livery.Kit).Box(new(0.075f, 1.19f, 0.17f), new(0.11f, 0.14f, 0.06f)));
        // From here on the kit hangs from the pelvis, so the belt and pouch stay with the hips
        // when the chest turns.
        m.On(Pelvis).With(Leather).Loft([Girth(0.99f, 0.36f, 0.25f), Girth(1.05f, 0.35f, 0.25f)], false, false);
        m.With(livery.Kit).Box(new(0.17f, 0.96f, -0.09f), new(0.09f, 0.15f, 0.11f));
    }

    /// <summary>
    /// Modelled along z from the origin, where the Rifle joint has its pivot. The hands reach for
    /// Skeleton.Grip and Skeleton.Foregrip, so a change of shape here may need those points moved
    /// as well.
    /// </summary>
    public static void Carbine(MeshBuilder m)
    {
        m.On(Rifle).With(Gunmetal);
        if (!m.IsFine)
        {
            m.Tube(Vector3.Zero, Geometry.Forward * 0.95f, 0.07f, 3, endRadius: m.IsCoarse ? 0 : 0.04f, capped: false);
            return;
        }

        m.Box(new(0, 0, 0.42f), new(0.05f, 0.075f, 0.46f)).Rod(0.018f, new(0, 0.01f, 0.6f), new(0, 0.01f, 0.92f));
        m.Box(new(0, 0.06f, 0.36f), new(0.035f, 0.04f, 0.13f));
        // A profile is drawn as (z, y) points and given its thickness between two x values, here
        // 0.036 in all.
        m.With(Soot).Profile(-0.018f, 0.018f, new(0.33f, -0.03f), new(0.4f, -0.03f), new(0.43f, -0.19f), new(0.36f, -0.2f));
        m.With(Leather).Profile(-0.022f, 0.022f, new(0, 0.03f), new(0.2f, 0.025f), new(0.2f, -0.03f), new(0, -0.1f));
    }

    static Vector3[] Girth(float y, float width, float depth) => Outline.Rectangle(width, depth, chamfer: depth * 0.28f).AtY(y);

    /// <summary>
    /// Begins at 1.47, below the neck pivot at 1.52 and the trunk's top at 1.53, so the join stays
    /// hidden when the head turns.
    /// </summary>
    static void Skull(MeshBuilder m, Finish skin)
    {
        m.On(Head).With(skin).Loft([Ring(1.47f, 0.06f, 0), Ring(1.55f, 0.075f, 0.02f), Ring(1.66f, 0.112f, 0), Ring(1.75f, 0.1f, 0),
            [new(0, 1.79f, 0)]], false, false);

        static Vector3[] Ring(float y, float radius, float z) => Outline.Round(radius, radius * 1.1f, 6, new(0, z)).AtY(y);
    }

    static void Trunk(MeshBuilder m, Finish finish)
    {
        m.On(Chest).With(finish);
        if (m.IsFine)
        {
            m.Loft([Girth(1, 0.31f, 0.21f), Girth(1.42f, 0.42f, 0.26f), Girth(1.53f, 0.24f, 0.17f)], false, true);
            // Reaches up to 1.06 while the chest piece starts at 1, an overlap around the waist
            // pivot at 1.05 that keeps the body closed when he bends.
            m.On(Pelvis).Loft([Girth(0.85f, 0.36f, 0.22f), Girth(1.06f, 0.33f, 0.23f)], true, false);
        }
        else
        {
            // One box on the chest alone. The coarse one is 0.78 tall and ends at 1.66, right at
            // the helmet's lower ring, because no neck is drawn at that level.
            m.TaperedBox(new(0, 0.88f, 0), new(0.38f, m.IsCoarse ? 0.78f : 0.63f, 0.26f), new(0.52f, 0.3f));
        }
    }

    static void Limbs(MeshBuilder m, Finish sleeves, Finish forearms, Finish hands, Finish shins)
    {
        // The Skeleton's limb points are those of the right side; a scale of -1 in x turns the
        // same shapes into the left limbs.
        foreach ((int arm, int leg, float side) in (ReadOnlySpan<(int, int, float)>)[(RightArm, RightLeg, 1), (LeftArm, LeftLeg, -1)])
        {
            using MeshBuilder.Scope mirror = m.Scaled(new(side, 1, 1));
            // A coarse figure has no arms, and the finishes passed in go unused. Each leg is a
            // single piece on the hip joint, so a bent knee does not show.
            if (m.IsCoarse)
            {
                m.On(leg).With(Panel).Tube(Hip, Ankle with { Y = 0 }, 0.17f, 3, endRadius: 0.1f, capped: false);
                continue;
            }

            Bone(m.On(arm).With(sleeves), Shoulder, Elbow, 0.078f, 0.06f);
            Bone(m.On(arm + 1).With(forearms), Elbow, Hand + Geometry.Up * 0.07f, 0.06f, 0.045f);
            Bone(m.On(leg).With(Armour), Hip, Knee, 0.108f, 0.082f);
            // Close up the shin ends inside the boot, whose top is at 0.2. Farther off there is no
            // boot, so it aims for 0.03, and the 0.03 that Bone adds brings it down to the ground.
            Bone(m.On(leg + 1).With(shins), Knee, m.IsFine ? Ankle + Geometry.Up * 0.1f : Ankle with { Y = 0.03f }, 0.084f, 0.068f);
            if (m.IsFine)
            {
                m.On(arm + 1).With(hands).Ellipsoid(Hand, new(0.062f, 0.08f, 0.066f), 4, 3);
                m.On(leg + 2).With(Leather).Profile(
                    Ankle.X - 0.058f, Ankle.X + 0.058f, new(-0.08f, 0), new(0.19f, 0), new(0.17f, 0.07f), new(0.06f, 0.12f),
                    new(0.06f, 0.2f), new(-0.07f, 0.2f));
            }
        }
    }

    /// <summary>Close up it is rounded past its upper joint, so that no gap opens when it bends.</summary>
    static void Bone(MeshBuilder m, Vector3 from, Vector3 to, float radius, float endRadius)
    {
        float length = Vector3.Distance(from, to) + 0.03f;
        if (m.IsFine)
        {
            m.Lathe(from, to - from, 5, new(0, -radius * 0.8f), new(radius, -0.01f), new(endRadius, length));
        }
        else
        {
            // Goes straight down whatever the direction to the end point, which works because the
            // arms and legs hang vertically at rest.
            m.Tube(from, from - Geometry.Up * length, radius * 1.5f, 3, endRadius * 1.5f, capped: false);
        }
    }
}
