/*
 * Builds the fighter's fixed body in Frame and describes its moving surfaces for the base class.
 * Frame goes from body and wings to markings, then to the parts that only nearer views need. The
 * surfaces continue the trailing edges of the wing and fin built there, so a change to one needs a
 * change to the other.
 */
using static DosBandos.Content.Models.Units.Decals;
using static DosBandos.Content.Models.Units.Palette;

namespace DosBandos.Content.Models.Units;

/// <summary>The light fighter: one engine, one fin, a chin intake and cropped delta wings.</summary>
sealed class F16Model(Livery livery) : HingedAirframe(livery)
{
    public override Vector3 Exhaust => new(0, 0, -5);
    public override Vector3 WingTip => new(3.9f, 0, -2.6f);

    protected override ControlSurface Rudder => new("Rudder", new(0, 0.55f, -4.08f), default, 0.55f, new(0, 1.65f, -0.95f), 0.35f);
    /// <summary>
    /// The wing's trailing edge is straight at z -2.6, since 1.1 - 3.7 and -1.7 - 0.9 agree, so the
    /// hinge needs no slant.
    /// </summary>
    protected override ControlSurface RightFlap => new("Right Flap", new(0.9f, 0, -2.6f), default, 0.55f, new(2.4f, 0, 0), 0.35f);
    /// <summary>
    /// The root starts 0.8 ahead of the hinge and is 1.6 long, so the whole tailplane turns about
    /// its middle.
    /// </summary>
    protected override ControlSurface RightElevator =>
        new("Right Elevator", new(0.8f, 0, -4.2f), new(0, 0, 0.8f), 1.6f, new(1.5f, -0.15f, -0.35f), 0.55f);

    public override void Frame(MeshBuilder m)
    {
        int sides = m.Pick(10, 6, 4);
        m.With(Armour).Fuselage(sides, new(4.7f, -0.05f, 0.36f, 0.32f), new(2.6f, 0.05f, 0.56f, 0.48f), new(-0.8f, 0, 0.75f, 0.62f),
            new(-4.35f, 0, 0.55f, 0.55f));
        // Its last station repeats the body's first, with the same number of sides, so the seam
        // closes. Change both together.
        m.With(Gunmetal).Fuselage(sides, new(6.1f, -0.18f, 0.02f, 0.02f), new(4.7f, -0.05f, 0.36f, 0.32f));
        m.Mirrored(() =>
        {
            m.With(Armour).Wing(new(0.6f, 0, 1.1f), 3.7f, new(3.9f, 0, -1.7f), 0.9f, 0.22f);
            if (!m.IsCoarse)
            {
                m.With(Panel).Wing(new(0.4f, 0.02f, 3.6f), 8, new(0.95f, 0.02f, 0.9f), 5.4f, 0.3f);
                Store(m, new(1.7f, -0.48f, -0.6f), 0.22f, 2.8f, Panel);
            }

            // Needs no check here, as Missile draws nothing unless the mesh is fine.
            Missile(m, new(3.96f, 0, -2.7f), 2.1f);
            Missile(m, new(2.9f, -0.18f, -2.2f), 2.1f);
        });
        MarkWings(m, 2.4f, 3.5f, new(1.7f, -1.3f));
        m.With(Livery.Marking).Wing(new(0, 0.45f, -1.9f), 2.12f, new(0, 2.2f, -4.35f), 0.68f, 0.16f);
        DistantSurfaces(m);
        // Reaches forward to z -4.3, just inside the body's end at -4.35.
        Nozzle(m, Exhaust, 0.42f);
        if (!m.IsCoarse)
        {
            Canopy(m, 4.5f, 0.32f, 2.9f);
            m.With(Panel).Fuselage(
                m.Pick(8, 4, 0), new(2.7f, -0.62f, 0.5f, 0.28f), new(0.5f, -0.5f, 0.56f, 0.36f), new(-2.5f, -0.3f, 0.4f, 0.3f));
        }

        if (m.IsFine)
        {
            // The intake's front is at z 2.7, just within reach. The outline stays below the nose,
            // which the spray would also colour.
            m.With(Soot).FromAhead(2.69f, Outline.Round(0.42f, 0.2f, 8, new(0, -0.64f)));
            m.With(Panel).Fuselage(6, new(1.8f, 0.5f, 0.2f, 0.14f), new(-1.5f, 0.56f, 0.2f, 0.14f), new(-4.4f, 0.55f, 0.1f, 0.12f));
            m.Mirrored(() => m.Wing(new(0.4f, -0.4f, -2.6f), 1.1f, new(0.58f, -0.95f, -3.1f), 0.6f, 0.05f));
            m.With(Steel).Rod(0.02f, new(0, -0.18f, 6), new(0, -0.2f, 6.6f));
        }
    }
}
