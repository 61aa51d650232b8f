using System.Globalization;

namespace DosBandos.Studio.Music;

/// <summary>Reads note names ("F#4") and chord names ("Bbm") as semitones, with middle C at 60.</summary>
static class Notation
{
    public static double Hertz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    public static int Note(string name) => PitchClass(name) + 12 * (name[^1] - '0' + 1);

    /// <summary>Root, third, fifth, octave and tenth, with the root in the octave that starts at the lowest note.</summary>
    public static int[] Chord(string name, int lowest)
    {
        var root = lowest + (PitchClass(name) - lowest + 120) % 12;
        var third = name.EndsWith('m') ? 3 : 4;
        return [root, root + third, root + 7, root + 12, root + 12 + third];
    }

    /// <summary>The chord's three notes inside one octave, so that each voice moves little from chord to chord.</summary>
    public static IEnumerable<int> CloseChord(string name, int lowest) =>
        Chord(name, lowest)[..3].Select(note => lowest + (note - lowest) % 12);

    /// <summary>Reads one bar such as "D4:1.5 r:.5 A4:2": each note or rest with its length in beats.</summary>
    public static (int? Note, double Beats)[] Bar(string text) =>
    [
        .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(word => word.Split(':'))
            .Select(parts => (parts[0] == "r" ? (int?)null : Note(parts[0]), double.Parse(parts[1], CultureInfo.InvariantCulture))),
    ];

    static int PitchClass(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) + (name is [_, '#', ..] ? 1 : name is [_, 'b', ..] ? -1 : 0);
}
