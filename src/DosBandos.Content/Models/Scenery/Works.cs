/*
 * Builds static props of machinery, stores and structures, each pairing a drawing delegate with
 * the solids that stop things. Moving parts are props apart from what carries them: the rotor and
 * the jib are modelled about their own origins and have no solids, so nothing collides with them.
 * Elsewhere the solids are plain boxes or drums that follow the main body and leave out thin or
 * overhanging detail. Sizes that must agree between parts are held in the constants and in
 * WindHub.
 */
using DosBandos.Platform.Visuals;
using static DosBandos.Content.Models.Scenery.Stuff;

namespace DosBandos.Content.Models.Scenery;

/// <summary>Machines, stores and works of engineering.</summary>
static class Works
{
    public const float CraneHeight = 26;
    public const float BridgeLength = 58;

    /// <summary>
    /// Used for both the picture and the solid, so the two cannot drift apart. It must stay above
    /// Abutment, whose initialiser reads it.
    /// </summary>
    static readonly Solid AbutmentBlock = new(new(0, -6, 17), new(14, 5.6f, 16));

    /// <summary>Where a wind wheel's rotor turns, about x.</summary>
    public static readonly Vector3 WindHub = new(2.8f, 34, 0);

    // Solid only below its blades: on a hilltop it reaches the height that pilots cruise at, and they watch nothing but the ground.
    public static Prop WindMast { get; } = new(
        m => m.With(White).Turned(new(0, -3, 0), 8, new(1.4f, 0), new(0.7f, 36)).ChamferedBox(new(-0.4f, WindHub.Y, 0), new(5, 2, 2), 0.4f),
        Solid.Drum(default, 1.3f, 18));

    public static Prop WindRotor { get; } = new(m =>
    {
        // The back of the hub, at -0.7, lands on x = 2.1 when placed at WindHub, just where the
        // mast's housing ends. Blades reach 14.5, so their tips come down to 19.5, above the
        // mast's solid.
        m.With(White).Tube(new(-0.7f, 0, 0), new(1.2f, 0, 0), 0.9f, 6, 0.2f);
        for (int blade = 0; blade < 3; blade++)
        {
            using (m.At(default, pitch: blade * 120))
            {
                m.With(White).Sheet(new(0, 0, -0.4f), new(0.3f, 3, 1.2f), new(0, 12, 0.3f), new(0, 12, -0.3f));
                m.With(Rust).Sheet(new(0, 12, 0.3f), new(0, 14.5f, -0.1f), new(0, 12, -0.3f));
            }
        }
    });

    public static Prop CraneMast { get; } = new(
        m =>
        {
            m.With(Concrete).Block(new(0, -2, 0), new(6, 3, 6)).With(Yellow).Around(4, () => m.Rod(0.22f, new(1, 0, 1), new(1, CraneHeight, 1)));
            // Eleven points climb from 1 to 26 in steps of 2.5 while x swings between -1 and 1,
            // giving a zigzag brace that ends at CraneHeight. From afar the count of 0 leaves it
            // out.
            m.Around(m.IsFine ? 4 : 0, () => m.Rod(0.12f, [.. Enumerable.Range(0, 11).Select(i => new Vector3(i % 2 * 2 - 1, 1 + i * 2.5f, 1))]));
        },
        new Solid(default, new(2.4f, CraneHeight, 2.4f)));

    public static Prop CraneJib { get; } = new(m =>
    {
        m.With(Yellow).Box(new(0, 0.5f, 8), new(1.3f, 1, 34)).TaperedBox(default, new(1.8f, 7, 1.8f), new(0.3f));
        m.With(Concrete).Box(new(0, -0.6f, -7.5f), new(2.4f, 2.8f, 3)).With(Pane).Box(new(1.6f, -0.8f, 1), new(1.6f, 2, 2));
        // The cable ends at -11, inside the load, whose top is at -10.8.
        m.With(Iron).Rod(0.1f, new(0, 1, -8), new(0, 7, 0), new(0, 1, 20), new(0, -11, 20)).With(Rust).Box(new(0, -12, 20), new(2.4f, 2.4f, 5));
    });

    public static Prop Crate { get; } = new(
        MeshBuilder.Levels([260], m => m.With(Wood * 1.3f).Block(default, new(1.6f)).With(Wood * 0.8f).Block(default, new(1.66f, 1.63f, 0.3f))),
        new Solid(default, new(1.6f)));

    /// <summary>
    /// The solid is a box 1 wide: its sides lie 0.1 within the barrel's belly and its corners about
    /// 0.1 outside.
    /// </summary>
    public static Prop Barrel { get; } = new(
        MeshBuilder.Levels([260], m => m.With(Rust).Turned(default, 8, new(0.55f, 0), new(0.6f, 0.7f), new(0.55f, 1.4f))),
        new Solid(default, new(1, 1.4f, 1)));

    /// <summary>Its roof carries an anti-aircraft gun at 9.768.</summary>
    public static Prop Bunker { get; } = new(
        m =>
        {
            m.DarkenTowards(0, 6).With(Concrete * 0.85f).TaperedBox(default, new(15, 8.6f, 15), new(10.5f));
            // The slits are blocks that poke through the sloping walls. At a height of 6 the
            // bunker is about 11.9 wide, so 12.1 just shows; below about 5.5 they would be buried.
            m.With(Concrete).ChamferedBox(new(0, 9.15f, 0), new(12, 1.2f, 12), 0.4f).With(Gloom).Block(new(0, 6, 0), new(12.1f, 0.8f, 6));
            m.Block(new(0, 6, 0), new(6, 0.8f, 12.1f)).With(Iron).Block(new(0, 0, -7), new(2.6f, 3, 2));
        },
        new Solid(default, new(12, 9.75f, 12)));

    public static Prop Lighthouse { get; } = new(
        m =>
        {
            m.With(Concrete).Turned(new(0, -6, 0), 10, new(5, 0), new(4, 7));
            for (int band = 0; band < 4; band++)
            {
                // Each band starts at the radius where the last one ended, 3 to 2.7, then 2.7 to
                // 2.4, so the tower tapers without steps.
                m.With(band % 2 == 0 ? White : Rust).Turned(new(0, 1 + band * 4, 0), 10, new(3 - band * 0.3f, 0), new(2.7f - band * 0.3f, 4));
            }

            m.With(Iron).Turned(new(0, 17, 0), 10, new(2.7f, 0), new(2.7f, 0.5f))
                .With(Lamplight).Turned(new(0, 17.5f, 0), 8, new(1.3f, 0), new(1.3f, 2));
            m.With(Rust).Turned(new(0, 19.5f, 0), 8, new(1.9f, 0), new(0, 1.6f));
        },
        Solid.Drum(default, 2.6f, 20));

    /// <summary>It runs along z, with its roadway at the origin's height.</summary>
    public static Prop Bridge { get; } = new(
        m =>
        {
            m.With(Concrete * 0.8f).Box(new(0, -0.45f, 0), new(13, 1, BridgeLength));
            // A parabola with joints 6 apart: 7 high in the middle, 5.25 at i = 2 and 0 at i = 4,
            // which is z = 24.
            Vector3[] arch = [.. Enumerable.Range(-4, 9).Select(i => new Vector3(6.3f, 7 - i * i * 7 / 16f, i * 6))];
            m.With(Rust).Mirrored(() =>
            {
                m.Rod(0.55f, arch).Block(new(6.3f, 0, 0), new(0.4f, 0.9f, 50));
                // The end joints are skipped because they already lie at height 0, where a hanger
                // would have no length.
                Array.ForEach(arch[1..^1], joint => m.Rod(0.2f, joint, joint with { Y = 0 }));
            });
        },
        new Solid(new(0, -1.02f, 0), new(13, 1, BridgeLength)));

    /// <summary>Fills the gap between a bank and the roadway, and juts out a little, so that it is what a walker meets first.</summary>
    public static Prop Abutment { get; } = new(m => m.With(Concrete).Block(AbutmentBlock.Foot, AbutmentBlock.Size), AbutmentBlock);
}
