/*
 * Draws the keys and mouse for the help pages. Single keys are built on Blank, and Arrows and
 * Driving paste them into groups a fixed pitch apart. Paper-coloured keys are lit, slate ones are
 * not, and amber marks the firing controls.
 */
using DosBandos.Content.Widgets.Drawings;

namespace DosBandos.Content.Widgets.Art;

/// <summary>Keys and the mouse, as the help shows them. Those that a page is about are lit.</summary>
static class Controls
{
    const float Cap = 56;
    /// <summary>
    /// Leaves a gap of 6 between keys.
    /// </summary>
    const float Pitch = 62;

    public static Drawing Key(string letter, bool lit = true) => Blank(Cap, lit).Label(letter, Cap / 2, 25, 28, Legend(lit));

    public static Drawing Key(Glyph glyph, float width = Cap, float turn = 0) =>
        Blank(width, lit: true).Icon(glyph, width / 2, 25, 32, Legend(true), turn);

    /// <summary>
    /// The arrow glyph points right when unturned, so the other three are turns of it.
    /// </summary>
    public static Drawing Arrows() => new Drawing(3 * Pitch, 2 * Pitch)
        .Paste(Key(Glyph.Arrow, turn: -90), Pitch, 0)
        .Paste(Key(Glyph.Arrow, turn: 180), 0, Pitch)
        .Paste(Key(Glyph.Arrow, turn: 90), Pitch, Pitch)
        .Paste(Key(Glyph.Arrow), 2 * Pitch, Pitch);

    /// <summary>The driving keys as they lie on the keyboard, then Return and the arrows.</summary>
    public static Drawing Driving(bool moves = true, bool usesReturn = true)
    {
        // S is amber whatever the arguments say. The lower row is set 16 to the right, and the
        // arrows end at 480 + 2 * 62 + 56 = 660, the full width.
        var keys = new Drawing(660, 2 * Pitch)
            .Paste(Key("Q", moves), 0, 0)
            .Paste(Key("W", moves), Pitch, 0)
            .Paste(Key("A", moves), 16, Pitch)
            .Paste(Firing(Cap).Label("S", Cap / 2, 25, 28, Ink.Charcoal), 16 + Pitch, Pitch)
            .Paste(Key("D", moves), 16 + 2 * Pitch, Pitch)
            .Paste(Arrows(), 480, 0);
        // At 276 and 124 wide, Return sits midway between the D key, which ends at 196, and the
        // arrows at 480.
        return usesReturn ? keys.Paste(Firing(124).Icon(Glyph.Return, 62, 25, 34, Ink.Charcoal), 276, Pitch) : keys;
    }

    public static Drawing MouseWithLeftButton() => Mouse().Path("M38 3Q4 4 3 38V50H38Z", Ink.Amber).Rect(33, 14, 14, 28, Ink.Charcoal, 7);

    public static Drawing MouseWithWheel() => Mouse().Rect(31, 11, 18, 34, Ink.Amber, 9);

    static Drawing Mouse() => new Drawing(80, 120)
        .Rect(2, 2, 76, 116, Ink.Slate, 36)
        .Path("M40 2V52M2 52H78", Paint.Pen(Ink.Paper, 3))
        .Rect(2, 2, 76, 116, Paint.Pen(Ink.Paper, 3), 36);

    static string Legend(bool lit) => lit ? Ink.Charcoal : Ink.Olive;

    static Drawing Firing(float width) => Blank(width, Ink.Amber);

    static Drawing Blank(float width, bool lit) => Blank(width, lit ? Ink.Paper : Ink.Slate);

    /// <summary>
    /// The lighter face stops 7 short of the darker base, which shows below it as the key's front
    /// edge. Legends are therefore centred near 25 and not 28.
    /// </summary>
    static Drawing Blank(float width, string ink) =>
        new Drawing(width, Cap).Rect(0, 0, width, Cap, Ink.Mix(ink, Ink.Night, 0.42f), 9).Rect(2, 0, width - 4, Cap - 7, ink, 8);
}
