/*
 * Builds the bomber's fixed body in Frame and its propeller as a separate piece about the hub, to
 * be placed at RightPropeller and its mirror image. The control surfaces are only described here,
 * by hinge and outline, for the base class to use. Their numbers follow the trailing edges in
 * Frame, so the two must change together.
 */
using DosBandos.Platform.Scenes;
using static DosBandos.Content.Models.Units.Decals;
using static DosBandos.Content.Models.Units.Palette;

namespace DosBandos.Content.Models.Units;

/// <summary>The napalm bomber: two propellers on long straight wings, with its canisters hung in plain sight.</summary>
sealed class BomberModel(Livery livery) : HingedAirframe(livery)
{
    public static readonly Vector3 RightPropeller = new(2.2f, 0.15f, 3);

    public override Vector3 Exhaust => new(0, 0.25f, -5.5f);
    public override Vector3 WingTip => new(6.4f, 0.4f, -0.3f);

    /// <summary>
    /// The fin's trailing edge passes z -4.5 at height 0.55 and ends at -5.5 at height 2.3, and the
    /// rudder follows it: -4.5 - 1 = -5.5.
    /// </summary>
    protected override ControlSurface Rudder => new("Rudder", new(0, 0.55f, -4.5f), default, 0.8f, new(0, 1.75f, -1), 0.4f);
    protected override ControlSurface RightFlap => new("Right Flap", new(2.8f, 0.28f, -0.5f), default, 0.55f, new(3.3f, 0.11f, 0), 0.35f);
    protected override ControlSurface RightElevator =>
        new("Right Elevator", new(0.2f, 0.35f, -4.5f), new(0, 0, 0.7f), 1.5f, new(2.3f, 0.1f, 0.2f), 0.8f);

    public static void Propeller(MeshBuilder m)
    {
        // Around turns about the upright axis, so the pitch lays that axis along the line of
        // flight. Blades of 1.25 at x 2.2 come in to 0.95, clear of the body's 0.8.
        using (m.At(Vector3.Zero, pitch: 90))
        {
            m.With(Gunmetal).Around(4, () => m.Sheet(new(0, 0, 0.1f), new(0.13f, 0.04f, 0.7f), new(0, 0, 1.25f), new(-0.13f, -0.04f, 0.7f)));
        }

        m.With(Warning).Tube(Vector3.Zero, Geometry.Forward * 0.55f, 0.24f, m.Pick(8, 4, 0), endRadius: 0);
    }

    public override void Frame(MeshBuilder m)
    {
        m.With(Armour).Fuselage(
            m.Pick(10, 6, 4), new(5.4f, -0.2f, 0.15f, 0.15f), new(4.4f, -0.1f, 0.6f, 0.58f), new(2.2f, 0, 0.8f, 0.8f),
            new(-1.2f, 0, 0.76f, 0.76f),
            new(-5.3f, 0.25f, 0.22f, 0.26f));
        m.Mirrored(() =>
        {
            m.With(Armour).Wing(new(0.5f, 0.2f, 1.9f), 2.4f, new(6.4f, 0.4f, 0.7f), 1.2f, 0.34f);
            if (m.IsCoarse)
            {
                // Leaves only this lambda; the markings, fin and distant surfaces still follow.
                return;
            }

            // Runs backwards from the propeller, so 4.2 ends at z -1.2.
            m.With(Panel).Lathe(
                RightPropeller, -Geometry.Forward, m.Pick(8, 4, 0), new(0.34f, 0), new(0.5f, 0.6f), new(0.46f, 2.4f), new(0.1f, 4.2f));
            Store(m, new(3.4f, -0.22f, 0.8f), 0.28f, 2.6f, Warning);
            Store(m, new(1.25f, -0.35f, 0.9f), 0.28f, 2.6f, Warning);
        });
        MarkWings(m, 4.3f, 5.9f, new(3.5f, 0.4f));
        m.With(Livery.Marking).Wing(new(0, 0.4f, -2.6f), 1.82f, new(0, 2.3f, -4.6f), 0.9f, 0.18f);
        DistantSurfaces(m);
        if (!m.IsCoarse)
        {
            Canopy(m, 4.5f, 0.55f, 3.2f);
        }

        if (m.IsFine)
        {
            // Turns everything ahead of z 4.7 to glass, which is the tip of the nose.
            m.With(Glass).FromAhead(4.7f, Patch(-1, -1, 1, 1));
            // Lies behind the engines, which end at z -1.2 and would otherwise catch the spray.
            m.Badge(Livery, new(-2, 0.05f), 0.36f, outline => m.OnFlanks(0.2f, outline));
        }
    }
}
