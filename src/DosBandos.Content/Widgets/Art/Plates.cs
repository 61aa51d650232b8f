using DosBandos.Content.Widgets.Drawings;

namespace DosBandos.Content.Widgets.Art;

/// <summary>The frames that every button and panel is built on.</summary>
static class Plates
{
    const float Rim = 2;

    public static Drawing Panel(float width, float height, float radius = 12, string rim = Ink.Olive, float opacity = 0.95f)
    {
        var plate = new Drawing(width, height);
        return plate
            .Rect(0, 0, width, height, Paint.Wash(Ink.Charcoal, opacity), radius)
            .Rect(0, 0, width, height, plate.Fade(Ink.Khaki, 0.16f, 0), radius)
            .Rect(Rim / 2, Rim / 2, width - Rim, height - Rim, Paint.Pen(rim, Rim), radius - Rim / 2);
    }

    /// <summary>The plate of a button that is switched on, or that is the one to press.</summary>
    public static Drawing Lit(float width, float height, float radius = 12)
    {
        var plate = new Drawing(width, height);
        return plate
            .Rect(0, 0, width, height, plate.Gradient("#ffcb57", "#e8961f"), radius)
            .Rect(Rim / 2, Rim / 2, width - Rim, height - Rim, Paint.Pen("#ffe3a0", Rim), radius - Rim / 2);
    }

    public static Drawing Button(float width, float height, Glyph glyph, float size, float turn = 0) =>
        Panel(width, height).Icon(glyph, width / 2, height / 2, size, turn: turn);

    /// <summary>A round battle button, thin enough to see the fight through.</summary>
    public static Drawing Round(float diameter, Glyph glyph, string ink = Ink.Paper, float turn = 0) =>
        Panel(diameter, diameter, diameter / 2, Ink.Khaki, opacity: 0.62f)
            .Circle(diameter / 2, diameter / 2, diameter / 2 - 8, Paint.Pen(ink, 1.5f, 0.25f))
            .Icon(glyph, diameter / 2, diameter / 2, diameter * 0.52f, ink, turn);

    public static Drawing RoundLit(float diameter, Glyph glyph) =>
        Lit(diameter, diameter, diameter / 2).Icon(glyph, diameter / 2, diameter / 2, diameter * 0.52f, Ink.Charcoal);

    /// <summary>A patch that says which side something belongs to.</summary>
    public static Drawing SidePatch(float width, float height, int side) => Patch(width, height, Ink.OfSide(side));

    public static Drawing Patch(float width, float height, string ink)
    {
        var patch = new Drawing(width, height);
        return patch.Rect(0, 0, width, height, patch.Gradient(Ink.Mix(ink, Ink.Charcoal, 0.3f), Ink.Mix(ink, Ink.Charcoal, 0.6f)), 8);
    }
}
