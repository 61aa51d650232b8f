/*
 * Describes a winter battlefield in which height does much of the work. Layout sets the ridges,
 * the levelled sites and the routes, and Wilds fills in rougher mountains. ColorOf starts from
 * snow and covers it step by step with drifts, bare soil, forest floor, rock and finally ice.
 * Woods ties the forest tint to the firs in PlantAt, and Shore keeps plants and grass off the
 * lake. Furnish adds the lake's look, the houses and a few structures whose places depend on
 * Layout.
 */
using DosBandos.Content.Battlefields.Furniture;
using DosBandos.Content.Battlefields.Ground;
using DosBandos.Content.Models.Scenery;
using DosBandos.Platform.Visuals;
using static DosBandos.Content.Battlefields.Ground.Compass;
using static DosBandos.Content.Battlefields.Ground.Zone;

namespace DosBandos.Content.Battlefields.Places;

/// <summary>Two snowy ridges with a valley between them, fir woods and a frozen lake. The bases lie east and west.</summary>
sealed class SnowRange : Battlefield
{
    static readonly Color Snow = Color.Hex(0xdde5f0), Drift = Color.Hex(0xb2c8e4), Tundra = Color.Hex(0x8f8e86);

    public override Color Earth => Color.Hex(0xa4a9b4);

    public override Belongings Belongings => Belongings.Winter;

    /// <summary>
    /// As the hills and pins are written separately, they must be kept in step: the disc at (277,
    /// -171) has height 73 and its gun is pinned at 73.05. A side track joins another by repeating
    /// one of its points, as (-60, -10) and (-340, 60) do. With both ends counted, the ten pads
    /// from z 90 to 360 stand 30 apart, and so do the six from -48 to -198.
    /// </summary>
    public override Layout Layout { get; } = new()
    {
        Outskirts = [SouthWest, West, East, SouthEast],
        Hills =
        [
            new(Strip(-188, 175, -145, 207, 14), 62, 165),
            new(Strip(-110, 235, -22, 262, 14), 54, 170),
            new(Strip(60, 275, 180, 276, 14), 53, 150),
            new(Strip(-204, -239, -99, -224, 12), 71, 170),
            new(Disc(-15, -235, 10), 52, 160),

            // Wide skirts, or the helicopters from the eastern pads could not outclimb it.
            new(Disc(277, -171, 9), 73, 175, Rugged: 0.4f),
            new(Disc(-728, -172, 8), 43, 88, Rugged: 1),
            new(Disc(-696, 254, 8), 29, 75, Rugged: 1),
            new(Disc(838, -261, 8), 61.5f, 130, Rugged: 1),
            new(Disc(657, -22, 7), 7, 22),
        ],
        PinReach = 120,
        Pins =
        [
            Pin.Gun(-203.7f, 69.92f, -238.7f), Pin.Gun(-727.6f, 43.18f, -172), Pin.Gun(186, 55.5f, 273.6f), Pin.Gun(277.4f, 73.05f, -170.9f),
            Pin.Howitzer(-695.5f, 29.86f, 254.4f), Pin.Howitzer(656.7f, 7.87f, -22), Pin.Howitzer(606.3f, 5.5f, -259.1f),
            Pin.Howitzer(838, 62.2f, -261),

            // Where routes meet and turn.
            new(-99, 73.1f, -224), new(45, 6.7f, -1), new(-354, 12.4f, -121), new(-145, 62.8f, 208), new(-27, 5.5f, 4), new(-375, 19.5f, 8),
            new(-120, 4, 30), new(-228, 11.8f, 332), new(-15, 57.1f, -235), new(144, 54.4f, 282), new(-82, 15.5f, -93), new(-66, 12, -88),
                new(-373, 6.4f, 371),
            new(-22, 58, 262), new(220, 3.8f, 107), new(-190, 63, 171), new(-78, 6.9f, 1), new(-209, 0, -68),
        ],
        Level =
        [
            Box(-670, -530, -430, -420), Box(-670, -420, -500, -210), Box(-540, 495, -430, 520), Box(95, 458, 545, 515),
            Box(445, 130, 545, 380), Box(270, -565, 375, -535), Box(440, -540, 480, -460), Disc(-355, -598, 80), Disc(38, -499, 12),
        ],
        Open = [Box(-470, -330, 440, 380), Box(-400, -500, 300, -330)],
        Lake = new Lake(0.2f, Disc(-178, -452, 29), Strip(-160, -462, -118, -446, 15), Disc(-104, -456, 21), Disc(-204, -472, 14)),
        Tracks =
        [
            .. Track((-560, -760), (-550, -540), (-520, -340), (-380, -190), (-210, -60), (-60, -10), (220, 100), (310, 80), (470, 200),
                (500, 350)),
            .. Track((-440, 70), (-340, 60), (-200, 165), (-100, 235), (140, 275), (300, 310), (380, 340)),
            .. Track((-450, 320), (-370, 300), (-360, 170), (-340, 60)),
            .. Track((-60, -10), (90, -130), (130, -330), (200, -370), (380, -380), (540, -300), (545, -20)),
        ],
        TankFactories =
            [(-440, -120), (-440, 110), (-370, -440), (-450, 360), (-420, 240), (120, -420), (380, 380), (280, -430), (450, 40), (380, 140)],
        Bases = [new(0, (-440, -265), (-565, -160), (-515, -160)), new(1, (500, 400), (595, 20), (545, 20))],
        Guns =
        [
            (-608, 31), (-525, -182), (-421, -574), (-564, 511), (-484, 234), (-622, -19), (-613, -289), (-754, -481), (-583, 464),
            (-573, -577), (-622, 72), (563, -62), (563, -174), (527, 536), (574, 536), (553, -561), (584, 304), (554, -411),
        ],
        Helipads =
            [.. Layout.Row(-521, 90, -521, 360, 10), .. Layout.Row(501, -48, 501, -198, 6), (586, -510), (614, -468), (614, -542), (641, -510)],
        Settlements = [(-250, -560), (-680, -600), (620, 200), (-60, 460)],
    };

    /// <summary>
    /// There is no constant outside the product, so the land is flat where the ramp is zero. At
    /// full ramp, with both ridge values at 0.5, it adds 12 + 18 + 3.5 = 33.5.
    /// </summary>
    public override float Wilds(float x, float z) =>
        Ramp(Noise.Smooth(x, z, 1), -0.4f, 0.9f) * (12 + 36 * Noise.Ridges(x, z, 2) + 7 * Noise.Ridges(x, z, 6));

    /// <summary>
    /// Every Mix covers part of what came before, so the order runs from the ground cover to what
    /// must stay visible on top.
    /// </summary>
    public override Color ColorOf(in GroundPoint point)
    {
        Color color = Mix(Drift, Snow, Ramp(point.Rough(3) * 0.8f + point.Crest * 1.5f + point.Rough(13) * 0.4f, -0.8f, 0.6f));
        // The second factor lets drifts die away in whole regions, so the wind pattern does not
        // run evenly over the map.
        float drift = point.Drifts(6) * Ramp(point.Smooth(4), -0.5f, 0.4f);
        // The sign picks the side of a drift: a positive value brightens the crest, a negative one
        // shades the hollow. At -0.5 the shadow gets a weight of 0.35.
        color = drift > 0 ? Mix(color, Snow * 1.05f, drift) : Mix(color, Drift * 0.88f, -drift * 0.7f);
        color = Mix(color, Tundra, Ramp(point.Rough(4) + point.Rough(31) * 0.55f, 0.72f, 0.8f) * 0.8f);

        // The wind scours the high ground down to the rock.
        float scoured = Ramp(point.Rough(6) * 0.8f + point.Rough(23) * 0.5f + Ramp(point.Height, 15, 60) * 0.55f, 0.82f, 0.88f);
        // Woods needs Rough below -0.42 on open ground, but any value below 0 once remoteness
        // reaches 35. It fades between heights 44 and 66, so the ridge tops stay untinted.
        color = Mix(color, Color.Hex(0x93a7ac), Woods(point) * 0.5f);
        // Slope does most of this, while noise and crests shift the limit so that rock breaks
        // through the snow unevenly.
        float bare = Ramp(point.Slope + point.Rough(11) * 0.24f + point.Rough(37) * 0.14f + point.Crest * 0.15f, 0.6f, 0.74f);
        // Taking the larger weight rather than the sum keeps it within range where a steep face is
        // also windswept. Height alone adds at most 0.55 to scoured, short of the 0.82 where it
        // begins, so high ground keeps patches of snow.
        color = Mix(color, Strata(point, Color.Hex(0x555a63), Color.Hex(0x8b8e94)), MathF.Max(bare, scoured * 0.85f));
        // Comes last so that ice covers whatever was painted on the lake bed. The tint starts 2
        // outside the shore and is full 3 inside it.
        return Mix(color, Color.Hex(0x6fa3c4), Ramp(Shore(point), 2, -3));
    }

    /// <summary>
    /// The added 0.002 leaves a few lone firs where Woods is zero. On a slope of 0.7 or more a low
    /// roll falls through and gives nothing, as stones need a roll above 0.937 even on the roughest
    /// high ground.
    /// </summary>
    public override Model? PlantAt(in GroundPoint point, float dice) =>
        Shore(point) < 8 ? null
        : dice < Woods(point) * 0.24f + 0.002f && point.Slope < 0.7f ? Plants.SnowyFir
        : dice > 0.997f - Ramp(point.Rough(6), 0.2f, 0.6f) * Ramp(point.Height, 15, 60) * 0.06f ? Plants.Stone
        : null;

    /// <summary>
    /// Tufts cover at least 0.05 of the rolls and up to 0.65 in rough patches. They may come closer
    /// to the lake than the firs, 4 instead of 8.
    /// </summary>
    public override Model? CoverAt(in GroundPoint point, float dice) =>
        Shore(point) > 4 && dice < 0.05f + Ramp(point.Rough(4), 0.1f, 0.6f) * 0.6f ? GroundCover.DryGrass : null;

    /// <summary>
    /// The lake's shape and the places for the houses come from Layout; this supplies their look.
    /// </summary>
    public override void Furnish(Furnisher scene)
    {
        scene.Lake(Color.Hex(0x74b0cf), Color.Hex(0x3f7fa8), frozen: true);
        scene.Settle(Houses.Cabin, Houses.Lodge);
        // Both bunkers stand in the box from (440, -540) to (480, -460) that Layout lists under
        // Level, so move the box along with them.
        scene.Support(Works.Bunker, new Vector3(460, 0, -521));
        scene.Support(Works.Bunker, new Vector3(460, 0, -478));
        scene.Crane(-690, -390, speed: 4);
        scene.Crane(640, 90, speed: -5);
    }

    // The open ground keeps only a few small stands.
    static float Woods(in GroundPoint point) =>
        Ramp(point.Rough(3) * -1 + Ramp(point.Remoteness, 0, 35) * 0.42f, 0.42f, 0.62f) * Ramp(point.Height, 66, 44);
}
