/*
 * Builds four static props, each from a delegate that draws it and a list of solids that stop
 * things. Picture and solids are separate descriptions of one shape, measured from the prop's own
 * foot, so a changed dimension must be carried over to both. Prop runs the delegate through
 * MeshBuilder.Levels with two distances, so it has to give a complete outline whether or not
 * IsFine is set.
 */
using DosBandos.Platform.Visuals;
using static DosBandos.Content.Models.Scenery.Stuff;

namespace DosBandos.Content.Models.Scenery;

/// <summary>The nuclear plant. Guards stand on top of its stack, and an anti-aircraft gun on a corner of its turbine hall.</summary>
static class NuclearPlantModel
{
    public const float StackHeight = 41.56f;
    public const float CoolingTowerHeight = 52;

    const float HallHeight = 19.97f;
    const float ShaftRadius = 4.4f;
    const float GalleryRadius = 7.6f;
    const float CrownFoot = 32.5f;
    const float GalleryFoot = 38.5f;

    // Nothing solid rises above the guards' feet or reaches far beyond them, or they could neither shoot nor be shot. Below their
    // gallery the shaft is slender, so that helicopters hunting round the plant have room to pass it.
    public static Prop Stack { get; } = new(
        m =>
        {
            m.DarkenTowards(0, 14).With(Concrete)
                .Turned(default, 16, new(10, 0), new(10, 3), new(7, 8), new(ShaftRadius, 16), new(ShaftRadius, 22));
            // Three bands of 3.5 stand at 22, 25.5 and 29, so the last ends at 32.5, which is
            // CrownFoot. Another count or height would leave a gap or an overlap there.
            for (int band = 0; band < 3; band++)
            {
                m.With(band == 1 ? White : Rust).Turned(new(0, 22 + band * 3.5f, 0), 16, new(ShaftRadius, 0), new(ShaftRadius, 3.5f));
            }

            m.With(Sheeting).Turned(new(0, CrownFoot, 0), 16, new(ShaftRadius, 0), new(GalleryRadius, GalleryFoot - CrownFoot),
                new(GalleryRadius, StackHeight - CrownFoot));
            // This lip rises 0.5 above StackHeight, and so it has no solid of its own.
            m.With(Iron).Turned(new(0, StackHeight, 0), 10, new(2.6f, 0), new(2.6f, 0.5f));
        },
        Solid.Drum(default, 10, 6),
        Solid.Drum(default, 6.5f, 12),
        Solid.Drum(default, ShaftRadius, StackHeight),
        Solid.Drum(new(0, GalleryFoot - 1.5f, 0), GalleryRadius, StackHeight - GalleryFoot + 1.5f));

    public static Prop Hall { get; } = new(
        m =>
        {
            m.DarkenTowards(0, 9).With(Plaster).Block(default, new(44, HallHeight - 1.5f, 24));
            // The slab is centred 0.75 below HallHeight and is 1.5 thick, so it rests on the walls
            // at 18.47 and its top meets the top of the solid at 19.97.
            m.With(Sheeting).Box(new(0, HallHeight - 0.75f, 0), new(45, 1.5f, 25)).With(Color.Hex(0x3f7f86))
                .Block(new(0, 15, 0), new(44.3f, 1.6f, 24.3f));
            m.Around(2, () => m.With(Pane).Windows(12, 9.5f, 8, 5, new(2.6f, 7)).With(Iron).Panel(12, new(0, 2.4f), new(7, 4.8f)));
            m.With(Concrete).Block(new(-14, HallHeight, 0), new(4, 1.4f, 12)).Block(new(-5, HallHeight, 0), new(4, 1.4f, 12));
        },
        new Solid(default, new(44, HallHeight, 24)));

    /// <summary>
    /// A single drum up to 24 stands in for the dome, whose top 3.5, up to 27.5, is seen but cannot
    /// be hit.
    /// </summary>
    public static Prop Reactor { get; } = new(
        m => m.DarkenTowards(0, 10).With(Concrete).Turned(default, 16, new(13, 0), new(13, 15), new(13.6f, 15), new(13.6f, 16.5f))
            .With(White).Turned(new(0, 16.5f, 0), 16, new(12.6f, 0), new(11.5f, 4.5f), new(8.5f, 8.3f), new(4.5f, 10.3f), new(0, 11)),
        Solid.Drum(default, 13, 24));

    public static Prop CoolingTower { get; } = new(
        m =>
        {
            // The dark disc lies 0.1 above the rim, out of its plane, and makes the top look open.
            m.With(Gloom).Turned(default, 18, new(18, 0), new(18, 3.5f)).Disc(new(0, CoolingTowerHeight + 0.1f, 0), Vector3.UnitY, 11.4f, 18);
            m.With(Concrete).Around(m.IsFine ? 18 : 0, () => m.Rod(0.5f, new(-3, 3.5f, 19), new(0, 0, 20), new(3, 3.5f, 19)));
            m.DarkenTowards(0, 35).With(Concrete * 1.12f)
                .Turned(default, 18, new(19.5f, 3.5f), new(15.5f, 15), new(12.6f, 27), new(11.5f, 38), new(11.8f, 46),
                    new(12.6f, CoolingTowerHeight));
        },
        Solid.Drum(default, 18, 12),
        Solid.Drum(default, 12.5f, CoolingTowerHeight));
}
