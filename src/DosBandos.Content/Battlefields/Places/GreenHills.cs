/*
 * Describes one battlefield as fixed data plus rules that are asked about one spot at a time.
 * Layout holds the shapes and sites, while Wilds, ColorOf, PlantAt and CoverAt work from the
 * coordinates or GroundPoint they are given and keep no state here. Gully and Woods feed both the
 * colour and the planting, so wet rock and forest floor are painted where the stones and trees
 * stand. Furnish adds the objects and repeats coordinates from Layout and Falls, so these must be
 * changed together.
 */
using DosBandos.Content.Battlefields.Furniture;
using DosBandos.Content.Battlefields.Ground;
using DosBandos.Content.Models.Scenery;
using DosBandos.Platform.Visuals;
using static DosBandos.Content.Battlefields.Ground.Compass;
using static DosBandos.Content.Battlefields.Ground.Zone;

namespace DosBandos.Content.Battlefields.Places;

/// <summary>A valley between wooded hills, with waterfalls in the south and a nuclear plant beyond the north-west corner.</summary>
sealed class GreenHills : Battlefield
{
    // High enough for a soldier to walk under, at the size that he has from the air.
    const float BridgeHeight = 5.3f;

    /// <summary>
    /// ColorOf blends Lush into Grass as the base, then lays Dry and later Moss over it.
    /// </summary>
    static readonly Color Lush = Color.Hex(0x56783f), Grass = Color.Hex(0x78924e), Dry = Color.Hex(0x9fa262), Moss = Color.Hex(0x3d6131);
    /// <summary>
    /// ColorOf picks from these by a remainder over the array's length, so entries can be added or
    /// removed as long as one is left.
    /// </summary>
    static readonly Color[] Pastures = [Color.Hex(0x8ba35a), Color.Hex(0xb9b25e), Color.Hex(0x628446), Color.Hex(0x8c7a4e)];

    /// <summary>
    /// These strips follow the waterfalls that Furnish places at x 58 and x 34, so move both
    /// together. Gully ends at a distance of 8, shifted by four times its noise, and the reach of
    /// 16 leaves room beyond that.
    /// </summary>
    static readonly ZoneMap Falls = new([Strip(58, -312, 58, -340, 3), Strip(34, -322, 34, -345, 1)], reach: 16);

    public override Color Earth => Color.Hex(0x9c8862);

    /// <summary>
    /// Pins give x, height and z, and have to agree with the hills beneath them: the hill at (-234,
    /// -70) rises to 21 and its gun is pinned at 21. The tracks stop at z -436 and resume at z -384
    /// on x 128; the bridge at z -410 fills that gap, with a terrace pinned at its height 30 to
    /// either side. Tracks meet by repeating a point, as (140, 40) does.
    /// </summary>
    public override Layout Layout { get; } = new()
    {
        Outskirts = [West, NorthWest, North],
        Hills =
        [
            new(Disc(-234, -70, 7), 21, 44),
            new(Strip(-268, -235, -221, -240, 7), 15.3f, 36),
            new(Strip(-278, 296, -292, 302, 8), 22, 46),
            new(Strip(-155, 304, -83, 302, 11), 24, 54),
            new(Disc(68, -266, 9), 30, 78),
            new(Strip(45, -318, 135, -308, 14), 20.5f, 70),
            new(Strip(160, -305, 203, -284, 6), 12, 45),
            new(Strip(269, 16, 351, 53, 6), 14, 75),
            new(Disc(395, -89, 9), 13, 62),
            new(Strip(310, -400, 400, -300, 8), 46, 95, Rugged: 1),
            new(Strip(405, 330, 420, 390, 4), 30, 72, Rugged: 1),
            new(Strip(-330, 1040, 90, 1090, 15), 52, 150, Rugged: 1),
        ],
        PinReach = 55,
        Pins =
        [
            Pin.Gun(67.6f, 3, -39.36f), Pin.Gun(-234, 21, -70.6f), Pin.Gun(-220.7f, 15.66f, -237.9f), Pin.Gun(395.3f, 13.01f, -89.3f),
            Pin.Gun(65.6f, 30.63f, -269.6f), Pin.Gun(-82.7f, 22.89f, 302.1f),
            Pin.Howitzer(-267.7f, 15.3f, -233.2f), Pin.Howitzer(76.8f, 25.8f, -251.9f),
            new(131.5f, 3.9f, 91.8f), new(-158, 25, 304), new(120, 20.4f, -310), new(187, 10, -299),
            new(128, BridgeHeight, -380, Terrace: 7), new(128, BridgeHeight, -440, Terrace: 7),
        ],
        Level =
        [
            Box(-360, -200, -20, -128), Box(-190, -130, -10, 20), Strip(-195, -15, -205, 250, 22), Box(-325, 205, -110, 235),
            Strip(-208, 250, -212, 450, 22), Box(-250, 326, -195, 360), Box(-560, 362, 115, 520), Box(-450, 312, -410, 380),
            Box(-740, 200, -480, 820), Box(-740, 500, 240, 820),
        ],
        Open = [Box(-440, -300, 110, 460), Box(110, -320, 235, -275), Strip(200, 440, 215, -80, 14), Strip(345, 250, 338, -60, 10)],
        Lake = new Lake(1.2f, Disc(50, -378, 36), Strip(70, -395, 118, -410, 13), Strip(118, -410, 165, -410, 12), Disc(186, -408, 22)),
        Tracks =
        [
            .. Track((-155, -290), (-135, -180), (-150, -40), (-195, 110), (-212, 300), (-205, 430), (-235, 620), (-215, 790), (-120, 930)),
            .. Track((-310, -440), (-230, -400), (-60, -440), (40, -475), (128, -470), (128, -436)),
            .. Track((128, -384), (128, -355), (230, -345), (250, -220), (130, -170)),
            .. Track((-420, -170), (-350, -115), (-280, -150), (-140, -150), (20, -110), (130, -90)),
            .. Track((140, 40), (20, 110), (-100, 70), (-190, 100), (-330, 150), (-450, 130)),
            .. Track((-10, 150), (-110, 190), (-205, 215), (-330, 160), (-410, 170)),
            .. Track((40, 370), (-60, 425), (-205, 400), (-410, 395), (-490, 440), (-530, 560), (-590, 650)),
            .. Track((-560, 600), (-430, 560), (-230, 615), (-60, 610), (150, 570), (210, 430), (230, 200), (140, 40)),
        ],
        Yards = [Box(-735, 605, -600, 735)],
        TankFactories =
            [(130, -130), (20, 35), (-350, -70), (140, 0), (-420, -210), (40, 330), (-410, 210), (-10, 190), (-450, 90), (-410, 440)],
        Bases = [new(0, (-155, -310), (-335, -465), (-385, -465)), new(1, (-290, 485), (-590, 470), (-640, 470))],
        Guns =
        [
            (67, -82), (-424, -130), (-106, -219), (-174, -219), (-589, -265), (586, -27), (-456, -417), (-442, 368), (-442, 332),
            (-218, 457), (-482, 186), (-655, 482), (75, 459), (-325, 439), (-544, 371), (213, 507), (456, 531), (-105, 543),
            (-706, 506), (41, 543),
        ],
        Helipads = [.. Layout.Row(-20, -160, -20, -91, 4), .. Layout.Row(-517, 350, -517, 230, 5), .. Layout.Row(-553, 335, -553, 215, 5)],
        Settlements = [(-290, 690), (-95, 705), (60, 720), (-440, 660), (-55, -385), (280, 310), (-150, 850)],
    };

    /// <summary>
    /// The first ramp decides where hills may rise at all, and the ridges shape them: at full ramp
    /// and a ridge value of 0.5 they add 8 + 11 = 19. Where the ramp is zero, a gentle swell around
    /// 1.5 remains, so the ground is not dead flat.
    /// </summary>
    public override float Wilds(float x, float z) =>
        Ramp(Noise.Smooth(x, z, 1), -0.5f, 0.9f) * (8 + 22 * Noise.Ridges(x, z, 2)) + Noise.Smooth(x, z, 5) * 1.5f + 1.5f;

    /// <summary>
    /// Works like coats of paint: every Mix lays a new colour over the result so far, so a later
    /// step wins wherever its weight is high. Moving the rock above the woods, for instance, would
    /// turn cliffs green.
    /// </summary>
    public override Color ColorOf(in GroundPoint point)
    {
        Color color = Mix(Lush, Grass, Ramp(point.Rough(2) + point.Rough(13) * 0.35f, -0.6f, 0.5f));
        color = Mix(color, Dry, Ramp(point.Rough(3) + point.Crest * 0.8f + point.Rough(19) * 0.4f, 0.2f, 1.1f) * 0.8f);
        var field = Patchwork.At(point.X, point.Z);
        // Fields with a Crop of 0.3 or more keep the plain grass colour, so pastures stay a
        // minority among wild ground.
        if (field.Crop < 0.3f)
        {
            // Scaling by 97 spreads close Crop values over the palette: 0.1 gives 9, and 9 % 4
            // picks the second colour. Crop must not be negative, or the remainder could index
            // below zero. The stripes run across the field and shift its brightness by 4 percent
            // per unit.
            Color pasture = Pastures[(int)(field.Crop * 97) % Pastures.Length] * (1 + point.Stripes(field.Across, 5.5f) * 0.04f);
            // The pasture fades out towards the field's edge and on slopes from 0.05 to 0.16, so
            // fields stay on nearly level ground and have no hard outline. At most 0.6 of it
            // shows, which lets the grass tones through.
            color = Mix(color, pasture, Ramp(field.ToEdge, 1.5f, 4) * Ramp(point.Slope, 0.16f, 0.05f) * 0.6f);
        }

        color = Mix(color, Moss, Woods(point) * 0.75f);
        color = Mix(color, Earth, Ramp(point.Rough(6) + point.Rough(37) * 0.45f, 0.72f, 1.05f) * 0.65f);
        // The narrow range from 0.72 to 0.77 gives cliffs a crisp edge, and the noise on the slope
        // keeps that edge from following a contour. PlantAt stops growing trees at a similar
        // slope, 0.7.
        color = Mix(color, Strata(point, Color.Hex(0x5f5c52), Color.Hex(0x948b76)), Ramp(point.Slope + point.Rough(23) * 0.2f, 0.72f, 0.77f));
        // Laid after the cliffs, so the darker wet rock replaces theirs around the falls, whatever
        // the slope.
        color = Mix(color, Strata(point, Color.Hex(0x4c524e), Color.Hex(0x8a887c)), Gully(point));
        // Both conditions must hold, near the lake and low down, so a high bank close to the water
        // gets no beach. The lake's level is 1.2, and the sand is gone by height 4.
        color = Mix(color, Color.Hex(0xa59a72), Ramp(Shore(point), 7, 2) * Ramp(point.Height, 4, 2));
        return color * (1 + point.Rough(41) * 0.06f);
    }

    /// <summary>
    /// One dice value settles everything: low values give trees, high ones stones and bushes, and
    /// the wide span between leaves the spot empty.
    /// </summary>
    public override Model? PlantAt(in GroundPoint point, float dice)
    {
        // Tested before the shore, so stones may lie in the gully even close to the lake. They
        // keep more than 2 away from the falls and off steep rock.
        if (Gully(point) > 0.3f)
        {
            return dice < 0.75f && Falls.Distance(point.X, point.Z) > 2 && point.Slope < 0.7f ? Plants.Stone : null;
        }

        if (Shore(point) < 8)
        {
            return null;
        }

        // The small terms leave scattered trees outside the woods: 0.0012 anywhere, and up to
        // 0.008 more with remoteness. Inside full woods the chance is about 0.31.
        float trees = Woods(point) * 0.3f + Ramp(point.Remoteness, 0, 20) * 0.008f + 0.0012f;
        // The dice value is used again to choose the tree, so no second roll is needed: at height
        // 10 with Rough at 0, a dice of 0.1 sums to 0.4 and gives an oak, while 0.25 sums to 0.7
        // and gives a pine. Higher ground therefore favours pines. The bush limit drops from 0.993
        // to 0.923 in thickets, still far above the tree range.
        return point.Slope > 0.7f ? (dice < 0.4f ? Plants.Stone : null)
            : dice < trees ? (point.Rough(4) + point.Height * 0.02f + dice * 2 > 0.6f ? Plants.Pine : Plants.Oak)
            : dice > 0.998f ? Plants.Stone
            : dice > 0.993f - Ramp(point.Rough(9), 0.35f, 0.7f) * 0.07f ? Plants.Bush
            : null;
    }

    /// <summary>
    /// Daisies are tested first and win the overlap from 0.35 to 0.4. Where their ramp is zero, a
    /// dice up to 0.35 leaves bare soil; where it is full, daisies and grass together cover every
    /// roll.
    /// </summary>
    public override Model? CoverAt(in GroundPoint point, float dice) =>
        Shore(point) < 6 ? null
        : dice < Ramp(point.Rough(11), 0.1f, 0.5f) * 0.4f ? GroundCover.Daisies
        : dice > 0.35f ? GroundCover.Grass
        : null;

    /// <summary>
    /// The lake gets its colours here but its shape and level from Layout, and Settle receives the
    /// kinds of house while the places stand under Settlements.
    /// </summary>
    public override void Furnish(Furnisher scene)
    {
        scene.Lake(Color.Hex(0x5f9c8c), Color.Hex(0x1f5563));
        Landmarks.Waterfall(scene, "WaterFallGrande", Game.Core.Clip.SonidoCascadaGrande, x: 58, fromZ: -312, toZ: -347, width: 10);
        Landmarks.Waterfall(scene, "WaterFallPeque", Game.Core.Clip.SonidoCascadaPeque, x: 34, fromZ: -322, toZ: -350, width: 4);
        // Shares BridgeHeight with the two terrace pins, so that deck and banks stay level when
        // the constant changes.
        Landmarks.Bridge(scene, new Vector3(128, BridgeHeight, -410));
        Landmarks.NuclearPlant(scene);
        Landmarks.DustStorm(scene, -180, 130);
        scene.Settle(Houses.Cottage, Houses.Farmhouse, Houses.Barn);
        scene.Place(Houses.Chapel, -135, 735, heading: 100);
        scene.Crane(-690, 585, speed: 6);
        scene.Crane(-245, -330, speed: -5);
        // These stand along two hills in Layout: (355, -350) is the middle of the strip from (310,
        // -400) to (400, -300). Moving a hill means moving its wheels.
        scene.WindWheels((355, -350), (395, -305), (320, -395), (412, 360));
    }

    /// <summary>The wet rock that the waterfalls spring from.</summary>
    static float Gully(in GroundPoint point) => Ramp(Falls.Distance(point.X, point.Z) + point.Rough(31) * 4, 8, 4);

    // The open ground keeps only a few copses.
    static float Woods(in GroundPoint point) => MathF.Max(
        Ramp(point.Rough(3) * -0.9f + point.Smooth(1) * 0.5f + point.Slope * 0.8f, 0.05f, 0.3f)
            * Ramp(MathF.Max(point.Remoteness, point.Slope * 60), 6, 30),
        Ramp(point.Smooth(6), 0.62f, 0.75f) * 0.6f);
}
