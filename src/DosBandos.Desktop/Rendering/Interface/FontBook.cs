using System.Text;
using SkiaSharp;

namespace DosBandos.Desktop.Rendering.Interface;

/// <summary>Finds each character in Inter or, failing that, in the system's fonts. For one thread at a time.</summary>
/// <param name="language">A tag such as "ja" or "zh-Hant": Japanese, Korean and Chinese draw the same characters differently.</param>
public sealed class FontBook(string language)
{
    // Large, so that no rounding shows in the advances.
    const float MeasuringSize = 1024;

    readonly Dictionary<(Rune Character, bool Bold), Glyph> glyphs = [];
    readonly List<SKTypeface> regularFaces = [Inter.Regular];
    readonly List<SKTypeface> boldFaces = [Inter.Bold];

    /// <summary>Whether the text can be drawn without empty boxes.</summary>
    public bool Covers(string text)
    {
        foreach (Rune character in text.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(character) && Find(character, bold: false).IsMissing)
            {
                return false;
            }
        }

        return true;
    }

    public Glyph Find(Rune character, bool bold)
    {
        if (!glyphs.TryGetValue((character, bold), out Glyph glyph))
        {
            glyphs[(character, bold)] = glyph = Search(character, bold);
        }

        return glyph;
    }

    static Glyph Measure(SKTypeface face, Rune character)
    {
        using var font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        ushort number = font.GetGlyph(character.Value);
        return new Glyph(face, number, font.MeasureText([number]) / MeasuringSize);
    }

    Glyph Search(Rune character, bool bold)
    {
        // Asking the system is slow, so the faces that it has already offered go first.
        List<SKTypeface> faces = bold ? boldFaces : regularFaces;
        foreach (SKTypeface face in faces)
        {
            if (Measure(face, character) is { IsMissing: false } found)
            {
                return found;
            }
        }

        SKTypeface? offered = SKFontManager.Default.MatchCharacter(
            null, bold ? SKFontStyle.Bold : SKFontStyle.Normal, SystemTags(), character.Value);
        if (offered is not null && !faces.Contains(offered))
        {
            faces.Add(offered);
        }

        return Measure(offered ?? faces[0], character);
    }

    // Linux knows Chinese by region, not by script.
    string[] SystemTags() => language switch
    {
        "zh-Hans" => ["zh-CN"],
        "zh-Hant" => ["zh-TW"],
        _ => [language],
    };
}
