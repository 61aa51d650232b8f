/*
 * Keeps the interface's colours as "#rrggbb" strings, the form that Paint writes into its
 * attributes; Mix and Blueprints.Text go through Channels when they need numbers.
 */
namespace DosBandos.Content.Widgets.Drawings;

/// <summary>The colours of the interface.</summary>
static class Ink
{
    public const string Night = "#0d1112";
    public const string Charcoal = "#1a2021";
    public const string Slate = "#2e3633";
    public const string Olive = "#5a6640";
    public const string Khaki = "#9aa37c";
    public const string Paper = "#f1eee2";
    public const string White = "#ffffff";
    public const string Amber = "#f5b335";
    public const string Ember = "#e07a22";
    public const string Green = "#7fd456";
    public const string Blue = "#3f97ee";
    public const string Red = "#e5533f";

    public static string OfSide(int side) => side == 0 ? Blue : Red;

    /// <summary>
    /// The casts drop fractions: Night to White at 0.5 gives 134, 136 and 136.5, hence "#868888".
    /// </summary>
    public static string Mix(string from, string to, float amount)
    {
        var mixed = Vector3.Lerp(Channels(from), Channels(to), amount);
        return $"#{(int)mixed.X:x2}{(int)mixed.Y:x2}{(int)mixed.Z:x2}";
    }

    /// <summary>Red, green and blue, each from 0 to 255.</summary>
    public static Vector3 Channels(string ink)
    {
        // Skips the first character unchecked, so the rest must be pairs of hex digits, at least
        // three.
        var bytes = Convert.FromHexString(ink.AsSpan(1));
        return new Vector3(bytes[0], bytes[1], bytes[2]);
    }
}
