using System.Runtime.InteropServices;
using System.Text;
using DosBandos.Platform.Ui;

namespace DosBandos.Desktop.Rendering.Interface;

/// <summary>A widget's text wrapped in its box, at the largest size that fits. It needs no window, and reuses its memory.</summary>
public sealed class TextLayout(FontBook fonts)
{
    // In font sizes.
    const float Ascent = 0.97f;
    const float FirstLineHeight = 1.21f;
    const float LineSpacing = 1.3f;

    const float ShrinkStep = 0.025f;
    const int MostShrinkSteps = 24;

    readonly List<Letter> letters = new(32);
    readonly List<Row> rows = new(4);
    readonly List<PlacedGlyph> glyphs = new(32);
    (string? Text, Vector2 Box, float Size, bool Bold, Vector2 Alignment) laidOut;

    /// <summary>The size that the text is drawn at, in logical pixels.</summary>
    public float FontSize { get; private set; }

    /// <summary>1 if the text fits at the size that its widget asks for, and down to 0.4 if it had to shrink.</summary>
    public float Shrink { get; private set; }

    /// <summary>False if, even at its smallest, the text leaves its box or has a word cut in two.</summary>
    public bool Fits { get; private set; }

    /// <summary>All but the spaces, in the order of the text.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>Lays out the widget's whole text, unless nothing has changed since the last time.</summary>
    public TextLayout Arrange(TextWidget widget)
    {
        Vector2 box = widget.Box * widget.Scale;
        float size = widget.FontSize * MathF.Min(widget.Scale.X, widget.Scale.Y);
        var wanted = (widget.Text, box, size, widget.Bold, widget.Alignment);
        if (laidOut != wanted)
        {
            laidOut = wanted;
            Read(widget.Text, widget.Bold);
            ShrinkToFit(box, size);
            Place(box, widget.Alignment);
        }

        return this;
    }

    float Height => (FirstLineHeight + (rows.Count - 1) * LineSpacing) * FontSize;

    void Read(string text, bool bold)
    {
        letters.Clear();
        int index = 0;
        foreach (Rune character in text.EnumerateRunes())
        {
            Glyph glyph = Rune.IsControl(character) ? default : fonts.Find(character, bold);
            bool mayStartLine = letters.Count > 0 && LineBreaks.AllowedBetween(letters[^1].Character, character);
            letters.Add(new Letter(character, index, glyph, mayStartLine));
            index += character.Utf16SequenceLength;
        }
    }

    void ShrinkToFit(Vector2 box, float size)
    {
        Fits = false;
        for (int step = 0; step <= MostShrinkSteps && !Fits; step++)
        {
            Shrink = 1 - step * ShrinkStep;
            FontSize = size * Shrink;
            Fits = Wrap(box.X / FontSize) && Height <= box.Y;
        }
    }

    /// <returns>Whether every word stayed whole.</returns>
    bool Wrap(float room)
    {
        rows.Clear();
        bool whole = true;
        for (int start = 0; start < letters.Count;)
        {
            int end = EndOfRow(start, room, ref whole);
            rows.Add(new Row(start, end));
            start = end;
        }

        return whole;
    }

    int EndOfRow(int start, float room, ref bool whole)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < letters.Count; i++)
        {
            Letter letter = letters[i];
            if (letter.Character.Value == '\n')
            {
                return i + 1;
            }

            lastBreak = letter.MayStartLine ? i : lastBreak;
            width += letter.Glyph.Advance;
            if (width > room && !LineBreaks.IsSpace(letter.Character))
            {
                whole &= lastBreak > start;
                return lastBreak > start ? lastBreak : Math.Max(i, start + 1);
            }
        }

        return letters.Count;
    }

    void Place(Vector2 box, Vector2 alignment)
    {
        glyphs.Clear();
        float baseline = (box.Y - Height) * alignment.Y + Height - Ascent * FontSize;
        foreach (Row row in rows)
        {
            float x = (box.X - WidthOf(row) * FontSize) * alignment.X;
            for (int i = row.Start; i < row.End; i++)
            {
                Letter letter = letters[i];
                if (!Rune.IsWhiteSpace(letter.Character) && !Rune.IsControl(letter.Character))
                {
                    glyphs.Add(new PlacedGlyph(letter.Glyph, letter.Index, new Vector2(x, baseline)));
                }

                x += letter.Glyph.Advance * FontSize;
            }

            baseline -= LineSpacing * FontSize;
        }
    }

    // Without the spaces at its end, which would push a centred line to the left.
    float WidthOf(Row row)
    {
        float pen = 0;
        float width = 0;
        for (int i = row.Start; i < row.End; i++)
        {
            pen += letters[i].Glyph.Advance;
            width = LineBreaks.IsSpace(letters[i].Character) ? width : pen;
        }

        return width;
    }

    readonly record struct Letter(Rune Character, int Index, Glyph Glyph, bool MayStartLine);

    readonly record struct Row(int Start, int End);
}
