/*
 * Paints a landscape from a Scenery's colours and its kind of horizon. Of is the way in: it makes
 * an instance for one picture, runs Sky, Hills, Ground and Landmarks from back to front, and
 * returns the finished drawing. The steps share one seeded Random, so the same arguments give the
 * same picture, and an added or removed draw changes all that is drawn after it. Range and Fir are
 * static and take their drawing from the caller, so they can be used without a landscape.
 */
using DosBandos.Content.Widgets.Drawings;

namespace DosBandos.Content.Widgets.Art;

/// <summary>Paints a battlefield seen from the ground: sky, faceted hills, fields and what grows on them.</summary>
sealed class Landscape
{
    readonly Drawing drawing;
    readonly Scenery scenery;
    readonly Random random;
    /// <summary>
    /// In pixels from the top, while the parameter of Of is a fraction of the height.
    /// </summary>
    readonly float skyline;

    Landscape(Drawing drawing, Scenery scenery, float skyline, int seed)
    {
        this.drawing = drawing;
        this.scenery = scenery;
        this.skyline = skyline;
        random = new Random(seed);
    }

    /// <param name="skyline">How far down the picture the ground begins, from 0 to 1.</param>
    public static Drawing Of(Scenery scenery, float width, float height, float skyline = 0.55f, int seed = 1)
    {
        var landscape = new Landscape(new Drawing(width, height), scenery, height * skyline, seed);
        landscape.Sky();
        landscape.Hills();
        landscape.Ground();
        landscape.Landmarks();
        return landscape.drawing;
    }

    /// <summary>A row of mountains, each with a lit face and a shaded one.</summary>
    public static void Range(
        Drawing drawing, Random random, float foot, float rise, float spacing, string lit, string shaded, string? snow = null)
    {
        // Starts up to one spacing left of the picture and ends one beyond it, so that neither
        // edge is bare. Steps are at most 1.3 spacings and each half at least 0.9, so neighbours
        // overlap at the foot. Spacing must be above zero or the loop never ends.
        for (var x = -spacing * random.NextSingle(); x < drawing.Width + spacing; x += spacing * (0.6f + 0.7f * random.NextSingle()))
        {
            var tall = rise * (0.55f + 0.45f * random.NextSingle());
            var half = spacing * (0.9f + 0.4f * random.NextSingle());
            // Measures a mountain in its own terms: across from -1 to 1 at the foot, up from 0 to
            // 1 at the peak.
            Vector2 At(float across, float up) => new(x + across * half, foot - up * tall);
            var shoulder = 0.45f + 0.2f * random.NextSingle();
            // The shaded polygon is the whole outline; the lit one covers its right part, the side
            // where Sky puts the sun.
            drawing.Polygon(shaded, At(-1, 0), At(-0.42f, shoulder), At(-0.25f, shoulder + 0.06f), At(0, 1), At(0.3f, 0.66f), At(1, 0))
                .Polygon(lit, At(0, 1), At(0.3f, 0.66f), At(1, 0), At(0.25f, 0), At(0.02f, 0.36f), At(0.1f, 0.6f));
            if (snow is not null)
            {
                drawing.Polygon(snow, At(0, 1), At(0.3f, 0.66f), At(0.17f, 0.7f), At(0.1f, 0.56f), At(0, 0.72f), At(-0.17f, 0.68f));
            }
        }
    }

    public static void Fir(Drawing drawing, float x, float foot, float tall, string ink)
    {
        // Both directions scale with the height, so a fir keeps its shape at any size.
        Vector2 At(float across, float up) => new(x + across * tall, foot - up * tall);
        drawing.Polygon(
            ink, At(0, 1), At(0.17f, 0.62f), At(0.09f, 0.62f), At(0.28f, 0.14f), At(0.04f, 0.14f), At(0.04f, 0),
            At(-0.04f, 0), At(-0.04f, 0.14f), At(-0.28f, 0.14f), At(-0.09f, 0.62f), At(-0.17f, 0.62f));
    }

    /// <summary>The size of things on the skyline, so that a thumbnail and a full page look alike.</summary>
    float Unit => MathF.Min(skyline, drawing.Width * 0.4f);

    float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    string Hazy(string ink, float amount) => Ink.Mix(ink, scenery.Haze, amount);

    void Sky()
    {
        var sun = new Vector2(drawing.Width * Between(0.62f, 0.86f), skyline * 0.4f);
        drawing.Rect(0, 0, drawing.Width, skyline + 1, drawing.Gradient(scenery.Sky, scenery.Haze))
            .Circle(sun.X, sun.Y, Unit * 0.6f, drawing.Glow(scenery.Sun, 0.7f))
            .Circle(sun.X, sun.Y, Unit * 0.11f, scenery.Sun);
        for (var x = Between(0, Unit * 0.4f); x < drawing.Width; x += Unit * Between(0.7f, 1.1f))
        {
            var (y, size) = (skyline * Between(0.15f, 0.5f), Unit * Between(0.08f, 0.13f));
            // A cloud is drawn 10 high, so size / 10 makes it as high as size, with its foot at y.
            drawing.Paste(Cloud(), x, y - size, size / 10);
        }
    }

    void Hills()
    {
        var (rise, spacing) = scenery.Horizon switch
        {
            Horizon.Peaks => (0.8f, 0.5f),
            Horizon.Woods => (0.52f, 0.6f),
            Horizon.Dunes => (0.36f, 0.7f),
            Horizon.Farmland => (0.14f, 0.9f),
            _ => (0f, 0f),
        };
        // Islands have no hills, and their spacing of 0 would keep Range from ever ending.
        if (rise == 0)
        {
            return;
        }

        var snow = scenery.Horizon == Horizon.Peaks ? scenery.Ground : null;
        // The far range goes first, higher and hazier; the near one overlaps it at 0.55 of the
        // height. Both reach 1 pixel below the skyline, where Ground covers the seam.
        Range(drawing, random, skyline + 1, Unit * rise, Unit * spacing, Hazy(scenery.Far, 0.6f), Hazy(scenery.Far, 0.42f), snow);
        Range(drawing, random, skyline + 1, Unit * rise * 0.55f, Unit * spacing, Hazy(scenery.Far, 0.28f), Hazy(scenery.Far, 0.05f), snow);
    }

    void Ground()
    {
        var (width, depth) = (drawing.Width, drawing.Height - skyline);
        drawing.Rect(0, skyline, width, depth, drawing.Gradient(Hazy(scenery.Ground, 0.2f), scenery.Ground, scenery.Near));
        for (var band = 1; band <= 9; band++)
        {
            // Patches grow towards the viewer, which is all the perspective the ground needs.
            var nearness = band * band / 81f;
            // Squaring crowds the patches towards the skyline: bands 3, 6 and 9 lie at about 0.14,
            // 0.44 and 0.94 of the depth.
            var (x, y, reach) = (Between(0, width), skyline + depth * (0.04f + nearness * 0.9f), width * Between(0.2f, 0.45f));
            var thick = depth * (0.015f + nearness * 0.06f);
            var ink = band % 2 == 0 ? Hazy(scenery.Ground, 0.5f) : Ink.Mix(scenery.Near, scenery.Trees, 0.25f);
            drawing.Polygon(
                Paint.Wash(ink, 0.4f), new(x - reach, y), new(x - reach * 0.2f, y - thick), new(x + reach, y), new(x + reach * 0.3f, y + thick));
        }
    }

    void Landmarks()
    {
        for (var x = Between(0, Unit * 0.4f); x < drawing.Width; x += Unit * Between(0.6f, 1))
        {
            var foot = skyline + Unit * Between(0.03f, 0.08f);
            switch (scenery.Horizon)
            {
                case Horizon.Farmland:
                    // The wheel is 100 high, so at this scale it stands 0.5 units tall, and taking
                    // that from foot sets its base there. The palm and the island are placed in
                    // the same way.
                    drawing.Paste(WindWheel(), x, foot - Unit * 0.5f, Unit * 0.005f);
                    break;
                case Horizon.Dunes:
                    drawing.Paste(Palm(), x, foot - Unit * 0.3f, Unit * 0.003f);
                    break;
                case Horizon.Islands:
                    drawing.Paste(Island(), x - Unit * 0.3f, foot - Unit * 0.24f, Unit * 0.006f);
                    // An island is 0.6 units wide, so it needs more room before the next one.
                    x += Unit * 0.4f;
                    break;
                // Woods and peaks both get firs.
                default:
                    Copse(x, foot);
                    break;
            }
        }
    }

    void Copse(float x, float foot)
    {
        for (var tree = 0; tree < 5; tree++)
        {
            // Later trees stand a little lower and have less haze, from 0.2 down to none, so they
            // seem nearer.
            var ink = Hazy(scenery.Trees, 0.2f - tree * 0.05f);
            Fir(drawing, x + Unit * Between(-0.2f, 0.2f), foot + Unit * tree * 0.008f, Unit * Between(0.14f, 0.25f), ink);
        }
    }

    Drawing Cloud() => new Drawing(40, 10).Path("M0 10q3-6 10-4q8-10 17 0q10-1 13 4Z", Paint.Wash(Hazy(Ink.White, 0.4f), 0.6f));

    /// <summary>
    /// The rotor's hub, 32, 32 in its own drawing, lands on the mast's top at 30, 32. With three
    /// blades, a turn of up to 120 degrees gives every look.
    /// </summary>
    Drawing WindWheel() => new Drawing(60, 100)
        .Path("M29 32H31L33 100H27Z", Hazy(Ink.White, 0.3f))
        .Paste(new Drawing(64, 64).Path("M32 32 29 24 32 0 34 30 42 33 60 48 32 35 26 39 4 48Z", Ink.White), -2, 0, turn: Between(0, 120));

    Drawing Palm() => new Drawing(80, 100)
        .Path("M34 100Q32 60 42 26", Paint.Pen("#7a5632", 6))
        .Path("M42 26Q14 14 2 46 22 30 42 28 20 40 24 60 32 40 43 29 58 40 62 60 68 36 46 26Z", scenery.Trees)
        .Path("M46 26Q64 26 80 38 72 10 44 22 50 8 64 4 42 0 41 22 32 4 14 10 32 14 42 26Z", scenery.Trees);

    Drawing Island() => new Drawing(100, 40)
        .Ellipse(50, 38, 54, 3, Hazy("#e8d49a", 0.2f))
        .Path("M4 38 24 20 34 18 46 2 62 18 72 20 96 38Z", scenery.Far)
        .Path("M46 2 62 18 72 20 96 38H58L48 22Z", Hazy(scenery.Far, 0.3f));
}
