using DosBandos.Content.Battlefields.Furniture;
using DosBandos.Content.Battlefields.Ground;
using DosBandos.Content.Models.Scenery;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Battlefields;

/// <summary>The description of one place: its map, its colours, what grows there and what stands there.</summary>
public abstract class Battlefield
{
    public abstract Layout Layout { get; }

    /// <summary>The colour of tracks and yards.</summary>
    public abstract Color Earth { get; }

    /// <summary>What lies about in its settlements.</summary>
    public virtual Belongings Belongings => Belongings.Rural;

    /// <summary>The height of the country that the layout leaves alone.</summary>
    public abstract float Wilds(float x, float z);

    public abstract Color ColorOf(in GroundPoint point);

    /// <summary>What grows on a plot five units square, given a throw of the dice from 0 up to 1.</summary>
    public abstract Model? PlantAt(in GroundPoint point, float dice);

    /// <summary>What covers a fairly level plot on which nothing larger grows.</summary>
    public abstract Model? CoverAt(in GroundPoint point, float dice);

    /// <summary>Adds everything but the ground and the armies' own buildings.</summary>
    public abstract void Furnish(Furnisher scene);

    protected static float Ramp(float value, float from, float to) => Noise.Ramp(value, from, to);

    protected static Color Mix(Color under, Color over, float amount) => Color.Lerp(under, over, amount);

    /// <summary>Bare rock, in beds that follow the contours.</summary>
    protected static Color Strata(in GroundPoint point, Color dark, Color light) =>
        Mix(dark, light, Ramp(MathF.Sin(point.Height * 1.1f + point.Rough(7) * 3) + point.Rough(17) * 0.7f, -0.5f, 0.5f) * 0.7f + 0.15f)
            * (1 + point.Embossed(23) * 0.12f);

    /// <summary>Roughly how far a point is from the lake.</summary>
    protected float Shore(in GroundPoint point) =>
        Layout.Lake is { } lake && lake.Bounds.Distance(new Vector2(point.X, point.Z)) < 60 ? lake.Shore(point.X, point.Z) : 100;
}
