/*
 * Describes a sea battlefield in which nearly every rule is measured from one water level. Layout
 * raises the islands from a shallow floor, and Wilds adds nothing to them. ColorOf, PlantAt and
 * CoverAt then compare a point's height with Sea to tell sea bed, beach and green land apart.
 * Furnish lays the water at that same level and sets the ships on it, so a change of level carries
 * through all of these, though the heights in Layout stay as written.
 */
using DosBandos.Content.Battlefields.Furniture;
using DosBandos.Content.Battlefields.Ground;
using DosBandos.Content.Models.Scenery;
using DosBandos.Platform.Visuals;
using static DosBandos.Content.Battlefields.Ground.Compass;
using static DosBandos.Content.Battlefields.Ground.Zone;

namespace DosBandos.Content.Battlefields.Places;

/// <summary>Two islands joined by a causeway, in shallows where vehicles can wade and still be hit. Red's fleet lies to the north.</summary>
sealed class Islands : Battlefield
{
    /// <summary>
    /// Taken from the game's own constant, so the painted shoreline and the water surface cannot
    /// drift away from the level used there.
    /// </summary>
    const float Sea = Game.Controller.CampoDeBatalla.NivelDelMar;
    const float Bed = 20;
    const float Shallows = 27.5f;
    /// <summary>
    /// The guns of a ship lie along this line: from (-107, -43) to (-71.3, -31.1) is 35.7 in x and
    /// 11.9 in z, about 72 degrees from the z axis towards the x axis. Turning the fleet alone
    /// would leave its guns off the decks.
    /// </summary>
    const float FleetHeading = 72;

    public override Color Earth => Color.Hex(0xb5a075);

    /// <summary>
    /// Hill heights count from Floor, but pins hold absolute heights. The disc at (420, -210) rises
    /// 22.5 above 27.5, which makes 50, and its gun is pinned at 50.07. If Floor changes, the pins
    /// have to follow.
    /// </summary>
    public override Layout Layout { get; } = new()
    {
        Outskirts = [South, SouthEast, East],
        Floor = Shallows,
        Shelf = (Box(-330, -500, 450, -190), Bed),
        Hills =
        [
            new(Strip(118, -405, 208, -402, 14), 33, 92),
            new(Strip(228, -432, 262, -434, 7), 29, 66, Rugged: 0.6f),
            new(Strip(298, -290, 375, -262, 22), 16, 58),
            new(Strip(280, -372, 395, -378, 20), 7, 36),
            new(Disc(420, -210, 8), 22.5f, 52, Rugged: 0.8f),
            new(Disc(151, -226, 9), 37, 46, Rugged: 1),
            new(Strip(-262, -408, -75, -392, 20), 14.5f, 50),
            new(Strip(-70, -380, 70, -384, 18), 7, 30),
            new(Disc(-324, -233, 8), 12, 30, Rugged: 1),
            new(Disc(-255, -209, 8), 9.2f, 28, Rugged: 1),
            new(Strip(-130, -290, -160, -270, 5), 2.4f, 26),
        ],
        PinReach = 52,
        Pins =
        [
            Pin.Gun(118.8f, 55.92f, -377), Pin.Gun(150.8f, 64.31f, -226.1f), Pin.Gun(295.4f, 50.87f, -284.4f), Pin.Gun(420.4f, 50.07f, -210.5f),
            Pin.Gun(230.2f, 57.88f, -435.1f), Pin.Gun(113.8f, 63.08f, -413.4f), Pin.Gun(400.8f, 37.44f, -380.7f),
            Pin.Gun(-324.1f, 39.315f, -232.7f),
            Pin.Howitzer(332.4f, 44.2f, -268.2f), Pin.Howitzer(322.4f, 47.4f, -323.5f), Pin.Howitzer(378.9f, 44.8f, -243.9f),
            Pin.Howitzer(368.5f, 33.1f, -397.8f), Pin.Howitzer(264.6f, 57.5f, -434.8f), Pin.Howitzer(287.9f, 42.8f, -306.2f),
            Pin.Howitzer(210.9f, 65.6f, -388.1f), Pin.Howitzer(-255.4f, 37.4f, -209.3f), Pin.Howitzer(-170.1f, 41.8f, -415.5f),
            Pin.Howitzer(-139.8f, 41.3f, -384.8f), Pin.Howitzer(-265, 42, -407.8f), Pin.Howitzer(-74.7f, 47.6f, -400.9f),
            new(324, 33, -400), new(100, 56, -390), new(180, 57, -403), new(281, 42, -380), new(-117, 42, -379), new(-196, 46, -401),
                new(365, 41.5f, -286),
        ],
        Open = [Strip(-250, -385, 360, -380, 22), Strip(325, -300, 375, -286, 10)],
        Tracks = [.. Track((-245, -395), (-120, -375), (0, -382), (95, -392), (180, -400), (270, -395), (335, -390), (345, -330), (355, -290))],
    };

    /// <summary>
    /// Zero leaves the relief to Layout, so no noise from here can lift the sea bed into stray
    /// islets.
    /// </summary>
    public override float Wilds(float x, float z) => 0;

    public override Color ColorOf(in GroundPoint point)
    {
        float above = point.Height - Sea;
        Color sand = Color.Hex(0xe2d3a2) * (1 + point.Rough(29) * 0.04f);
        // The sea bed returns early and so gets neither grass nor rock strata. Weed starts to tint
        // the sand at 0.6 below the surface and reaches full strength at 1.4; from 2 down to 8 the
        // bed sinks into dark blue.
        if (above < 0)
        {
            Color bed = Mix(sand, Color.Hex(0x4f7f6c), Ramp(point.Rough(6) + point.Rough(23) * 0.4f, 0.1f, 0.5f) * Ramp(above, -0.6f, -1.4f));
            return Mix(bed, Color.Hex(0x2f6272), Ramp(above, -2, -8));
        }

        Color green = Mix(Color.Hex(0x527a42), Color.Hex(0x97a560), Ramp(point.Rough(7) + point.Crest + point.Rough(31) * 0.4f, -0.7f, 0.8f));
        // Sand is darkened to 0.86 at the waterline, as if wet, and is back to full brightness 0.7
        // above it. Green takes over between 2 and 3.8, and the noise moves that line: a Rough of
        // 0.5 adds 0.9, so growth starts at 1.1.
        Color color = Mix(sand * (0.86f + Ramp(above, 0, 0.7f) * 0.14f), green, Ramp(above + point.Rough(19) * 1.8f, 2, 3.8f));
        // Rock goes on last, so a steep face shows strata whether sand or grass lies around it.
        return Mix(color, Strata(point, Color.Hex(0x5c574e), Color.Hex(0x968c76)), Ramp(point.Slope + point.Rough(23) * 0.22f, 0.7f, 0.77f));
    }

    /// <summary>
    /// The order matters: the beach is ruled out first, then steep rock, which takes stones or
    /// nothing. Palms use rolls below 0.2 and thin out to none as remoteness falls to 0; bushes use
    /// those above 0.99, or above 0.79 in thickets, so the two never compete.
    /// </summary>
    public override Model? PlantAt(in GroundPoint point, float dice) =>
        point.Height < Sea + 0.8f ? null
        : point.Slope > 0.75f ? (dice < 0.3f ? Plants.Stone : null)
        : dice < Ramp(point.Rough(8), -0.2f, 0.3f) * Ramp(point.Remoteness, 0, 8) * 0.2f ? Plants.Palm
        : dice > 0.99f - Ramp(point.Rough(13), 0, 0.5f) * 0.2f ? Plants.Bush
        : null;

    /// <summary>
    /// Above 3.5 both kinds can appear: a roll of 0.5 gives grass, 0.7 nothing and 0.9 pebbles.
    /// Lower down, the beach has pebbles alone.
    /// </summary>
    public override Model? CoverAt(in GroundPoint point, float dice) =>
        point.Height > Sea + 3.5f && dice < 0.6f ? GroundCover.Grass
        : point.Height > Sea + 0.3f && dice > 0.85f ? GroundCover.Pebbles
        : null;

    public override void Furnish(Furnisher scene)
    {
        scene.Add("Water4Advanced", new Vector3(0, Sea, 0)).Add(new WaterSurface { Shallow = Color.Hex(0x45c4bd), Deep = Color.Hex(0x124f7c) });
        scene.Place(Works.Lighthouse, 436, -240);
        scene.Place(Works.Lighthouse, -290, -425);

        // A ship lies under each group of outlying guns, the foremost last.
        Landmarks.Warship(scene, Sea, FleetHeading, new Vector3(-204.1f, 37.4f, -77.2f), new Vector3(-191.1f, 37.582f, -73.6f));
        Landmarks.Warship(scene, Sea, FleetHeading, new Vector3(-7.6f, 35.57f, -87.1f), new Vector3(0.2f, 35.582f, -84.7f));
        Landmarks.Warship(scene, Sea, FleetHeading, new Vector3(-107, 40.63f, -43), new Vector3(-71.3f, 38.83f, -31.1f));
        // With a single gun, that position serves as the foremost too, so the order of arguments
        // matters just for the pairs above.
        Landmarks.Warship(scene, Sea, FleetHeading, new Vector3(-398.6f, 37.648f, -128.3f));
        Landmarks.Warship(scene, Sea, FleetHeading, new Vector3(92.5f, 37.851f, -52));
    }
}
