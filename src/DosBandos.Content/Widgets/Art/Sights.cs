using DosBandos.Content.Widgets.Drawings;

namespace DosBandos.Content.Widgets.Art;

/// <summary>What the player aims with, and the marks that stand over units.</summary>
static class Sights
{
    public const int LifeSteps = 8;

    public static Drawing Crosshair() =>
        Outlined(new Drawing(64, 64), "M32 4V20M32 44V60M4 32H20M44 32H60", Ink.Paper, 2.5f)
            .Circle(32, 32, 3.5f, Paint.Wash(Ink.Night, 0.6f))
            .Circle(32, 32, 2, Ink.Amber);

    public static Drawing LockMark() => Outlined(
        new Drawing(84, 84), "M6 24V6H24M60 6H78V24M78 60V78H60M24 78H6V60M42 2V12M42 72V82M2 42H12M72 42H82", "#ff5238", 3.5f);

    /// <summary>As large as the screen, and drawn under the rest of the HUD.</summary>
    public static Drawing Scope()
    {
        const string lens = "M370 450a430 430 0 1 0 860 0a430 430 0 1 0-860 0Z";
        var scope = new Drawing(1600, 900);
        scope.Circle(800, 450, 431, scope.Glow(Ink.Night, 0, 0.35f))
            .Path("M0 0H1600V900H0Z" + lens, Paint.Wash("#050707", 0.93f))
            .Path(lens, Paint.Pen(Ink.Charcoal, 14))
            .Circle(800, 450, 438, Paint.Pen(Ink.Olive, 2))
            .Path("M376 450H560M1040 450H1224M800 690V874M800 26V210", Paint.Pen(Ink.Night, 7))
            .Path("M560 450H788M812 450H1040M800 210V438M800 462V690", Paint.Pen(Ink.Paper, 3.5f, 0.3f))
            .Path("M560 450H788M812 450H1040M800 210V438M800 462V690", Paint.Pen(Ink.Night, 1.8f));
        foreach (var mark in new[] { -192, -144, -96, -48, 48, 96, 144, 192 })
        {
            scope.Path($"M{800 + mark} 442v16M792 {450 + mark}h16", Paint.Pen(Ink.Night, 2));
        }

        return scope.Circle(800, 450, 2.5f, "#ff5238");
    }

    /// <summary>Step 0 is full and green; the last is one red cell.</summary>
    public static Drawing LifeBar(int step)
    {
        var ink = step < 3 ? Ink.Green : step < 6 ? Ink.Amber : Ink.Red;
        return new Drawing(128, 24)
            .Rect(0, 0, 128, 24, Paint.Wash(Ink.Night, 0.85f), 6)
            .Rect(4, 4, 120, 16, Ink.Slate, 3)
            .Rect(4, 4, 120f * (LifeSteps - step) / LifeSteps, 16, ink, 3);
    }

    /// <summary>The foot of its pole is at the middle of the bottom edge.</summary>
    public static Drawing Flag() => new Drawing(128, 128).Put(Figure.Flag, 64, 127, 244);

    static Drawing Outlined(Drawing drawing, string path, string ink, float width) =>
        drawing.Path(path, Paint.Pen(Ink.Night, width + 2.5f, 0.55f)).Path(path, Paint.Pen(ink, width));
}
