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

    readonly ZoneMap tracks = new(battlefield.Layout.Tracks, Verge);
    readonly ZoneMap yards = new(battlefield.Layout.YardZones(), 24);

    public (Texture, Planting[]) Dress(Vector3 corner, HeightField heights, int pixels)
    {
        float grain = Landscape.Side / pixels;
        Texture colors = Texture.Paint(
            pixels, pixels, (u, v) => ColorOf(Survey(corner, heights, u * Landscape.Side, v * Landscape.Side, grain)), repeats: false);
        Planting[] foliage = Plant(corner, heights);
        foreach (Planting planting in foliage)
        {
            foreach ((Vector3 position, _, float scale, _) in planting.Copies)
            {
                Shade(colors, new Vector2(position.X, position.Z) / grain, planting.Model.Radius * scale * 0.5f / grain);
            }
        }

        return (colors, foliage);
    }

    GroundPoint Survey(Vector3 corner, HeightField heights, float x, float z, float grain)
    {
        const float Step = 4;
        float height = heights.HeightAt(x, z);
        (float west, float east) = (heights.HeightAt(x - Step, z), heights.HeightAt(x + Step, z));
        (float south, float north) = (heights.HeightAt(x, z - Step), heights.HeightAt(x, z + Step));
        float slope = new Vector2(east - west, north - south).Length() / (2 * Step);
        float crest = height - (west + east + south + north) / 4;
        return new GroundPoint(corner.X + x, corner.Z + z, height, slope, crest, relief.Remoteness(corner.X + x, corner.Z + z), grain);
    }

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
        color = Color.Lerp(color, earth, Noise.Ramp(yard + fray * 7, 10, 0) * (0.84f + point.Rough(7) * 0.16f));
        color = Color.Lerp(color, earth * 1.06f, Noise.Ramp(track + fray * 1.3f, TrackHalfWidth + 1.5f, TrackHalfWidth - 1) * 0.9f);
        return color * (1 - Noise.Ramp(MathF.Abs(track - RutOffset), 1.1f, 0.2f) * (0.13f + fray * 0.06f));
    }

    Planting[] Plant(Vector3 corner, HeightField heights)
    {
        const float Spacing = Landscape.Side / PlantRows;
        int seed = (int)(corner.X + 3 * corner.Z);
        var plants = new List<(Model Model, (Vector3, float, float, Color) Copy)>();
        for (int i = 0; i < PlantRows * PlantRows; i++)
        {
            float x = (i % PlantRows + Noise.Dice(i, seed, 1)) * Spacing;
            float z = (i / PlantRows + Noise.Dice(i, seed, 2)) * Spacing;
            GroundPoint point = Survey(corner, heights, x, z, Spacing);
            if (battlefield.PlantAt(point, Noise.Dice(i, seed, 3)) is { } model
                && tracks.Distance(point.X, point.Z) > Verge - 1 && yards.Distance(point.X, point.Z) > 6)
            {
                float warmth = point.Rough(5) * 0.1f + (Noise.Dice(i, seed, 4) - 0.5f) * 0.12f;
                Color tint = new Color(1 + warmth, 1, 1 - warmth) * float.Lerp(0.86f, 1.08f, Noise.Dice(i, seed, 5));
                var foot = new Vector3(x, point.Height - point.Slope * 0.8f, z);
                plants.Add((model, (foot, Noise.Dice(i, seed, 6) * 360, float.Lerp(0.72f, 1.3f, Noise.Dice(i, seed, 7)), tint)));
            }
        }

        return [.. plants.GroupBy(plant => plant.Model, plant => plant.Copy).Select(kind => new Planting(kind.Key, [.. kind]))];
    }

    // It seats a plant on the ground and, at the graphics levels that hide foliage, stands in for it.
    static void Shade(Texture colors, Vector2 centre, float radius)
    {
        for (int row = Math.Max((int)(centre.Y - radius), 0); row < Math.Min(centre.Y + radius, colors.Height); row++)
        {
            for (int column = Math.Max((int)(centre.X - radius), 0); column < Math.Min(centre.X + radius, colors.Width); column++)
            {
                float shade = Noise.Ramp(Vector2.Distance(new Vector2(column + 0.5f, row + 0.5f), centre), radius, radius * 0.3f);
                Span<byte> pixel = colors.Rgba.AsSpan((row * colors.Width + column) * 4, 3);
                pixel[0] = (byte)(pixel[0] * (1 - shade * 0.24f));
                pixel[1] = (byte)(pixel[1] * (1 - shade * 0.18f));
                pixel[2] = (byte)(pixel[2] * (1 - shade * 0.15f));
            }
        }
    }
}
