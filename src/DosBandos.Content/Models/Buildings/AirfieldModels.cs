/*
 * Draws the airfield's buildings, each a prop that pairs a drawing delegate with a few plain
 * solids. The hangar is lofted from arches: Arch gives one curve, and Vault joins two into the
 * section of a shell. Finish and darkening stay on the builder until they are set again, so the
 * order of calls in a delegate decides how each part looks.
 */
using DosBandos.Content.Models.Scenery;
using DosBandos.Platform.Visuals;
using static DosBandos.Content.Models.Scenery.Stuff;

namespace DosBandos.Content.Models.Buildings;

/// <summary>A side's hangar and control tower. Their painted parts take its colour.</summary>
static class AirfieldModels
{
    /// <summary>
    /// Back and Mouth are 50 apart around z = -6. The solids of the side walls repeat those two
    /// numbers, so they have to change together.
    /// </summary>
    const float Back = -31;
    const float Mouth = 19;
    const float HalfSpan = 22;

    /// <summary>Open towards +z. Aircraft appear inside it and die of touching it, so only its side walls are solid.</summary>
    public static Prop Hangar { get; } = new(
        m =>
        {
            m.DarkenTowards(0, 9).With(Olive).Loft(Vault(m, 0).AtZ(Back), Vault(m, 0).AtZ(Mouth));
            // A radius of 21.5 lies between the shell's inner 21 and outer 22, so the rim of the
            // back wall is buried in the shell.
            m.With(Olive * 0.8f).Loft(Arch(m, HalfSpan - 0.5f).AtZ(Back), Arch(m, HalfSpan - 0.5f).AtZ(Back + 0.5f));
            // Ribs start at -31, -23, -15, -7, 1 and 9. The limit keeps out the next, at 17, which
            // would run into the painted band.
            for (float z = Back; z < Mouth - 5; z += 8)
            {
                m.With(Olive * 1.2f).Loft(Vault(m, 0.35f).AtZ(z), Vault(m, 0.35f).AtZ(z + 0.8f));
            }

            m.With(Finish.Painted()).Loft(Vault(m, 0.5f).AtZ(Mouth - 2.5f), Vault(m, 0.5f).AtZ(Mouth + 0.3f));
            m.With(Pane).Block(new(0, 15, -7), new(4, 1.2f, 36)).With(Concrete).Mirrored(() => m.Block(new(HalfSpan, 0, -6), new(3, 2.6f, 51)));
            m.With(Pane).Windows(Back, 8, 7, 3.6f, new(2.6f, 2));
        },
        new Solid(new(-HalfSpan, 0, -6), new(3, 8, 50)),
        new Solid(new(HalfSpan, 0, -6), new(3, 8, 50)));

    public static Prop ControlTower { get; } = new(
        m =>
        {
            m.DarkenTowards(0, 6).With(Plaster).Block(default, new(12, 4.5f, 10)).TaperedBox(new(0, 4.5f, 0), new(5.5f, 12, 5.5f), new(4.4f));
            m.With(Sheeting).Block(new(0, 4.5f, 0), new(12.6f, 0.4f, 10.6f))
                .With(Pane).Around(2, () => m.Windows(5, 2.5f, 4, 2.7f, new(1.6f, 1.4f)));
            m.With(Finish.Painted()).Turned(new(0, 15, 0), 8, new(2.8f, 0), new(5, 2), new(5, 2.8f));
            // A glowing finish is exempt from the darkening set above.
            m.With(Finish.Lamp(Color.Hex(0x5f9aa8))).Turned(new(0, 17.8f, 0), 8, new(4, 0), new(4.7f, 2.6f));
            m.With(White).Turned(new(0, 20.4f, 0), 8, new(5.2f, 0), new(5.2f, 0.4f), new(1.5f, 1.2f))
                .Ellipsoid(new(0, 22.6f, 0), new(1.4f), 6, 4);
            m.With(Iron).Rod(0.1f, new(3, 20.5f, 1), new(3, 27, 1));
        },
        new Solid(default, new(12, 4.8f, 10)),
        Solid.Drum(default, 3.5f, 22));

    /// <summary>Fuel tanks behind a low wall, a hut and a wind sock.</summary>
    public static Prop FuelDepot { get; } = new(
        m =>
        {
            m.DarkenTowards(0, 4).With(Concrete * 0.85f).Block(new(0, -1.5f, -6), new(13, 2.2f, 24));
            // The tanks are 11 apart and 4.6 in radius, which leaves a gap of 1.8 between them.
            foreach (float z in new[] { -11.5f, -0.5f })
            {
                m.With(White).Turned(new(0, 0, z), 12, new(4.6f, 0), new(4.6f, 6), new(0.8f, 7));
                m.With(Yellow).Turned(new(0, 4, z), 12, new(4.7f, 0), new(4.7f, 0.8f));
                m.With(Iron).Block(new(4.6f, 0, z), new(0.5f, 6.6f, 0.9f));
            }

            m.With(Olive).Tube(new(0, 0, 9), new(0, 0, 20), 3.8f, 10).With(Gloom).Panel(20, new(0, 1.1f), new(1.6f, 2.2f));
            m.With(White).Rod(0.12f, new(6, -1, 24), new(6, 8, 24)).With(Rust).Tube(new(6, 7.6f, 24), new(9, 7, 23), 0.55f, 5, 0.2f);
        },
        new Solid(new(0, 0, 1), new(10, 6, 38)));

    /// <summary>
    /// The outer curve runs right to left and the inner one back again, which closes the outline
    /// along the ground. The shell is 1 + 2 * proud thick, so a rib with 0.35 shows both inside and
    /// out.
    /// </summary>
    static Vector2[] Vault(MeshBuilder m, float proud) => [.. Arch(m, HalfSpan + proud), .. Enumerable.Reverse(Arch(m, HalfSpan - 1 - proud))];

    /// <summary>
    /// Half an ellipse from (radius, 0) over the top to (-radius, 0), flattened to 0.7 of its
    /// height: a radius of 22 peaks at 15.4.
    /// </summary>
    static Vector2[] Arch(MeshBuilder m, float radius)
    {
        int sides = m.IsFine ? 10 : 4;
        return [.. Enumerable.Range(0, sides + 1)
            .Select(i => new Vector2(float.CosPi((float)i / sides), float.SinPi((float)i / sides) * 0.7f) * radius)];
    }
}
