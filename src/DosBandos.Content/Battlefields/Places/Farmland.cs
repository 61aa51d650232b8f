/*
 * Describes the farmland battlefield: a level box for the fighting, low swells beyond it, and a
 * pattern of fields over all of it. ColorOf, PlantAt and CoverAt each ask Patchwork.At about the
 * point and pick from Crops with the field's own throw, so colour, hay bales and ground cover
 * agree on what grows there. Hedged and Copse thin or thicken the greenery, and are shared by
 * colour and plants for the same reason.
 */
using DosBandos.Content.Battlefields.Furniture;
using DosBandos.Content.Battlefields.Ground;
using DosBandos.Content.Models.Scenery;
using DosBandos.Platform.Visuals;
using static DosBandos.Content.Battlefields.Ground.Compass;
using static DosBandos.Content.Battlefields.Ground.Zone;

namespace DosBandos.Content.Battlefields.Places;

/// <summary>A dead level plain of fields and hedges, with wind wheels along both sides.</summary>
sealed class Farmland : Battlefield
{
    /// <summary>Each with the depth of its furrows, and what is seen of it close by.</summary>
    static readonly (Color Color, float Furrows, Model Cover)[] Crops =
    [
        (Color.Hex(0x809852), 0.015f, GroundCover.Grass), // pasture
        (Color.Hex(0xcdb566), 0.05f, GroundCover.Wheat), // wheat
        (Color.Hex(0x668747), 0.1f, GroundCover.Grass), // beet
        (Color.Hex(0x97ab52), 0.04f, GroundCover.Grass), // hay
        (Color.Hex(0x8a6f4b), 0.1f, GroundCover.Pebbles), // plough
        (Color.Hex(0x748f50), 0.015f, GroundCover.Grass), // pasture
        (Color.Hex(0xb8ad6a), 0.07f, GroundCover.DryGrass), // stubble
        (Color.Hex(0xada852), 0.04f, GroundCover.Wheat), // rape
    ];

    /// <summary>Where the armies are drawn up. A hedge there would grow through their tanks and hide their men.</summary>
    static readonly ZoneMap Musters = new(
        [Box(-350, -385, -35, -330), Box(60, -360, 180, -345), Box(-305, 333, -185, 348), Box(-35, 295, 395, 336)], reach: 15);

    public override Color Earth => Color.Hex(0xa8946c);

    /// <summary>
    /// There are no hills or pins, so all height comes from Wilds. The one level box holds the
    /// ground at 0 from -500 to 500 across and from -720 to 620 along.
    /// </summary>
    public override Layout Layout { get; } = new()
    {
        Outskirts = [South, North],
        Level = [Box(-500, -720, 500, 620)],
        Tracks =
        [
            .. Track((-40, -900), (-35, -520), (-60, -300), (-100, -130), (-20, 20), (0, 170), (-10, 380), (30, 620), (-60, 900)),
            .. Track((-700, -260), (-480, -310), (-390, -290), (-240, -200), (-100, -215), (120, -200), (230, -150), (420, -190), (700, -80)),
            .. Track((-700, 120), (-440, 50), (-350, 70), (-170, 10), (-20, 20), (200, 50), (300, 160), (440, 150), (700, 260)),
            .. Track((-410, -370), (-400, -330), (-390, -290)),
            .. Track((-320, -100), (-290, -30), (-260, 100), (-240, 160)),
        ],
        TankFactories =
            [(-390, -240), (-320, -140), (-410, -410), (120, -140), (230, -80), (290, 230), (-350, 130), (200, 110), (-170, 70), (-240, 200)],
        Bases = [new(0, (-245, -265), (-95, -660), (-145, -660)), new(1, (335, 50), (-95, 450), (-145, 450))],
        Guns =
        [
            (65, -381), (-136, -422), (-256, -422), (84, -381), (272, -271), (252, -480), (-50, -562), (-55, -442), (109, -383), (134, -383),
            (286, -321), (-265, -469), (3, -576), (-138, -576), (-151, 355), (-43, 403), (51, 408), (141, 408), (150, 212), (-259, 292),
            (-151, 300), (26, 403), (-196, 384), (169, 459), (-408, 422), (267, 459), (-69, 572), (-222, 572),
        ],
        Helipads =
        [
            .. Layout.Row(-4, -400, -4, -310, 4), (117, -416), (151, -416), (193, -416), (117, -462), (151, -462), (193, -462),
            .. Layout.Row(-163, 370, -163, 280, 4), (-237, 393), (-293, 393), (-340, 393), (-237, 453), (-293, 453), (-340, 453),
        ],
        Settlements = [(410, -250), (420, 80), (-455, -30), (-250, -570), (110, -600), (110, 570), (-440, 290)],
    };

    /// <summary>
    /// Noise below -0.4 stays flat, noise of 0 gives about 2.6, and the highest swells reach 13.
    /// </summary>
    public override float Wilds(float x, float z) => Ramp(Noise.Smooth(x, z, 1), -0.4f, 1) * 13;

    public override Color ColorOf(in GroundPoint point)
    {
        // Crop is always below 1, so the index stays within the table: with eight crops, 0.8 gives
        // 6.4 and so entry 6.
        var field = Patchwork.At(point.X, point.Z);
        (Color crop, float furrows, _) = Crops[(int)(field.Crop * Crops.Length)];
        // The fraction of 53 times the throw serves as a second throw, so that fields of one crop
        // differ in brightness, from 0.94 to 1.06. A throw of 0.8 gives 42.4, then 0.4, then
        // 0.988.
        crop = Mix(crop, Color.Hex(0x9aa257), Ramp(point.Rough(5), 0, 1) * 0.4f) * (0.94f + field.Crop * 53 % 1 * 0.12f);

        // Squared off, or the rows would be a ripple with no edge.
        float row = Math.Clamp(point.Stripes(field.Across, 5.2f) * 2.5f, -1.25f, 1.25f);
        // Furrows start 5 units from the hedge and are whole at 8, which leaves a plain margin
        // around the block. At 1.25 times 0.1, those of beet and plough swing the brightness by an
        // eighth.
        crop *= 1 + row * furrows * Ramp(field.ToHedge, 5, 8) + point.Rough(11) * 0.05f;
        // ToEdge counts hedges as well as the lines between fields, so this grass verge borders
        // both.
        Color color = Mix(crop, Color.Hex(0x6c8c42), Ramp(field.ToEdge + point.Rough(31), 2.6f, 1.6f));
        // Where the hedge has a gap, a weight of 0.3 still marks the block's edge. A full hedge
        // darkens it to 0.9.
        color = Mix(color, Color.Hex(0x40602f), Ramp(field.ToHedge + point.Rough(43) * 1.5f, 2.8f, 0.8f) * (0.3f + Hedged(point) * 0.6f));
        return Mix(color, Color.Hex(0x466834), Copse(point)) * (1 + point.Rough(41) * 0.04f);
    }

    public override Model? PlantAt(in GroundPoint point, float dice)
    {
        var field = Patchwork.At(point.X, point.Z);
        if (field.ToHedge < 2.2f)
        {
            // Dividing stretches the throw where the hedge thins: at 1 about 95 in 100 throws give
            // a plant, at 0.5 about half as many, in the same mixture. The small addition keeps
            // the divisor above 0.
            float growth = dice / (Hedged(point) + 0.001f);
            return growth < 0.07f ? Plants.Oak : growth < 0.13f ? Plants.Poplar : growth < 0.95f ? Plants.Bush : null;
        }

        // Bales lie only on stubble, which is entry 6, so this index must follow if Crops is
        // reordered. The other entries differ from it in colour, so none of them compares equal.
        return dice < Copse(point) * 0.3f ? Plants.Oak : dice > 0.985f && Crops[(int)(field.Crop * Crops.Length)] == Crops[6] ? Plants.HayBale : null;
    }

    /// <summary>
    /// Poppies come up in any crop, on throws below 0.04. Those from 0.8 up leave the ground bare.
    /// </summary>
    public override Model? CoverAt(in GroundPoint point, float dice) =>
        dice < 0.04f ? GroundCover.Poppies
        : dice < 0.8f ? Crops[(int)(Patchwork.At(point.X, point.Z).Crop * Crops.Length)].Cover
        : null;

    public override void Furnish(Furnisher scene)
    {
        scene.Settle(Houses.Farmhouse, Houses.Barn, Houses.Cottage, Houses.Silo);
        scene.Place(Houses.Chapel, 455, -290, heading: 20);
        scene.Crane(-180, -690, speed: 5);
        // Row includes both ends, so the eastern wheels stand 840 / 6 = 140 apart and the western
        // ones 820 / 5 = 164.
        scene.WindWheels([.. Layout.Row(480, -440, 480, 400, 7), .. Layout.Row(-530, -420, -530, 400, 6), (-215, -510), (70, -520)]);
    }

    /// <summary>
    /// Broad noise breaks the hedges into stretches, and the second factor clears them within 5
    /// units of a muster. Its upper bound equals the reach of Musters: with a shorter reach,
    /// Distance would stop below 15 and no hedge would be whole.
    /// </summary>
    static float Hedged(in GroundPoint point) => Ramp(point.Smooth(4), -0.25f, 0) * Ramp(Musters.Distance(point.X, point.Z), 5, 15);

    /// <summary>
    /// Woods thicken over the first 25 units away from open ground, so none encroach on the level
    /// box.
    /// </summary>
    static float Copse(in GroundPoint point) => Ramp(point.Rough(2), 0.3f, 0.42f) * Ramp(point.Remoteness, 0, 25);
}
