/*
 * Produces the ground texture and the plantings of one square at a time. Dress paints each pixel
 * from a Survey of the ground, scatters the large plants, darkens the texture beneath them, and
 * then adds low cover, telegraph poles and village belongings. Heights, plants and pixels are
 * local to the square's corner, while tracks, yards, villages and noise use world positions, which
 * lets patterns run on from one square to the next. The dice depend only on the plot and the seed,
 * so a square comes out the same each time.
 */
using DosBandos.Content.Models.Scenery;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Battlefields.Ground;

/// <summary>
/// Paints and plants a battlefield's squares: its own colours first, then the wear of tracks and yards, then shade under the
/// plants.
/// </summary>
sealed class GroundDresser(Battlefield battlefield, Relief relief)
{
    const int PlantRows = 200;
    const float TrackHalfWidth = 4.2f;
    const float RutOffset = 1.9f;
    const float Verge = 9;
    const float SteepestCover = 0.3f;
    const float SteepestYard = 0.2f;
    const float LargestWeed = 3;
    const float PoleSpacing = 38;

    readonly ZoneMap tracks = new(battlefield.Layout.Tracks, Verge);
    readonly ZoneMap yards = new(battlefield.Layout.YardZones(), 24);
    readonly Village[] villages = [.. battlefield.Layout.Settlements.Select(site => new Village(site.X, site.Z))];

    delegate Model? Chooser(in GroundPoint point, float dice);

    public (Texture, Planting[]) Dress(Vector3 corner, HeightField heights, int pixels, bool foughtOver)
    {
        // World units to a pixel: about 0.98 at 1024 pixels and 2.6 at 384. Dividing by it turns a
        // local position into pixels.
        float grain = Landscape.Side / pixels;
        Texture colors = Texture.Paint(
            pixels, pixels, (u, v) => ColorOf(Survey(corner, heights, u * Landscape.Side, v * Landscape.Side, grain)), repeats: false);
        // Plants keep 8 units from a track's line, just outside the row of poles at 7. Low cover
        // may come as near as 5.7.
        Planting[] foliage = Scatter(corner, heights, battlefield.PlantAt, throws: 0, fromTracks: Verge - 1);
        foreach (Planting planting in foliage)
        {
            foreach ((Vector3 position, _, float scale, _) in planting.Copies)
            {
                // The radius is halved, so the shade is narrower than the plant: a model of radius
                // 4 at scale 1 darkens about 2 units around its foot.
                Shade(colors, new Vector2(position.X, position.Z) / grain, planting.Model.Radius * scale * 0.5f / grain);
            }
        }

        // Only the squares that are fought over are ever seen from close by.
        Planting[] cover = foughtOver ? Scatter(corner, heights, CoverAt, throws: 1, fromTracks: TrackHalfWidth + 1.5f) : [];
        return (colors, [.. foliage, .. cover, Poles(corner, heights), .. Belongings(corner, heights)]);
    }

    /// <summary>
    /// Takes a local position and returns a point in world coordinates, with slope and crest worked
    /// out from four neighbours 4 units away.
    /// </summary>
    GroundPoint Survey(Vector3 corner, HeightField heights, float x, float z, float grain)
    {
        const float Step = 4;
        float height = heights.HeightAt(x, z);
        (float west, float east) = (Beside(x - Step, z), Beside(x + Step, z));
        (float south, float north) = (Beside(x, z - Step), Beside(x, z + Step));
        // Rise across 8 units on each axis, joined as a vector: 2 units higher in the east than in
        // the west, and level from south to north, gives 0.25.
        float slope = new Vector2(east - west, north - south).Length() / (2 * Step);
        float crest = height - (west + east + south + north) / 4;
        return new GroundPoint(corner.X + x, corner.Z + z, height, slope, crest, relief.Remoteness(corner.X + x, corner.Z + z), grain);

        // Looks over the rim, so that two squares paint their shared edge alike.
        float Beside(float atX, float atZ) => atX is >= 0 and <= Landscape.Side && atZ is >= 0 and <= Landscape.Side
            ? heights.HeightAt(atX, atZ)
            : relief.HeightAt(corner.X + atX, corner.Z + atZ);
    }

    /// <summary>
    /// Lays yard earth over the battlefield's colour, then track earth over that, then darkens the
    /// ruts. The order matters, because a track through a yard must still show.
    /// </summary>
    Color ColorOf(in GroundPoint point)
    {
        Color color = battlefield.ColorOf(point);
        float yard = yards.Distance(point.X, point.Z);
        float track = tracks.Distance(point.X, point.Z);
        if (yard > 20 && track >= Verge)
        {
            return color;
        }

        float fray = point.Rough(17);
        Color earth = battlefield.Earth * (1 + fray * 0.07f + point.Embossed(31) * 0.05f);
        // Noise shifts the distance, so the edge is ragged. With no fray, earth begins to show 10
        // units out and is strongest at the yard itself.
        color = Color.Lerp(color, earth, Noise.Ramp(yard + fray * 7, 10, 0) * (0.84f + point.Rough(7) * 0.16f));
        // With no fray the track is at its fullest up to 3.2 units from its line and gone at 5.7.
        color = Color.Lerp(color, earth * 1.06f, Noise.Ramp(track + fray * 1.3f, TrackHalfWidth + 1.5f, TrackHalfWidth - 1) * 0.9f);
        // Distance is the same on either side of the line, so one test draws both ruts. Each is
        // darkest 1.9 units out and has faded 1.1 units from there.
        return color * (1 - Noise.Ramp(MathF.Abs(track - RutOffset), 1.1f, 0.2f) * (0.13f + fray * 0.06f));
    }

    Model? CoverAt(in GroundPoint point, float dice) => point.Slope < SteepestCover ? battlefield.CoverAt(point, dice) : null;

    /// <summary>
    /// Offers one plant to each of 200 by 200 plots, 5 units square, and groups those accepted by
    /// model. The chooser decides first; then tracks, yards and villages may still refuse.
    /// </summary>
    Planting[] Scatter(Vector3 corner, HeightField heights, Chooser choose, int throws, float fromTracks)
    {
        const float Spacing = Landscape.Side / PlantRows;
        // Corners are 1000 apart, so the nine squares get seeds from -6000 to 2000 in steps of
        // 1000. Adding the throws gives cover different dice from the plants.
        int seed = (int)(corner.X + 3 * corner.Z) + throws;
        var plants = new List<(Model Model, (Vector3, float, float, Color) Copy)>();
        for (int i = 0; i < PlantRows * PlantRows; i++)
        {
            // Each draw has its own last number, so position, choice, tint, turn and size vary
            // independently. Reusing a number would tie two of them together.
            float x = (i % PlantRows + Noise.Dice(i, seed, 1)) * Spacing;
            float z = (i / PlantRows + Noise.Dice(i, seed, 2)) * Spacing;
            GroundPoint point = Survey(corner, heights, x, z, Spacing);
            if (choose(point, Noise.Dice(i, seed, 3)) is { } model
                && tracks.Distance(point.X, point.Z) > fromTracks && yards.Distance(point.X, point.Z) > 6
                && (model.Radius < LargestWeed || !Array.Exists(villages, village => village.Holds(point.X, point.Z))))
            {
                // Warmth raises red and lowers blue by the same amount, and a separate draw sets
                // the brightness.
                float warmth = point.Rough(5) * 0.1f + (Noise.Dice(i, seed, 4) - 0.5f) * 0.12f;
                Color tint = new Color(1 + warmth, 1, 1 - warmth) * float.Lerp(0.86f, 1.08f, Noise.Dice(i, seed, 5));
                // Sunk further on steeper ground, so the downhill side of the base doesn't hang in
                // the air: 0.24 units at a slope of 0.3.
                var foot = new Vector3(x, point.Height - point.Slope * 0.8f, z);
                plants.Add((model, (foot, Noise.Dice(i, seed, 6) * 360, float.Lerp(0.72f, 1.3f, Noise.Dice(i, seed, 7)), tint)));
            }
        }

        return [.. plants.GroupBy(plant => plant.Model, plant => plant.Copy).Select(kind => new Planting(kind.Key, [.. kind]))];
    }

    /// <summary>
    /// Walks the tracks of the whole layout for every square and keeps the poles that fall inside
    /// this one, so the spacing doesn't restart at a rim.
    /// </summary>
    Planting Poles(Vector3 corner, HeightField heights)
    {
        var poles = new List<(Vector3, float, float, Color)>();
        float next = 0;
        foreach (Zone stretch in battlefield.Layout.Tracks)
        {
            float length = Vector2.Distance(stretch.From, stretch.To);
            Vector2 ahead = (stretch.To - stretch.From) / length;
            for (; next < length; next += PoleSpacing)
            {
                // Seven units to the right of the direction of travel.
                Vector2 site = stretch.From + ahead * next + new Vector2(ahead.Y, -ahead.X) * (Verge - 2);
                (float x, float z) = (site.X - corner.X, site.Y - corner.Z);
                // A pole passes its own track at 7 units, but is dropped where another track or a
                // yard comes too close. It still counts in the spacing.
                bool clear = tracks.Distance(site.X, site.Y) > TrackHalfWidth + 2 && yards.Distance(site.X, site.Y) > 12;
                if (clear && x is >= 0 and < Landscape.Side && z is >= 0 and < Landscape.Side)
                {
                    poles.Add((new Vector3(x, heights.HeightAt(x, z), z), Geometry.HeadingOf(new(ahead.X, 0, ahead.Y)), 1, Color.White));
                }
            }

            // Carries the remainder over a bend: a stretch of 100 has poles at 0, 38 and 76, and
            // the next begins 14 units in. A stretch of no length places none.
            next -= length;
        }

        return new Planting(Plants.TelegraphPole, [.. poles]);
    }

    IEnumerable<Planting> Belongings(Vector3 corner, HeightField heights)
    {
        var things = new List<(Model Model, (Vector3, float, float, Color) Copy)>();
        foreach ((Model model, Vector2 site, float heading) in villages.SelectMany(village => village.Arrange(battlefield.Belongings)))
        {
            (float x, float z) = (site.X - corner.X, site.Y - corner.Z);
            // The half-open range gives a thing on a shared edge to one square only. Without a
            // lake the comparison with null is false, so its negation lets the thing through.
            if (x is >= 0 and < Landscape.Side && z is >= 0 and < Landscape.Side && tracks.Distance(site.X, site.Y) > Verge - 1
                && Survey(corner, heights, x, z, grain: 1) is { Slope: < SteepestYard } point
                && !(battlefield.Layout.Lake?.Shore(site.X, site.Y) < Verge))
            {
                things.Add((model, (new Vector3(x, point.Height, z), heading, 1, Color.White)));
            }
        }

        return things.GroupBy(thing => thing.Model, thing => thing.Copy).Select(kind => new Planting(kind.Key, [.. kind]));
    }

    // It seats a plant on the ground and, at the graphics levels that hide foliage, stands in for it.
    static void Shade(Texture colors, Vector2 centre, float radius)
    {
        // Rows and columns are clipped to the texture, so a plant near the rim can't index outside
        // it.
        for (int row = Math.Max((int)(centre.Y - radius), 0); row < Math.Min(centre.Y + radius, colors.Height); row++)
        {
            for (int column = Math.Max((int)(centre.X - radius), 0); column < Math.Min(centre.X + radius, colors.Width); column++)
            {
                float shade = Noise.Ramp(Vector2.Distance(new Vector2(column + 0.5f, row + 0.5f), centre), radius, radius * 0.3f);

                // It can't spill onto the next square, so it fades before the rim.
                shade *= Noise.Ramp(Math.Min(Math.Min(row, column), colors.Width - 1 - Math.Max(row, column)), 0, 4);
                // Only red, green and blue are taken, leaving alpha alone. Red loses most and blue
                // least, which makes the shade cool, and overlapping shades multiply.
                Span<byte> pixel = colors.Rgba.AsSpan((row * colors.Width + column) * 4, 3);
                pixel[0] = (byte)(pixel[0] * (1 - shade * 0.24f));
                pixel[1] = (byte)(pixel[1] * (1 - shade * 0.18f));
                pixel[2] = (byte)(pixel[2] * (1 - shade * 0.15f));
            }
        }
    }
}
