/*
 * Draws the buttons, sticks and hints laid over the battle. Small buttons share one plate size and
 * large round ones another, and each method adds its figures or glyph to a fresh plate. Where a
 * button has a lit state, a second method draws it, and the caller chooses between the two.
 */
using DosBandos.Content.Widgets.Drawings;

namespace DosBandos.Content.Widgets.Art;

/// <summary>The buttons and sticks drawn over the battle.</summary>
static class BattleButtons
{
    public const float Large = 136;
    const float SmallWidth = 82;
    const float SmallHeight = 88;

    public static Drawing SelectAll() => Small()
        .Put(Figure.Gunship.In(Livery.Chalk), 41, 42, 58)
        .Put(Figure.Tank.In(Livery.Chalk), 42, 72, 58)
        .Path(Corners, Paint.Pen(Ink.Amber, 2.5f));

    public static Drawing SelectAircraft() => Small()
        .Put(Figure.Plane.In(Livery.Chalk), 41, 42, 60)
        .Put(Figure.Gunship.In(Livery.Chalk), 41, 73, 58)
        .Path(Corners, Paint.Pen(Ink.Amber, 2.5f));

    public static Drawing Land() => Small().Put(Figure.Transport.In(Livery.Chalk), 41, 42, 68).Icon(Glyph.Land, 41, 64, 34, Ink.Amber);

    /// <summary>
    /// The same layout as Land on a lit plate, with dark ink so that the figure still stands out.
    /// </summary>
    public static Drawing Landing() => Plates.Lit(SmallWidth, SmallHeight)
        .Put(Figure.Transport.In(Livery.Silhouette(Ink.Charcoal)), 41, 42, 68)
        .Icon(Glyph.Land, 41, 64, 34, Ink.Charcoal);

    public static Drawing Unload(Figure carrier) => Small()
        .Put(carrier.In(Livery.Chalk), 41, 40, 68)
        .Icon(Glyph.Arrow, 26, 64, 28, Ink.Amber)
        .Put(Figure.Soldier.In(Livery.Silhouette(Ink.Amber)), 55, 81, 70);

    public static Drawing Weapon(Glyph glyph) => Plates.Round(Large, glyph);

    public static Drawing Strike(Glyph glyph) => Plates.Round(Large, glyph, Ink.Amber);

    /// <summary>An armed strike, or the selection mode, blinks between this and <see cref="BlinkOff"/>.</summary>
    public static Drawing BlinkOn(Glyph glyph) => Plates.RoundLit(Large, glyph);

    /// <summary>
    /// The ring's pen is 8 wide on a radius of 68 - 4 = 64, so it covers 60 to 68 and ends exactly
    /// at the button's rim.
    /// </summary>
    public static Drawing BlinkOff(Glyph glyph) =>
        Plates.Round(Large, glyph, Ink.Amber).Circle(Large / 2, Large / 2, Large / 2 - 4, Paint.Pen(Ink.Amber, 8));

    public static Drawing DrivingStick()
    {
        var stick = new Drawing(328, 328)
            .Circle(164, 164, 162, Paint.Wash(Ink.Charcoal, 0.22f))
            .Circle(164, 164, 162, Paint.Pen(Ink.Paper, 2, 0.35f))
            .Circle(164, 164, 40, Paint.Wash(Ink.Charcoal, 0.3f))
            .Circle(164, 164, 40, Paint.Pen(Ink.Paper, 2, 0.45f));
        for (var turn = 0; turn < 360; turn += 90)
        {
            // Each arrowhead is drawn on a canvas as large as the stick, so turning the whole
            // canvas carries it from the right-hand side to the other three.
            stick.Paste(new Drawing(328, 328).Path("M264 140 288 164 264 188", Paint.Pen(Ink.Paper, 7, 0.7f)), 0, 0, turn: turn);
        }

        return stick;
    }

    /// <summary>
    /// A corner radius of 54, half the side, makes the plate round.
    /// </summary>
    public static Drawing StickArrow(float turn) => Plates.Lit(108, 108, 54).Icon(Glyph.Chevron, 54, 54, 72, Ink.Charcoal, turn);

    public static Drawing FlyingStick() => new Drawing(168, 168)
        .Circle(84, 84, 82, Paint.Wash(Ink.Charcoal, 0.3f))
        .Circle(84, 84, 82, Paint.Pen(Ink.Paper, 2, 0.4f))
        .Icon(Glyph.FourWays, 84, 84, 92);

    public static Drawing TiltHint() => Plates.Panel(240, 100)
        .Icon(Glyph.Phone, 62, 50, 68, turn: -18)
        .Icon(Glyph.Phone, 178, 50, 68, Ink.Amber, turn: 18);

    /// <summary>
    /// Four brackets, 8 in from the sides and 9 from the top and bottom of a small plate. They are
    /// written for 82 by 88 and do not follow those constants.
    /// </summary>
    const string Corners = "M8 20V9H19M63 9H74V20M74 68V79H63M19 79H8V68";

    static Drawing Small() => Plates.Panel(SmallWidth, SmallHeight, opacity: 0.78f);
}
