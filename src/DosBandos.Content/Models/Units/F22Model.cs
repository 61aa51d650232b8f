/*
 * Builds the whole stealth fighter in Frame, with no hinged surfaces. Its body is a loft through
 * cross-sections and its intakes are lofts too, while the wings, tailplanes and fins are plain
 * wings. Dark openings and seams are sprayed on, so they must come after the shapes that carry
 * them.
 */
using static DosBandos.Content.Models.Units.Decals;
using static DosBandos.Content.Models.Units.Palette;

namespace DosBandos.Content.Models.Units;

/// <summary>The stealth fighter: a flat, chined body, diamond wings and two canted fins.</summary>
sealed class F22Model(Livery livery) : Airframe(livery)
{
    public override Vector3 Exhaust => new(0.48f, 0, -4.6f);
    public override Vector3 WingTip => new(4.3f, 0, -2.3f);

    public override void Frame(MeshBuilder m)
    {
        // A row of one point, so the loft closes to a tip.
        Vector3[] nose = [new(0, -0.12f, 6.2f)];
        m.With(Armour).Loft(m.IsCoarse
            ? [nose, Section(1.6f, 1.1f, 0.5f), Section(-4, 1.1f, 0.3f)]
            : [nose, Section(4.4f, 0.52f, 0.34f), Section(2.2f, 0.72f, 0.52f), Section(-1, 1.35f, 0.52f), Section(-4, 1.1f, 0.32f)]);
        m.Mirrored(() =>
        {
            m.With(Armour).Wing(new(1.1f, 0, 1.4f), 4.7f, new(4.3f, 0, -1.4f), 1, 0.24f);
            m.With(Panel).Wing(new(0.95f, 0, -3.2f), 2.3f, new(2.8f, 0, -4.6f), 0.7f, 0.1f);
            if (!m.IsCoarse)
            {
                m.Loft(Intake(2.6f, 0.55f), Intake(-0.9f, 0.2f));
                // A flat nozzle in place of the round one the base class offers.
                m.With(Gunmetal).Profile(0.12f, 0.86f, new(-3.9f, 0.3f), new(-4.6f, 0.14f), new(-4.6f, -0.14f), new(-3.9f, -0.3f));
                // Reaches just past the nozzle's end at z -4.6, and stops at x 0.78, short of the
                // tailplane at 0.95.
                m.With(Afterburner).FromBehind(-4.55f, Patch(0.2f, -0.09f, 0.78f, 0.09f));
            }

            if (m.IsFine)
            {
                // The lip's rearmost corner is at 2.6 - 0.55 = 2.05, so a limit of 2 takes in all
                // of it.
                m.With(Soot).FromAhead(2, new(0.75f, 0.1f), new(1.28f, 0.04f), new(1.06f, -0.42f), new(0.62f, -0.42f));
                m.With(Panel).Fuselage(6, new(-0.6f, 0.3f, 0.1f, 0.1f), new(-2, 0.24f, 0.42f, 0.3f), new(-3.95f, 0.1f, 0.4f, 0.26f));
                m.With(Recess).FromAbove(0.1f, new(0.55f, 0.9f), new(0.85f, 0.5f), new(0.85f, 0), new(0.55f, 0.4f));
                // Still in the recess finish: a thin line across the wing, 0.04 wide.
                m.FromAbove(-0.1f, new(1.4f, -2.72f), new(2.6f, -2.42f), new(2.6f, -2.46f), new(1.4f, -2.76f));
            }

            Missile(m, new(2.3f, -0.22f, -1.6f), 2.4f);
        });
        MarkWings(m, 2.8f, 3.9f, new(2.1f, -1.2f));
        m.With(Livery.Marking).Mirrored(() => m.Wing(new(0.95f, 0.15f, -2), 2.3f, new(1.8f, 2, -3), 0.9f, 0.14f));
        if (!m.IsCoarse)
        {
            m.With(Recess).FromAbove(-0.2f, Patch(-0.6f, 5, 0.6f, 6.2f));
            Canopy(m, 4.6f, 0.3f, 2.8f);
        }

        // Widest at height 0, which makes the sharp edge along the body; the top is narrower than
        // the bottom.
        static Vector3[] Section(float z, float chine, float half) =>
            Outline.Symmetric(new(chine * 0.62f, -half), new(chine, 0), new(chine * 0.4f, half)).AtZ(z);

        // The rake sweeps the corners back by different shares, the lower outer one by all of it.
        static Vector3[] Intake(float z, float rake) =>
            [new(0.62f, 0.2f, z), new(1.4f, 0.1f, z - rake * 0.7f), new(1.12f, -0.5f, z - rake), new(0.5f, -0.5f, z - rake * 0.3f)];
    }
}
