/*
 * Draws the game's name and emblem from vector paths, without a font. Title calls Word for each
 * line and fills the space beside the shorter one with Chevrons. Word looks up each character in
 * Letters, so a new word can use only the letters that have a path there.
 */
using DosBandos.Content.Widgets.Drawings;

namespace DosBandos.Content.Widgets.Art;

/// <summary>The game's name in stencil letters of its own, and its emblem.</summary>
static class Wordmark
{
    const float LetterWidth = 72;
    const float LetterHeight = 100;
    /// <summary>
    /// The letter's width plus a gap of 10, so a word of three letters is 246 wide before scaling.
    /// </summary>
    const float Advance = 82;

    /// <summary>
    /// Each path fills a cell of LetterWidth by LetterHeight. A character without an entry, lower
    /// case included, makes the lookup in Word throw.
    /// </summary>
    static readonly Dictionary<char, string> Letters = new()
    {
        ['A'] = "M0 100V20L20 0H33V20H29L23 26V52H33V72H23V100ZM72 100V20L52 0H39V20H43L49 26V52H39V72H49V100Z",
        ['B'] = "M0 0H23V100H0ZM29 0H54L70 16V38L60 48 72 60V83L55 100H29V80H44L49 75V64L44 59H29V39H43L47 35V24L43 20H29Z",
        ['D'] = "M0 0H23V100H0ZM29 0H52L72 20V80L52 100H29V80H43L49 74V26L43 20H29Z",
        ['N'] = "M0 0H22L72 100H50ZM0 14 21 56V100H0ZM72 86 51 44V0H72Z",
        ['O'] = "M18 0H33V20H28L23 25V75L28 80H33V100H18L0 82V18ZM54 0H39V20H44L49 25V75L44 80H39V100H54L72 82V18Z",
        ['S'] = "M17 0H33V20H27L23 24V35L27 39H55L72 56V83L55 100H39V80H45L49 76V64L45 60H17L0 43V17ZM39 0H56L71 15V28H49V24L45 20H39Z"
            + "M33 100H16L1 85V72H23V76L27 80H33Z",
    };

    /// <summary>The name on two lines, the sides closing in on a star beside its first word.</summary>
    public static Drawing Title() => new Drawing(760, 270)
        .Paste(Word("DOS", Ink.Paper, "#bdb9a4"), 0, 0, 1.02f)
        .Paste(Chevrons(), 276, 0)
        .Paste(Word("BANDOS", "#ffd468", Ink.Ember), 0, 114, 1.5f);

    /// <summary>A shield split between the two sides.</summary>
    public static Drawing Emblem()
    {
        var emblem = new Drawing(256, 256);
        // The shield's halves stop at 122 and 134, which leaves a gap of 12 down the middle. The
        // larger dark star goes under the amber one and shows as its outline.
        return emblem.Rect(4, 4, 248, 248, emblem.Gradient(Ink.Slate, Ink.Night), 48)
            .Rect(7, 7, 242, 242, Paint.Pen(Ink.Olive, 6), 45)
            .Path("M122 34 42 56V132Q46 194 122 226Z", emblem.Gradient("#58adff", "#2468b4"))
            .Path("M134 34 214 56V132Q210 194 134 226Z", emblem.Gradient("#f86a50", "#ae3222"))
            .Icon(Glyph.Star, 128, 126, 148, Ink.Night)
            .Icon(Glyph.Star, 128, 124, 118, Ink.Amber);
    }

    static Drawing Chevrons()
    {
        var chevrons = new Drawing(448, 102).Icon(Glyph.Star, 224, 53, 96, Ink.Paper);
        for (var rank = 0; rank < 3; rank++)
        {
            var fade = 0.5f + rank * 0.25f;
            // The red path mirrors the blue one about the middle at 224: rank 0 starts at 0 and
            // 448, rank 2 at 100 and 348. The strength grows from 0.5 to 1 towards the star.
            chevrons.Path($"M{rank * 50} 14h34l36 37-36 37h-34l36-37Z", Paint.Wash(Ink.Blue, fade))
                .Path($"M{448 - rank * 50} 14h-34l-36 37 36 37h34l-36-37Z", Paint.Wash(Ink.Red, fade));
        }

        return chevrons;
    }

    static Drawing Word(string word, string top, string bottom)
    {
        var line = new Drawing(word.Length * Advance, LetterHeight);
        for (var i = 0; i < word.Length; i++)
        {
            var letter = new Drawing(LetterWidth, LetterHeight);
            // The shadow goes first, 2 right and 4 down, so that the letter covers it. Paste also
            // copies the letter's gradient definition into the line; without that the fill would
            // refer to nothing.
            line.Paste(new Drawing(LetterWidth, LetterHeight).Path(Letters[word[i]], Paint.Wash(Ink.Night, 0.7f)), i * Advance + 2, 4)
                .Paste(letter.Path(Letters[word[i]], letter.Gradient(top, bottom)), i * Advance, 0);
        }

        return line;
    }
}
