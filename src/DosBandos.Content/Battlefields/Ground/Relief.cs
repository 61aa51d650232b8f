namespace DosBandos.Content.Battlefields.Ground;

/// <summary>The height of a battlefield's ground at any point, worked out from its <see cref="Layout"/>.</summary>
public sealed class Relief
{
    const float HillsFadeOver = 26;
    const float WildsFadeOver = 100;
    const float TerraceFadesOver = 11;
    const int FittingPasses = 200;

    readonly Layout layout;
    readonly Func<float, float, float> wilds;
    readonly ZoneMap level;
    readonly ZoneMap open;
    readonly float[] lifts;

    /// <param name="wilds">The lie of the land wherever the layout leaves it alone.</param>
    public Relief(Layout layout, Func<float, float, float> wilds)
    {
        this.layout = layout;
        this.wilds = wilds;
        level = new ZoneMap(layout.LevelZones(), HillsFadeOver);
        open = new ZoneMap(layout.LevelZones().Concat(layout.Open), WildsFadeOver);
        lifts = new float[layout.Pins.Length];
        FitPins();
    }

    public float HeightAt(float x, float z)
    {
        var point = new Vector2(x, z);
        float height = MathF.Max((Natural(x, z) + Lift(point)) * Freedom(x, z), 0);
        height = layout.Lake?.Shape(x, z, height) ?? height;
        foreach (Pin pin in layout.Pins)
        {
            if (pin.Terrace > 0)
            {
                height = float.Lerp(pin.Y, height, Noise.Ramp(Vector2.Distance(point, pin.Place) - pin.Terrace, 0, TerraceFadesOver));
            }
        }

        return height;
    }

    /// <summary>How far a point is from the ground that is kept open for fighting, up to 100.</summary>
    public float Remoteness(float x, float z) => open.Distance(x, z);

    float Natural(float x, float z)
    {
        // Hills that overlap merge instead of piling up.
        float sum = 0;
        foreach (Hill hill in layout.Hills)
        {
            float squared = hill.HeightAt(x, z);
            squared *= squared;
            sum += squared * squared;
        }

        float wild = wilds(x, z) * Noise.Ramp(MathF.Min(Remoteness(x, z), ToSeam(x, z)), 0, WildsFadeOver);
        return (layout.IsSea ? SeaBed(x, z) : 0) + MathF.Sqrt(MathF.Sqrt(sum)) + wild;
    }

    float SeaBed(float x, float z)
    {
        float offshore = layout.Shelf.Zone.Distance(new Vector2(x, z)) * (1 + Noise.Smooth(x, z, 3) * 0.5f);
        return float.Lerp(layout.Floor, layout.Shelf.Bed, Noise.Ramp(offshore, 0, 110));
    }

    /// <summary>0 where the ground has to be at height 0, and 1 well away from there.</summary>
    float Freedom(float x, float z) =>
        layout.IsSea ? 1 : Noise.Ramp(level.Distance(x, z), 0, HillsFadeOver) * Noise.Ramp(ToSeam(x, z), 0, HillsFadeOver);

    // A unit that has lost its tile stands on the main terrain's rim, so on land every square's edge is at 0.
    static float ToSeam(float x, float z) =>
        Landscape.Side / 2 - MathF.Max(MathF.Abs(FromMiddle(x)), MathF.Abs(FromMiddle(z)));

    static float FromMiddle(float coordinate) => coordinate - MathF.Round(coordinate / Landscape.Side) * Landscape.Side;

    /// <summary>Each pin raises or lowers the ground around it, by less and less out to the layout's reach.</summary>
    float Lift(Vector2 point)
    {
        float sum = 0;
        for (int i = 0; i < lifts.Length; i++)
        {
            float away = Vector2.Distance(point, layout.Pins[i].Place) / layout.PinReach;
            if (away < 1)
            {
                float near = (1 - away) * (1 - away);
                sum += lifts[i] * near * near * (1 + 4 * away);
            }
        }

        return sum;
    }

    // Neighbouring pins disturb each other, so each is set right in turn until they all agree.
    void FitPins()
    {
        float[] wanted = [.. layout.Pins.Select(pin => pin.Y / MathF.Max(Freedom(pin.X, pin.Z), 0.6f) - Natural(pin.X, pin.Z))];
        for (int pass = 0; pass < FittingPasses; pass++)
        {
            for (int i = 0; i < lifts.Length; i++)
            {
                lifts[i] += wanted[i] - Lift(layout.Pins[i].Place);
            }
        }
    }
}
