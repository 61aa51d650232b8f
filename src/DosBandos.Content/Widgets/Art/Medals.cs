/*
 * Draws a grade's medal at 56 by 96 from its pair of colours, metal and ribbon. Small wraps the
 * finished Large drawing in a scaled one, so a change to the large medal reaches both sizes.
 */
using DosBandos.Content.Widgets.Drawings;

namespace DosBandos.Content.Widgets.Art;

/// <summary>Gold, silver and bronze, each on its ribbon.</summary>
static class Medals
{
    public static readonly (string Metal, string Ribbon) Gold = ("#f7c23a", "#c8382a");
    public static readonly (string Metal, string Ribbon) Silver = ("#d3dae0", "#2f74c4");
    public static readonly (string Metal, string Ribbon) Bronze = ("#cd8147", "#4f8a3c");

    public static Drawing Large((string Metal, string Ribbon) grade)
    {
        var shade = Ink.Mix(grade.Metal, Ink.Night, 0.42f);
        var medal = new Drawing(56, 96);
        // The gradients are asked of the same drawing that takes the shapes, because Gradient
        // stores its definition there and returns only a reference to it.
        return medal.Path("M12 4H44V32L28 48 12 32Z", grade.Ribbon)
            .Path("M24 4H32V44L28 48 24 44Z", Ink.Paper)
            .Rect(10, 0, 36, 6, grade.Metal, 2)
            .Circle(28, 69, 26, Paint.Wash(Ink.Night, 0.55f))
            .Circle(28, 68, 24, medal.Gradient(Ink.Mix(grade.Metal, Ink.White, 0.5f), grade.Metal, shade))
            .Circle(28, 68, 18.5f, medal.Gradient(shade, grade.Metal))
            .Icon(Glyph.Star, 28, 68, 30, Ink.Mix(grade.Metal, Ink.White, 0.55f));
    }

    /// <summary>Three of these hang side by side from a mission's icon.</summary>
    public static Drawing Small((string Metal, string Ribbon) grade) => Large(grade).Scaled(0.52f);
}
