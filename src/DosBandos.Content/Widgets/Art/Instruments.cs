using DosBandos.Content.Widgets.Drawings;

namespace DosBandos.Content.Widgets.Art;

/// <summary>The radar, the dials and the tallies.</summary>
static class Instruments
{
    public const float TallyWidth = 174;
    public const float TallyHeight = 36;
    public const int AttitudeBands = 18;
    const float DialCentre = 48;
    const float AttitudeSize = 88;

    // An unturned needle points left, and the rules rest it 45 degrees below that.
    const float NeedleRest = 225;
    const float PlaneLandingSpeed = 55;
    const float PlaneFullScale = 95;

    /// <summary>The farthest dots lie 94 pixels from its centre.</summary>
    public static Drawing Radar()
    {
        const float centre = 102;
        var radar = new Drawing(204, 204);
        radar.Circle(centre, centre, 100, Paint.Wash("#101a14", 0.8f))
            .Circle(centre, centre, 98, radar.Glow(Ink.Green, 0.2f))
            .Path("M102 102 55 21A94 94 0 0 1 149 21Z", radar.Fade(Ink.Green, 0.04f, 0.24f))
            .Path("M8 102H196M102 8V196", Paint.Pen(Ink.Green, 1, 0.25f));
        foreach (var range in new[] { 31, 63, 94 })
        {
            radar.Circle(centre, centre, range, Paint.Pen(Ink.Green, 1, 0.3f));
        }

        for (var bearing = 0; bearing < 360; bearing += 15)
        {
            radar.Line(Polar(centre, bearing, bearing % 45 == 0 ? 89 : 94), Polar(centre, bearing, 99), Paint.Pen(Ink.Khaki, 1.5f));
        }

        return radar.Circle(centre, centre, 100, Paint.Pen(Ink.Khaki, 3)).Path("M102 96 107 107 102 104 97 107Z", Ink.Amber);
    }

    /// <summary>The sides differ in shape too, for those who can't tell the colours apart.</summary>
    public static Drawing RadarDot(int side) => side == 0
        ? new Drawing(8, 8).Circle(4, 4, 3, "#6db8ff")
        : new Drawing(8, 8).Path("M4 0 8 4 4 8 0 4Z", "#ff6148");

    /// <summary>The red begins at 55 of a plane's 95: faster than that, a plane that touches the ground crashes.</summary>
    public static Drawing SpeedDial() => Dial(sweep: 270, steps: 10)
        .Path(Arc(NeedleRest - 270 * PlaneLandingSpeed / PlaneFullScale, NeedleRest - 270, 41), Paint.Pen(Ink.Red, 4))
        .Icon(Glyph.Chevron, 43, 77, 18, Ink.Khaki)
        .Icon(Glyph.Chevron, 52, 77, 18, Ink.Khaki);

    /// <summary>Eight steps of 100. A helicopter hovers at 500, where the green begins.</summary>
    public static Drawing EngineDial() => Dial(sweep: 285, steps: 8)
        .Path(Arc(NeedleRest - 285 * 5 / 8f, NeedleRest - 285, 41), Paint.Pen(Ink.Green, 4))
        .Put(Figure.Transport.In(Livery.Silhouette(Ink.Khaki)), 45, 82, 36);

    public static Drawing BombDial() => Dial(sweep: 360, steps: 12, start: 90).Icon(Glyph.Radiation, DialCentre, DialCentre, 50, Ink.Olive);

    public static Drawing Needle() => new Drawing(96, 96)
        .Path("M11 48 58 44.5V51.5Z", Ink.Amber)
        .Circle(DialCentre, DialCentre, 6, Ink.Paper)
        .Circle(DialCentre, DialCentre, 2.5f, Ink.Charcoal);

    /// <summary>The horizon for a band of ten degrees of pitch: 1 is straight down, 18 straight up.</summary>
    public static Drawing Attitude(int band)
    {
        const float ball = 80;
        const float pixelsPerDegree = 0.44f;
        var pitch = band * 10 - 95;
        var horizon = ball / 2 + pitch * pixelsPerDegree;
        var face = new Drawing(ball, ball).Fill("#4a9be0").Rect(0, horizon, ball, ball, "#8a5a32");
        for (var rung = -80; rung <= 80; rung += 20)
        {
            var half = rung == 0 ? ball : rung % 40 == 0 ? 11 : 6;
            var y = horizon - rung * pixelsPerDegree;
            face.Line(new(ball / 2 - half, y), new(ball / 2 + half, y), Paint.Pen(Ink.White, rung == 0 ? 2 : 1, 0.85f));
        }

        return new Drawing(ball, ball).Inset(face, 0, 0, ball / 2);
    }

    public static Drawing AttitudeBezel() => new Drawing(AttitudeSize, AttitudeSize)
        .Circle(44, 44, 40.5f, Paint.Pen(Ink.Charcoal, 5))
        .Circle(44, 44, 43, Paint.Pen(Ink.Khaki, 2))
        .Path("M19 44H35L44 51 53 44H69", Paint.Pen(Ink.Night, 6))
        .Path("M19 44H35L44 51 53 44H69", Paint.Pen(Ink.Amber, 3))
        .Path("M39 3H49L44 12Z", Ink.Amber);

    /// <summary>Slides out of the screen to the left, its whole length, as life runs out.</summary>
    public static Drawing DrivenLife()
    {
        var bar = new Drawing(128, 18).Rect(-6, 0, 134, 18, Paint.Wash(Ink.Night, 0.8f), 5);
        bar.Rect(-6, 3, 131, 12, bar.Gradient("#a6ec72", "#4fae3c"), 3);
        for (var x = 15; x < 120; x += 16)
        {
            bar.Rect(x, 3, 1.5f, 12, Paint.Wash(Ink.Night, 0.5f));
        }

        return bar;
    }

    /// <summary>A kind of unit between the two numbers that count it: blue on the left, red on the right.</summary>
    public static Drawing Tally(Figure kind, float size = 64, float ground = 33) => TallyPlate(TallyWidth)
        .Rect(0, 0, 52, TallyHeight, Paint.Wash(Ink.Blue, 0.42f), 7)
        .Rect(TallyWidth - 52, 0, 52, TallyHeight, Paint.Wash(Ink.Red, 0.42f), 7)
        .Put(kind.In(Livery.Chalk), TallyWidth / 2, ground, size);

    public static Drawing Clock(Glyph glyph, string ink) => TallyPlate(112).Icon(glyph, 21, TallyHeight / 2, 25, ink);

    static Drawing TallyPlate(float width) => new Drawing(width, TallyHeight).Rect(0, 0, width, TallyHeight, Paint.Wash(Ink.Night, 0.66f), 7);

    static Drawing Dial(float sweep, int steps, float start = NeedleRest)
    {
        var dial = Plates.Panel(96, 96, DialCentre, Ink.Khaki, opacity: 0.82f);
        for (var step = 0; step <= steps; step++)
        {
            var angle = start - sweep * step / steps;
            dial.Line(Polar(DialCentre, angle, step % 2 == 0 ? 31 : 35), Polar(DialCentre, angle, 40), Paint.Pen(Ink.Paper, 2));
        }

        return dial;
    }

    static string Arc(float from, float to, float radius)
    {
        var (start, end) = (Polar(DialCentre, from, radius), Polar(DialCentre, to, radius));
        return $"M{start.X} {start.Y}A{radius} {radius} 0 0 1 {end.X} {end.Y}";
    }

    /// <summary>Degrees count anticlockwise from the right, as a widget's angle does.</summary>
    static Vector2 Polar(float centre, float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(centre + cos * radius, centre - sin * radius);
    }
}
