/*
 * Draws the menu rows, round corner buttons, the records button, a sheet of old paper and the game
 * tiles, each call returning a new Drawing. The plates underneath come from Plates, and the
 * ordinary rows share RowPlate. Framed is the finishing step for the tiles here and for the
 * mission pictures: it cuts a picture to rounded corners and then draws the border over the cut.
 */
using DosBandos.Content.Widgets.Drawings;

namespace DosBandos.Content.Widgets.Art;

/// <summary>The rows, buttons and papers of the menus.</summary>
static class MenuArt
{
    public const float RowHeight = 100;
    const float CornerButton = 112;

    public static Drawing Row(float width, Glyph glyph) => RowPlate(width).Icon(glyph, 52, RowHeight / 2, 52, Ink.Amber);

    /// <summary>
    /// A figure is placed by its foot, not its centre: 70 is the ground line within the row's 100,
    /// and 86 is the width it is scaled to.
    /// </summary>
    public static Drawing Row(float width, Figure unit) => RowPlate(width).Put(unit.In(Livery.Chalk), 52, 70, 86);

    /// <summary>The row that starts a battle stands out from those under it.</summary>
    public static Drawing LeadingRow(float width, Glyph glyph) => Plates.Panel(width, RowHeight, rim: Ink.Amber)
        .Paste(Plates.Lit(88, 88, 8), 6, 6)
        .Icon(glyph, 50, RowHeight / 2, 52, Ink.Charcoal);

    public static Drawing Indicator() => new Drawing(52, 44).Path("M2 2H16L34 22 16 42H2L20 22ZM24 2H32L50 22 32 42H24L42 22Z", Ink.Amber);

    public static Drawing Back() => Plates.Round(CornerButton, Glyph.Arrow, turn: 180);

    public static Drawing Forward() => Plates.RoundLit(CornerButton, Glyph.Play);

    /// <summary>
    /// A medal at 0.75 is 42 wide, so steps of 46 leave 4 between neighbours.
    /// </summary>
    public static Drawing Records() => Plates.Panel(316, 104)
        .Icon(Glyph.Cup, 78, 52, 54)
        .Paste(Medals.Large(Medals.Bronze), 134, 16, 0.75f)
        .Paste(Medals.Large(Medals.Silver), 180, 16, 0.75f)
        .Paste(Medals.Large(Medals.Gold), 226, 16, 0.75f);

    /// <summary>White, because the rules tint it as it pulses.</summary>
    public static Drawing PageArrow(float turn) =>
        new Drawing(48, 96).Paste(new Drawing(48, 96).Path("M2 4H18L46 48 18 92H2L30 48Z", Ink.White), 0, 0, turn: turn);

    public static Drawing OldPaper()
    {
        const string sheet = "M22 14 200 8 214 16 230 7 620 12 872 6 892 30 886 300 894 318 884 330 892 758 "
            + "640 772 600 764 260 774 14 764 10 520 20 506 8 490Z";
        var paper = new Drawing(900, 780);
        // Both fills use one outline, so the stain ends where the paper does. With centre 0 and
        // edge 0.22, Glow sets its halfway stop to 0.022, which gathers the brown near the rim.
        return paper.Path(sheet, paper.Gradient("#efe3c0", "#e6d5a8", "#d6bf8a"))
            .Path(sheet, paper.Glow("#6e4a1c", 0, 0.22f))
            .Path("M12 390H888M450 10V770", Paint.Pen("#6e4a1c", 2, 0.08f))
            .Circle(790, 670, 56, Paint.Pen("#7a4a1c", 7, 0.12f))
            .Rect(44, 40, 812, 700, Paint.Pen("#5a4424", 2, 0.5f))
            .Icon(Glyph.Star, 450, 82, 44, "#8a3a24")
            .Path("M250 84H410M490 84H650", Paint.Pen("#8a3a24", 3));
    }

    public static Drawing GameTile(Glyph emblem, string ink)
    {
        const float size = 144;
        var face = new Drawing(size, size);
        face.Fill(face.Gradient(ink, Ink.Mix(ink, Ink.Night, 0.65f))).Circle(72, 66, 70, face.Glow(Ink.White, 0.3f));
        // The seed is the length of the emblem's solid path, so a tile gets the same random
        // sequence each time until that path is edited.
        Landscape.Range(face, new Random(emblem.Solid.Length), size, 44, 44, Ink.Mix(ink, Ink.Night, 0.6f), Ink.Mix(ink, Ink.Night, 0.75f));
        // The first copy sits 2 right and 3 down and must be drawn first, so that the second
        // covers it and leaves a shadow.
        face.Icon(emblem, 74, 69, 84, Ink.Mix(ink, Ink.Night, 0.7f)).Icon(emblem, 72, 66, 84);
        return Framed(face, 16);
    }

    /// <summary>
    /// The pen straddles its path, so an inset of half its width, 1.5, keeps the whole border
    /// inside the picture; the radius shrinks by as much to stay parallel.
    /// </summary>
    public static Drawing Framed(Drawing picture, float radius) => new Drawing(picture.Width, picture.Height)
        .Inset(picture, 0, 0, radius)
        .Rect(1.5f, 1.5f, picture.Width - 3, picture.Height - 3, Paint.Pen(Ink.Khaki, 3), radius - 1.5f);

    static Drawing RowPlate(float width) => Plates.Panel(width, RowHeight).Rect(6, 6, 92, 88, Paint.Wash(Ink.Night, 0.55f), 8);
}
