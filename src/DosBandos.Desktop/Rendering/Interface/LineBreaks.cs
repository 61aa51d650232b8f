using System.Text;

namespace DosBandos.Desktop.Rendering.Interface;

/// <summary>Where a line may end. Japanese and Chinese break between almost any two characters; the rest, Korean too, between words.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．・：；？！ー〜～…‥々ゝゞヽヾ）］｝」』】〕〉》”’％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)]}%»—";
    const string NeverLast = "（［｛「『【〔〈《“‘([{";

    public static bool IsSpace(Rune character) => character.Value is ' ' or '\t' or '\r' or '\n' or '\u3000';

    public static bool AllowedBetween(Rune before, Rune after)
    {
        // French sets a space before some marks and inside quotes, and never breaks there.
        if (IsSpace(after) || IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
        {
            return false;
        }

        return IsSpace(before) || IsIdeographic(before) || IsIdeographic(after) || (before.Value == '-' && Rune.IsLetter(after));
    }

    static bool IsAmong(Rune character, string characters) => character.IsBmp && characters.Contains((char)character.Value);

    static bool IsIdeographic(Rune character) =>
        character.Value is (>= 0x2E80 and <= 0x312F) or (>= 0x31F0 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
            or (>= 0xFF00 and <= 0xFF9F) or (>= 0x20000 and <= 0x3FFFF);
}
