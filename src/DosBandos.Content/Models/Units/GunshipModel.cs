/*
 * Builds the gunship's mesh in two parts, Body for the airframe and BothRotors for the blades, and
 * supplies the rig that turns the blades. BothRotors ties its shapes to joints 0 and 1, RotorRig
 * puts those joints at the same two hubs, and Spin writes their rotations, so hubs and joint
 * numbers must agree in all three. Body adds detail in steps: the coarse mesh stops after hull,
 * wings and fin, the middle one gains engines and canopies, and the fine one goes on to Trim. With
 * sets a finish that lasts until the next With, so call order decides colours.
 */
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;
using static DosBandos.Content.Models.Units.Decals;
using static DosBandos.Content.Models.Units.Palette;

namespace DosBandos.Content.Models.Units;

/// <summary>The gunship: two bubble cockpits, drooping stub wings full of rockets, and five blades. Its pivot is between the engines.</summary>
sealed class GunshipModel(Livery livery)
{
    public const float RestHeight = 2.91f;

    const int MainJoint = 0;
    const int TailJoint = 1;
    const float SecondsPerTurn = 0.4f;

    public static readonly LandingGear Gear = new(new(0, -2, 3.2f), new(0.85f, -1.9f, -1.2f), -RestHeight);
    public static readonly Vector3 WingTip = new(3.1f, -1.05f, -1);

    static readonly Vector3 RotorHub = new(0, 1.15f, 0);
    static readonly Vector3 TailHub = new(-0.28f, 1.1f, -8.3f);

    /// <summary>
    /// The hubs must stay above this field, because static initialisers run in textual order and it
    /// would otherwise read zero vectors. The pairs stand in the order of MainJoint and TailJoint.
    /// </summary>
    public static readonly Rig RotorRig = new(
        [(-1, RotorHub), (-1, TailHub)],
        [new("Roatation+ Wheels", SecondsPerTurn, true, Spin), new("Rotation+NO Wheels", SecondsPerTurn, true, Spin)]);

    public void BothRotors(MeshBuilder m)
    {
        using (m.On(MainJoint).At(RotorHub))
        {
            m.Rotor(5, 6.3f, 0.42f, livery.Marking);
        }

        using (m.On(TailJoint).At(TailHub, bank: 90))
        {
            // Pick takes the fine, middle and coarse values in that order, so the coarse tail
            // rotor has no blades. The bank of 90 stands the flat rotor upright, facing sideways.
            m.Rotor(m.Pick(3, 3, 0), 1.25f, 0.22f, Warning);
        }
    }

    public void Body(MeshBuilder m)
    {
        Vector4 nose = new(5.4f, -1.65f, 0.2f, 0.2f), waist = new(1.6f, -1.2f, 1, 1.08f), tail = new(-7.8f, -0.45f, 0.18f, 0.24f);
        m.DarkenTowards(-2.3f, -0.8f).With(Armour).Fuselage(m.Pick(8, 6, 4), m.IsCoarse
            ? [nose, waist, tail]
            : [nose, new(4.4f, -1.55f, 0.62f, 0.56f), waist, new(-1.6f, -1.15f, 1, 1.08f), new(-3.3f, -0.75f, 0.5f, 0.58f), tail]);
        m.Mirrored(() => m.With(Armour).Wing(new(0.8f, -0.55f, 0.1f), 1.5f, WingTip with { Z = -0.25f }, 1, 0.24f));
        m.With(livery.Marking).FromAbove(-0.9f, Patch(-0.6f, -5.4f, 0.6f, -3.8f))
            .Mirrored(() => m.FromAbove(-1.2f, Patch(1.7f, -1.5f, 3, 0.2f)));
        // No With comes before the fin, so it wears the marking finish set for the bands.
        m.Wing(new(0, -0.55f, -6.9f), 1.15f, new(0, 1.35f, -8.1f), 0.6f, 0.22f);
        if (m.IsCoarse)
        {
            return;
        }

        int sides = m.Pick(8, 4, 0);
        m.With(Panel).Fuselage(sides, new(1.2f, 0, 0.4f, 0.3f), new(0, 0.12f, 0.6f, 0.55f), new(-2.9f, -0.3f, 0.25f, 0.2f));
        m.With(Glass).Ellipsoid(new(0, -1.1f, 4.15f), new(0.48f, 0.55f, 0.85f), m.Pick(8, 5, 0), m.Pick(4, 3, 0));
        m.Ellipsoid(new(0, -0.6f, 2.8f), new(0.54f, 0.62f, 0.95f), m.Pick(8, 5, 0), m.Pick(4, 3, 0));
        m.Mirrored(() =>
        {
            m.With(Armour).Tube(new(0.5f, -0.08f, -0.9f), new(0.45f, -0.08f, 1.9f), 0.44f, sides);
            m.With(Panel).Wing(new(0.15f, -0.5f, -6.2f), 0.75f, new(1.4f, -0.5f, -6.4f), 0.45f, 0.1f);
            m.With(Gunmetal).Tube(new(2.4f, -1.3f, -1.2f), new(2.4f, -1.3f, 0.6f), 0.27f, sides);
        });
        if (m.IsFine)
        {
            Trim(m);
        }
    }

    static void Spin(float phase, Span<JointPose> joints)
    {
        // Whole turns make the clip's last pose match its first, so the loop has no jump. The tail
        // turns twice in 0.4 seconds: at phase 0.25 the main rotor stands at 90 degrees and the
        // tail at 180.
        joints[MainJoint].Rotation = Geometry.AngleAxis(360 * phase, Geometry.Up);
        joints[TailJoint].Rotation = Geometry.AngleAxis(720 * phase, Geometry.Right);
    }

    void Trim(MeshBuilder m)
    {
        m.Badge(livery, new(-2.3f, -1), 0.32f, outline => m.OnFlanks(0.4f, outline));
        for (int i = 0; i < 3; i++)
        {
            m.With(Glass).OnFlanks(0.8f, Patch(0.25f + 0.45f * i, -1.25f, 0.55f + 0.45f * i, -0.88f));
        }

        m.With(Steel).Tube(new(0, 0.5f, 0), RotorHub, 0.14f).Tube(TailHub with { X = 0 }, TailHub, 0.08f, 4);
        m.Rod(0.025f, new(0.3f, -1.2f, 4.7f), new(0.3f, -1.15f, 6.2f));
        m.With(Gunmetal).Ellipsoid(new(0, -2.02f, 4.7f), new(0.3f), 6, 3).Tube(new(0, -2.08f, 4.8f), new(0, -2.08f, 5.8f), 0.06f, 4);
        m.Mirrored(() =>
        {
            // The disc sits 0.02 ahead of the engine tube's end at 1.9, so the two don't share a
            // plane.
            m.With(Soot).Disc(new(0.45f, -0.08f, 1.92f), Geometry.Forward, 0.38f);
            m.With(Steel).Tube(new(0.45f, -0.08f, 1.9f), new(0.45f, -0.08f, 2.2f), 0.24f, endRadius: 0);
            m.With(Soot).Tube(new(0.7f, -0.05f, -0.4f), new(1.15f, 0, -0.9f), 0.24f);
            m.With(Gunmetal).Tube(new(1.75f, -1.1f, -1.1f), new(1.75f, -1.1f, 0.4f), 0.2f)
                .Tube(new(1.75f, -1.1f, 0.4f), new(1.75f, -1.1f, 1.3f), 0.05f, 4);
            // This cone carries on from the pod in Body, which ends at 0.6 with the same radius of
            // 0.27, so the two must change together.
            m.With(Warning).Tube(new(2.4f, -1.3f, 0.6f), new(2.4f, -1.3f, 0.95f), 0.27f, 8, endRadius: 0.1f);
            m.With(Panel).Box(new(3.1f, -1.3f, -0.7f), new(0.08f, 0.62f, 0.9f));
            m.With(Chalk).Lathe(new(3.18f, -1.62f, -1.3f), Geometry.Forward, 5, new(0.09f, 0), new(0.09f, 1.4f), new(0, 1.7f));
        });
    }
}
