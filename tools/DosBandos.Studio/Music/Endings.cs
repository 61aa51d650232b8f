/*
 * Writes two short pieces, each on its own Score: a slow one in D minor and a bright one in D
 * major. Sections are laid down in order, parts are added to the newest one, and Mix checks the
 * bar count before returning the left and right channels.
 */
using static DosBandos.Studio.Music.Band;
using static DosBandos.Studio.Music.Drums;

namespace DosBandos.Studio.Music;

/// <summary>The end of a battle. Both pieces grow from the rising fifth that opens the march.</summary>
static class Endings
{
    const string Lament = "D4:1.5 D4:.5 A4:2 | Bb4:1.5 A4:.5 G4:2 | F4:1.5 E4:.5 D4:2 | E4:3 r:1";
    const string Farewell = "F5:2 D5:2 | G5:1.5 F5:.5 D5:1 Bb4:1 | A4:2 C#5:1 E5:1 | D5:4";

    const string Fanfare = "D4:.5 D4:.25 D4:.25 A4:1 F#4:.5 A4:.5 D5:1 | E5:.75 C#5:.25 A4:.5 C#5:.5 E5:2";
    const string Triumph = """
        D5:1.5 D5:.5 A5:1.5 G5:.5 | G5:.75 F#5:.25 E5:1 B4:2 | D5:1.5 F#5:.5 B5:1.5 A5:.5 | A5:.75 G5:.25 F#5:1 E5:2 |
        D5:1.5 E5:.5 G5:1 B5:1 | A5:1.5 G5:.5 F#5:1 D5:1 | F5:1.5 D5:.5 F5:1 Bb5:1 | G5:1.5 E5:.5 G5:1 C6:1
        """;

    public static Sound[] Defeat(Synth synth)
    {
        // The bars come from two sections of four. The longer tail lets the last slow chord die
        // away.
        var score = new Score(synth, tempo: 62, beatsPerBar: 4, bars: 8, tailSeconds: 3);
        score.Section("Dm Gm Dm A", 0.85)
            .Tune(Horns, Lament).Hold(Strings, "F3").Figure(Timpani, "F2", "0......0", 0.5).Figure(Bells, "D4", "0");
        // A fill may differ in length from its pattern, because each is stretched over the bar by
        // itself: the snare ends on "x...", one soft stroke on the first beat. The war drum
        // strikes softly for three bars and loudly in the last.
        score.Section("Bb Gm A Dm", 0.9)
            .Tune(Violins, Farewell, level: 0.8).Hold(Choir, "F3").Figure(Bass, "F1", "0", 0.8)
            .Beat(WarDrum, "x.......", "X.......").Beat(Snare, "........x.....rr", "x...");
        return score.Mix();
    }

    public static Sound[] Victory(Synth synth)
    {
        // Two bars of fanfare, eight of melody and two of close make the twelve.
        var score = new Score(synth, tempo: 116, beatsPerBar: 4, bars: 12);
        score.Section("D A").Hit(Cymbal)
            .Tune(Trumpets, Fanfare, level: 1.2).Hold(Horns, "F#3", 0.4).Figure(Timpani, "F2", "0.....00")
            .Beat(Snare, "X.xxX...X.x.X...", "rrrrrrrrrrrrXxXX");
        score.Section("D Em Bm A G D Bb C").Hit(Cymbal)
            .Tune(Trumpets, Triumph, level: 0.8).Tune(Horns, Triumph, octave: -1).Tune(Bells, Triumph, level: 0.7)
            .Hold(Strings, "A3").Figure(Cellos, "A2", "0.022.233.322.20").Figure(Bass, "F1", "0-2-0-2-")
            .Beat(Snare, "X..xX.x.X.xxX.rr", "rrrrrrrrXxXxXXXX").Beat(WarDrum, "X.x.");
        // The bells climb root, third, fifth and octave in half beats, once in each of the two
        // bars.
        score.Section("D D").Hit(Cymbal)
            .Tune(Trumpets, "A5:3 A5:.5 A5:.5 | D6:3 r:1", level: 0.7).Hold(Horns, "D4", 0.5).Hold(Choir, "A3")
            .Figure(Bass, "F1", "0").Figure(Timpani, "F2", "0").Figure(Bells, "D5", "0123....");
        return score.Mix();
    }
}
