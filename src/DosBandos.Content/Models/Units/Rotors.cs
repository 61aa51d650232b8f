/*
 * Builds a rotor flat in the plane y = 0, so the caller's transform places and tilts it.
 */
using DosBandos.Platform.Scenes;
using static DosBandos.Content.Models.Units.Palette;

namespace DosBandos.Content.Models.Units;

/// <summary>Helicopter rotors, turning about the vertical at the origin.</summary>
static class Rotors
{
    public static void Rotor(this MeshBuilder m, int blades, float radius, float chord, Finish tips)
    {
        // Blades widen as detail drops, which keeps them from thinning out at a distance: a chord
        // of 0.42 gives half widths of 0.21, 0.252 and 0.336. The tip band takes the outer 14% of
        // the radius.
        float half = chord / 2 * m.Pick(1, 1.2f, 1.6f), band = radius * 0.86f;
        m.Around(blades, () =>
        {
            m.With(Gunmetal).Sheet(Decals.Patch(-half, radius * 0.1f, half, m.IsCoarse ? radius : band).AtY(0));
            if (!m.IsCoarse)
            {
                m.With(tips).Sheet(Decals.Patch(-half, band, half, radius).AtY(0));
            }

            if (m.IsFine)
            {
                m.With(Steel).Rod(chord / 5, Vector3.Zero, Geometry.Forward * (radius * 0.13f));
            }
        });
        if (!m.IsCoarse)
        {
            m.With(Gunmetal).Tube(Geometry.Up * (-chord / 4), Geometry.Up * (chord / 3), chord * 0.7f, m.Pick(6, 4, 0), chord * 0.4f);
        }
    }
}
