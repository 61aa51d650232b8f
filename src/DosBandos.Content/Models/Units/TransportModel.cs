/*
 * Builds the transport helicopter as a body and two rotors. Body lofts the cabin from cross
 * sections and adds the boom, bands and fin; the coarse mesh stops there, the middle one gains
 * windows, doors, skids and an engine housing, and the fine one goes on to Trim. The rotors are
 * built round their own origins, to be placed at RotorHub and TailHub. Trim ends its shafts at the
 * same hubs, so the shafts follow if a hub is moved.
 */
using DosBandos.Platform.Scenes;
using static DosBandos.Content.Models.Units.Decals;
using static DosBandos.Content.Models.Units.Palette;

namespace DosBandos.Content.Models.Units;

/// <summary>The transport helicopter, from its skids up. Six riders sit on benches in its open doors, facing out.</summary>
sealed class TransportModel(Livery livery)
{
    public static readonly Vector3 RotorHub = new(0, 3.75f, 0);
    public static readonly Vector3 TailHub = new(-0.22f, 3.35f, -7.45f);

    public void MainRotor(MeshBuilder m) => m.Rotor(2, 5.8f, 0.5f, livery.Marking);

    /// <summary>It turns about its own forward axis.</summary>
    public static void TailRotor(MeshBuilder m)
    {
        // The pitch stands the flat rotor upright, facing forward, so fitting it to the sideways
        // shaft at TailHub takes a further turn.
        using (m.At(Vector3.Zero, pitch: 90))
        {
            m.Rotor(2, 1.1f, 0.22f, Warning);
        }
    }

    public void Body(MeshBuilder m)
    {
        // A loft joins corner to corner, so its sections need equal numbers of corners. Section
        // sees to this by choosing one kind of outline for the whole mesh.
        m.DarkenTowards(0.3f, 1.6f).With(Armour).Loft(m.IsCoarse
            ? [Section(3.5f, 0.6f, 0.7f, 1.4f), Section(1.5f, 1.15f, 0.5f, 2.5f), Section(-2.4f, 0.7f, 0.9f, 2.4f)]
            :
            [
                Section(3.65f, 0.4f, 0.85f, 1.25f), Section(3, 0.9f, 0.55f, 1.6f), Section(2, 1.12f, 0.48f, 2.42f),
                Section(-1.5f, 1.15f, 0.48f, 2.48f),
                Section(-2.9f, 0.48f, 1.25f, 2.25f),
            ]);
        // The boom starts at -2.4, where the coarse cabin ends and 0.5 inside the finer one, so no
        // gap shows at the joint.
        m.Fuselage(m.Pick(8, 4, 3), new(-2.4f, 1.76f, 0.55f, 0.56f), new(-7, 2.15f, 0.17f, 0.2f));
        m.With(livery.Marking).FromAbove(2.3f, Patch(-1.2f, 1.05f, 1.2f, 1.95f)).FromAbove(1.6f, Patch(-0.6f, -4.9f, 0.6f, -3.5f));
        // The fin keeps the marking finish set for the bands.
        m.Wing(new(0, 2.05f, -6.3f), 0.95f, new(0, 3.55f, -7.25f), 0.55f, 0.2f);
        if (m.IsCoarse)
        {
            return;
        }

        m.Mirrored(() =>
        {
            m.With(Glass).FromAhead(2.02f, Patch(0.05f, 1.68f, 0.86f, 2.34f));
            m.With(Panel).Wing(new(0.2f, 2, -5.1f), 0.7f, new(1.4f, 2, -5.2f), 0.5f, 0.1f);
            m.With(Gunmetal).Rod(0.08f, new(1.3f, 0.06f, -1.8f), new(1.3f, 0.06f, 2.1f), new(1.3f, 0.32f, 2.6f));
        });
        m.With(Glass).OnFlanks(0.7f, new(1.2f, 1.45f), new(2.75f, 1.45f), new(1.95f, 2.1f), new(1.2f, 2.1f));
        m.With(Soot).OnFlanks(1, Patch(-1.4f, 0.8f, 0.85f, 2.12f));
        m.With(Panel).Fuselage(m.Pick(8, 4, 0), new(0.9f, 2.5f, 0.4f, 0.2f), new(0.2f, 2.6f, 0.62f, 0.52f), new(-2.2f, 2.5f, 0.48f, 0.52f));
        if (m.IsFine)
        {
            Trim(m);
        }

        // Section(2, 1.12f, 0.48f, 2.42f) is 2.24 wide and 1.94 high about y = 1.45, with corners
        // of 0.3. The limit of a third of the height matters at the nose, which is 0.4 high and
        // gets corners of 0.133.
        Vector3[] Section(float z, float half, float bottom, float top) => m.IsCoarse
            ? Patch(-half, bottom, half, top).AtZ(z)
            : Outline.Rectangle(2 * half, top - bottom, new(0, (top + bottom) / 2), MathF.Min(0.3f, (top - bottom) / 3)).AtZ(z);
    }

    void Trim(MeshBuilder m)
    {
        m.Badge(livery, new(-2.1f, 1.65f), 0.3f, outline => m.OnFlanks(0.4f, outline));
        m.With(Steel).Tube(new(0, 3, 0), RotorHub, 0.1f).Tube(TailHub with { X = 0 }, TailHub, 0.07f, 4);
        // The disc's normal repeats the direction of the exhaust tube, (0, 0.16, -0.7), and its
        // centre lies just past the tube's end, so it covers the end squarely.
        m.With(Gunmetal).Tube(new(0, 2.62f, -2.1f), new(0, 2.78f, -2.8f), 0.28f, 8).With(Soot)
            .Disc(new(0, 2.782f, -2.81f), new(0, 0.16f, -0.7f), 0.22f);
        m.Grille(2.9f, new(-0.2f, -1.7f), new(0.2f, -0.6f), 5);
        m.With(Headlamp).Disc(new(0, 1.05f, 3.66f), Geometry.Forward, 0.12f);

        // The riders on the right sit a little farther out than those on the left.
        m.With(livery.Kit).Box(new(1.36f, 0.67f, -0.3f), new(0.6f, 0.1f, 2.15f)).Box(new(-1.2f, 0.67f, -0.3f), new(0.36f, 0.1f, 2.15f));
        m.Mirrored(() =>
        {
            m.With(Gunmetal).Rod(0.07f, new(1.3f, 0.06f, 1.4f), new(1.15f, 0.5f, 1.4f), new(0.7f, 0.56f, 1.4f));
            m.Rod(0.07f, new(1.3f, 0.06f, -1.2f), new(1.15f, 0.5f, -1.2f), new(0.7f, 0.56f, -1.2f));
            m.With(Panel).Tube(new(1.32f, 0.85f, 1.15f), new(1.32f, 0.85f, 2.3f), 0.22f, 8);
            // The disc stands 0.005 ahead of the pod's end at 2.3, so the two don't share a plane.
            m.With(Soot).Disc(new(1.32f, 0.85f, 2.305f), Geometry.Forward, 0.17f);
            m.With(Glass).FromAhead(3.02f, new(0.45f, 0.75f), new(0.75f, 0.8f), new(0.75f, 1.2f), new(0.45f, 1.15f));
        });
    }
}
