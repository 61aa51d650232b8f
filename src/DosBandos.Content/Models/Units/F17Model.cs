/*
 * Builds the whole interceptor in Frame, tailplanes and fins included, as this plane describes no
 * hinged surfaces. Paired parts are built on the right inside Mirrored. The engine is placed by
 * Exhaust.X, so body, nozzle and exhaust point stay in line when that value changes.
 */
using static DosBandos.Content.Models.Units.Decals;
using static DosBandos.Content.Models.Units.Palette;

namespace DosBandos.Content.Models.Units;

/// <summary>The interceptor: a drooping nose, canards, sharply swept wings and two engines with a sting between them.</summary>
sealed class F17Model(Livery livery) : Airframe(livery)
{
    public override Vector3 Exhaust => new(0.7f, -0.15f, -4.7f);
    public override Vector3 WingTip => new(4.3f, 0, -3.1f);

    public override void Frame(MeshBuilder m)
    {
        int sides = m.Pick(10, 6, 4);
        m.With(Armour).Fuselage(
            sides, new(4.9f, 0, 0.38f, 0.36f), new(2.6f, 0.22f, 0.54f, 0.5f), new(-1, 0.15f, 0.62f, 0.42f), new(-5.5f, 0.05f, 0.12f, 0.1f));
        // Shares its last station with the body's first, so the two must change together.
        m.With(Livery.Marking).Fuselage(sides, new(6.4f, -0.3f, 0.02f, 0.02f), new(4.9f, 0, 0.38f, 0.36f));
        m.Mirrored(() =>
        {
            m.With(Armour).Wing(new(0.5f, 0.05f, 1.2f), 3.6f, new(4.3f, 0, -2.2f), 0.9f, 0.24f);
            m.With(Panel).Wing(new(1.1f, 0, -3.1f), 1.6f, new(2.8f, -0.05f, -4.7f), 0.55f, 0.1f);
            if (!m.IsCoarse)
            {
                // Still in the panel finish of the tailplane above.
                m.Wing(new(0.45f, 0.2f, 3), 1.3f, new(1.7f, 0.28f, 1.85f), 0.35f, 0.08f);
                m.With(Armour).Wing(new(0.4f, 0.05f, 3.2f), 7.3f, new(1.25f, 0.05f, 0.4f), 4.7f, 0.26f);
                // Moves the origin to the engine's centre line, so the shapes inside use x 0, the
                // intake's stencil included.
                using (m.With(Panel).At(new(Exhaust.X, 0, 0)))
                {
                    m.Fuselage(m.Pick(8, 4, 0), new(1.1f, -0.45f, 0.36f, 0.36f), new(-1.8f, -0.15f, 0.5f, 0.55f),
                        new(-4.05f, -0.15f, 0.48f, 0.48f));
                    m.With(Soot).FromAhead(1.09f, Outline.Round(0.29f, 0.29f, 8, new(0, -0.45f)));
                }
            }

            // Outside the shifted block, because Exhaust already holds the x. It starts at z -4,
            // inside the engine's end at -4.05.
            Nozzle(m, Exhaust, 0.38f);
            Missile(m, new(4.36f, 0, -3.2f), 2);
            Missile(m, new(2.2f, -0.22f, -1.8f), 2.6f);
            Missile(m, new(3.1f, -0.2f, -2.4f), 2.3f);
        });
        MarkWings(m, 2.85f, 3.95f, new(2, -1.4f));
        // Two fins leaning outwards, from x 1.15 at the root to 1.3 at the tip.
        m.With(Livery.Marking).Mirrored(() => m.Wing(new(1.15f, 0.1f, -2.1f), 2, new(1.3f, 2.1f, -3.8f), 0.65f, 0.14f));
        if (!m.IsCoarse)
        {
            Canopy(m, 4.7f, 0.42f, 2.7f);
        }
    }
}
