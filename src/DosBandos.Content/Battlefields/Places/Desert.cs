/*
 * Describes the desert battlefield as fixed map tables plus rules that are worked out afresh for
 * any point. Layout fixes what the battle depends on, and Wilds supplies the dunes that Relief
 * fades in away from open ground. ColorOf, PlantAt and CoverAt then dress a point, sharing Wadi
 * and Stony, and in the first two Outcrop, so that stones and scrub stand where the ground is
 * painted for them. Furnish adds the lake's colours, the houses and the cranes.
 */
using DosBandos.Content.Battlefields.Furniture;
using DosBandos.Content.Battlefields.Ground;
using DosBandos.Content.Models.Scenery;
using DosBandos.Platform.Visuals;
using static DosBandos.Content.Battlefields.Ground.Compass;
using static DosBandos.Content.Battlefields.Ground.Zone;

namespace DosBandos.Content.Battlefields.Places;

/// <summary>A sea of dunes between two bases on hard flats, with red buttes and an oasis in the north-west.</summary>
sealed class Desert : Battlefield
{
    static readonly Color Sand = Color.Hex(0xd6b07a), Pale = Color.Hex(0xe4c898), Ochre = Color.Hex(0xc4925c), Gravel = Color.Hex(0xa88c68);
    /// <summary>
    /// The dark side of a drift, opposite Pale.
    /// </summary>
    static readonly Color Lee = Color.Hex(0x9c6e4c);

    public override Color Earth => Color.Hex(0xa8865e);

    public override Belongings Belongings => Belongings.Desert;

    /// <summary>
    /// Relief bends the ground to meet each pin, whatever the hills leave over, so a hill should
    /// come close to the pins on it: the one at (-189, -671) has the same 9.86 as its gun. Guns,
    /// helipads, factories and bases also flatten the ground around them through LevelZones, so
    /// moving one moves its level patch too.
    /// </summary>
    public override Layout Layout { get; } = new()
    {
        Outskirts = [South, North, NorthEast],
        Hills =
        [
            new(Strip(-207, -225, -190, -205, 9), 37, 115),
            new(Disc(157, -275, 5), 20, 60),
            new(Disc(318, -347, 6), 19, 66),
            new(Strip(-262, 98, -215, 140, 6), 17, 80),
            new(Strip(270, 235, 297, 247, 8), 22, 85),
            new(Disc(-189, -671, 7), 9.86f, 24),
            new(Disc(272, 675, 8), 7, 30),
            new(Strip(-445, -30, -425, 30, 14), 34, 34, Rugged: 1),
            new(Strip(-150, 400, -80, 385, 17), 30, 30, Rugged: 1),
            new(Strip(90, -700, 190, -730, 24), 36, 36, Rugged: 1),
            new(Strip(-410, -630, -390, -620, 10), 22, 24, Rugged: 1),
            new(Strip(60, 730, 150, 800, 26), 40, 38, Rugged: 1),
            new(Strip(690, 120, 720, 290, 28), 44, 42, Rugged: 1),
        ],
        Pins =
        [
            Pin.Gun(-189.1f, 9.86f, -671.1f), Pin.Gun(282.4f, 22.87f, 245.9f), Pin.Gun(-68.7f, 13.89f, 140.9f),
            Pin.Gun(-273.2f, 9.43f, 356.1f), Pin.Gun(-262.5f, 18.83f, 98.3f),
            Pin.Howitzer(271.7f, 7.8f, 674.7f), Pin.Howitzer(625.4f, 4.3f, 681.2f),

            // Where routes meet and turn.
            new(-207, 37.4f, -225), new(93, 14, -38), new(-293, 9.6f, -305), new(91, 5, -213), new(7, 3.5f, -152), new(-5, 4, -389),
            new(-92, 13, -94), new(136, 3, -157), new(318, 19, -347), new(-191, 13, 128), new(157, 21, -277), new(-218, 12, 170),
            new(108, 7, 266), new(207, 7.8f, -69), new(4, 3, -56), new(176, 3.7f, 350), new(-58, 5, 98), new(-148, 5.5f, -52),
            new(86, 8.8f, -246), new(24, 7, -198), new(5, 2.8f, -83), new(184, 9.8f, -214), new(17, 7.3f, 2), new(284, 0, 61),

            // Where missions start.
            new(-58, 2, -290), new(-22, 1.5f, -200), new(-241, 7.8f, 202), new(105, 3.6f, 128), new(246, 2.3f, 89),
        ],
        Level = [Box(-430, -570, 85, -470), Box(-170, -800, -55, -635), Box(155, 420, 610, 590), Disc(125, -547, 12), Disc(350, -519, 12)],
        Lake = new Lake(1.2f, Disc(-385, 388, 27), Disc(-355, 408, 18)),
        Tracks =
        [
            .. Track((-215, -780), (-235, -600), (-120, -480), (-10, -390), (-15, -260), (15, -150), (5, -40), (110, 130), (120, 270), (270, 420),
                (370, 560), (380, 780)),
            .. Track((-370, -120), (-240, -70), (-100, -110), (10, -110), (200, -80), (330, -130), (400, -120)),
            .. Track((-430, 290), (-330, 310), (-215, 230), (-130, 90), (5, -40)),
            .. Track((140, -340), (240, -400), (370, -380), (440, -390)),
            .. Track((200, -80), (290, 60), (380, 160), (440, 220)),
        ],
        TankFactories =
            [(-210, -400), (-370, -160), (140, -380), (420, -290), (440, -430), (-430, 250), (100, 400), (400, -80), (450, 40), (440, 260)],
        Bases = [new(0, (-330, -410), (-250, -810), (-300, -810)), new(1, (205, 455), (415, 850), (365, 850))],
        Guns =
        [
            (-278, -543), (-72, -543), (390, -485), (49, -543), (-450, -543), (-332, -765), (-292, -569), (79, -575), (410, -548), (-476, -564),
            (-210, -701), (244, -565), (-429, -736), (449, 605), (342, 583), (53, 491), (41, 573), (-528, 512), (-204, 575), (386, 581),
            (486, 964),
        ],
        Helipads =
        [
            (-192, -733), (-162, -733), (-128, -708), (-97, -685), (-162, -796), (-35, -695), (-12, -664),
            (459, 748), (459, 725), (495, 748), (495, 725), (572, 664), (568, 710), (563, 766), (550, 831), (541, 887), (501, 831),
        ],
        Settlements = [(-440, 430), (-205, 270), (10, 200), (650, 590), (-365, -690), (-290, -10)],
    };

    public override float Wilds(float x, float z)
    {
        // The shear sets the crests aslant. Its factors must stay whole numbers: a step of one
        // period in x or z then moves both arguments by whole periods, and the dunes still meet at
        // the seam.
        float dunes = Noise.Ridges(x + z, z * 2, 1);
        // Squaring narrows the crests and flattens the hollows: a ridge of 0.5 keeps only a
        // quarter of the height. The second term lays ripples of up to 2 over everything.
        return dunes * dunes * (8 + 5 * Noise.Smooth(x, z, 2)) + Noise.Ridges(x, z, 4) * 2;
    }

    /// <summary>
    /// Each layer is mixed over the ones before, so the order decides what shows: sand, drifts,
    /// stones, watercourses, outcrops, bare cliffs and last the oasis green.
    /// </summary>
    public override Color ColorOf(in GroundPoint point)
    {
        Color color = Mix(Ochre, Sand, Ramp(point.Rough(2) + point.Height * 0.04f, -0.7f, 0.4f));
        color = Mix(color, Pale, Ramp(point.Crest * 2.5f + point.Rough(5) * 0.6f, 0.1f, 0.9f));
        // The sum of x and z runs the ripples diagonally, and the noise added to it bends them by
        // roughly 13 units at the broad scale and 3.5 at the fine one.
        float ripples = point.Stripes(point.X + point.Z + point.Smooth(7) * 13 + point.Smooth(23) * 3.5f, 5.5f);
        color *= 1 + ripples * Ramp(point.Smooth(5), -0.3f, 0.4f) * 0.05f;
        float dune = point.Drifts(4) * Ramp(point.Smooth(3) + point.Height * 0.12f, -0.5f, 0.4f);
        // The sign picks the side of the drift, and the minus turns a negative value into a
        // positive weight for the dark one.
        color = dune > 0 ? Mix(color, Pale, dune * 0.7f) : Mix(color, Lee, -dune * 0.7f);
        color = Mix(color, Gravel * (1 + point.Rough(47) * 0.16f), Ramp(Stony(point), 0.3f, 0.6f) * 0.65f);
        color = Mix(color, Color.Hex(0xa8996a) * (1 + point.Rough(53) * 0.14f), Wadi(point) * 0.6f);
        color = Mix(color, Color.Hex(0xa9744c) * (1 + point.Embossed(37) * 0.2f), Outcrop(point) * 0.75f);
        // Steepness alone bares the rock, whatever was painted there. The noise shifts the
        // threshold by about 0.15 either way, so that the cliff's edge is ragged.
        color = Mix(color, Strata(point, Color.Hex(0x94583a), Color.Hex(0xc98f5e)), Ramp(point.Slope + point.Rough(23) * 0.15f, 0.55f, 0.8f));
        float shore = Shore(point);
        // One ramp falls and the other rises, which leaves a ring. Without the noise it is full
        // from 6 to 12, half at 22, and gone at 1 and at 32.
        color = Mix(color, Color.Hex(0x6f9145), Ramp(shore + point.Rough(19) * 14, 32, 12) * Ramp(shore, 1, 6));
        return color * (1 + point.Rough(41) * 0.035f);
    }

    /// <summary>
    /// Away from the oasis, stones take the low end of the throw and plants the high end. At their
    /// strongest the terms bring stones up to 0.417 and scrub down to 0.858, so the two don't meet.
    /// Acacia must be tested before scrub, whose range contains it: in a full wadi without stones
    /// they start at 0.9866 and 0.883.
    /// </summary>
    public override Model? PlantAt(in GroundPoint point, float dice) => Shore(point) switch
    {
        < 6 => null,
        < 30 => dice < 0.17f ? Plants.Palm : dice < 0.3f ? Plants.Bush : null,
        _ => dice < 0.002f + Stony(point) * 0.015f + Outcrop(point) * 0.3f + Ramp(point.Slope, 0.4f, 0.8f) * 0.1f ? Plants.RedStone
            : dice > 0.9996f - Wadi(point) * 0.013f ? Plants.Acacia
            : dice > 0.993f - Stony(point) * 0.025f - Wadi(point) * 0.11f ? Plants.Scrub
            : null,
    };

    /// <summary>
    /// Here the ranges can overlap: full Stony takes throws below 0.48 and full Wadi those above
    /// 0.45. Pebbles are tested first, so they win between the two.
    /// </summary>
    public override Model? CoverAt(in GroundPoint point, float dice) =>
        Shore(point) < 24 ? (Shore(point) > 5 ? GroundCover.Grass : null)
        : dice < 0.08f + Stony(point) * 0.4f ? GroundCover.Pebbles
        : dice > 0.95f - Wadi(point) * 0.5f ? GroundCover.DryGrass
        : null;

    public override void Furnish(Furnisher scene)
    {
        scene.Lake(Color.Hex(0x5cc0b0), Color.Hex(0x1b7486));
        scene.Settle(Houses.Adobe, Houses.Tent, Houses.DomedAdobe);
        scene.Crane(-335, -850, speed: 5);
        scene.Crane(320, 800, speed: -4);
    }

    /// <summary>Dry watercourses, which wind through the low ground and keep a little life.</summary>
    static float Wadi(in GroundPoint point) =>
        Ramp(MathF.Abs(point.Smooth(2) + point.Rough(9) * 0.09f), 0.12f, 0.03f) * Ramp(point.Height, 17, 9);

    /// <summary>
    /// The narrow ramp keeps outcrops few and sharply bounded: nothing up to 0.66, half at 0.73,
    /// whole from 0.8.
    /// </summary>
    static float Outcrop(in GroundPoint point) => Ramp(point.Smooth(7) + point.Rough(29) * 0.22f, 0.66f, 0.8f);

    /// <summary>
    /// Height works against stones, by 0.07 a unit. At a height of 10 the noise has to pass 0.7
    /// before any show, so they gather on the low flats.
    /// </summary>
    static float Stony(in GroundPoint point) => Ramp(point.Rough(3) + point.Rough(17) * 0.35f - point.Height * 0.07f, 0, 0.45f);
}
