namespace DosBandos.Content.Battlefields.Ground;

/// <summary>Many zones, filed by where they lie, so that each of millions of pixels asks only the few that are near it.</summary>
public sealed class ZoneMap
{
    const int Cells = 120;
    const float CellSize = Landscape.Period / Cells;
    const float Origin = -Landscape.Period / 2;

    readonly Zone[][] near = new Zone[Cells * Cells][];
    readonly float reach;

    /// <param name="reach">The greatest distance that matters.</param>
    public ZoneMap(IEnumerable<Zone> zones, float reach)
    {
        this.reach = reach;
        Array.Fill(near, []);
        foreach (Zone zone in zones)
        {
            for (int row = CellOf(zone.Low.Y - reach); row <= CellOf(zone.High.Y + reach); row++)
            {
                for (int column = CellOf(zone.Low.X - reach); column <= CellOf(zone.High.X + reach); column++)
                {
                    near[row * Cells + column] = [.. near[row * Cells + column], zone];
                }
            }
        }
    }

    /// <summary>The distance to the nearest zone, or the map's reach if that is less.</summary>
    public float Distance(float x, float z)
    {
        float least = reach;
        foreach (Zone zone in near[CellOf(z) * Cells + CellOf(x)])
        {
            least = float.MinNative(least, zone.Distance(new Vector2(x, z)));
        }

        return least;
    }

    static int CellOf(float coordinate) => Math.Clamp((int)((coordinate - Origin) / CellSize), 0, Cells - 1);
}
