/*
 * Writes a fast song by alternating two backings with different tunes on top. Driving lays guitar,
 * bass and kit over whatever chords it is given, while Soaring also brings the chorus melody and
 * its own fixed chords. Both open a new section, so the parts chained after them in Play fall on
 * the same bars. A quieter middle section drops guitar and snare before both return.
 */
using static DosBandos.Studio.Music.Band;
using static DosBandos.Studio.Music.Drums;

namespace DosBandos.Studio.Music;

/// <summary>The second battle song: a fast chase in E minor over guitar and drum kit.</summary>
static class Pursuit
{
    const string VerseChords = "Em Em C D Em G Am B";
    const string Verse = """
        E5:.75 B4:.75 E5:.5 F#5:.5 G5:1 F#5:.5 | E5:.75 D5:.75 B4:2.5 | C5:.75 E5:.75 G5:.5 A5:1 G5:1 | F#5:.75 D5:.75 A4:2.5 |
        E5:.75 B4:.75 E5:.5 F#5:.5 G5:1 A5:.5 | B5:1.5 G5:1.5 D5:1 | C5:.75 E5:.75 A5:.5 G5:1 E5:1 | F#5:2 D#5:2
        """;

    const string ChorusChords = "C D G Em C D B B";
    const string Chorus = """
        G4:1.5 A4:.5 G4:1 E4:1 | F#4:1.5 G4:.5 A4:2 | B4:1.5 D5:.5 B4:1 A4:1 | G4:3 B4:1 |
        C5:1.5 B4:.5 C5:1 E5:1 | D5:1.5 C5:.5 A4:2 | B4:2 D#5:2 | F#5:3 r:1
        """;

    /// <summary>
    /// Run begins with groups of three steps against a beat of four, so Score's accents, on steps
    /// 0, 4, 8 and 12, fall on changing notes of the chord. Fill leaves its first beat empty.
    /// </summary>
    const string Riff = "0-.0-.0.0.00-.0.", Run = "0230230232023432", Fill = "....X...X.xxXxXX";

    public static Sound[] Play(Synth synth)
    {
        // The sections must total this: 4 + 4 + 8 + 8 + 8 + 8 + 8 + 1 = 49. At this tempo that is
        // 84 seconds before the tail.
        var score = new Score(synth, tempo: 140, beatsPerBar: 4, bars: 49);

        score.Section("Em Em C D", 0.85).Figure(Lute, "E3", Run).Figure(Bass, "E1", "00000000").Beat(Hat, "xxXx").Beat(Kick, "X.X.");
        Driving(score, "Em Em C B", 0.9).Hit(Cymbal).Figure(Lute, "E3", Run);
        Driving(score, VerseChords, 0.9).Tune(Violins, Verse).Tune(Horns, Verse, octave: -1, 0.5);
        Soaring(score, 0.95);
        // The tom fill takes over in the eighth bar and leads back into the driving beat.
        score.Section("Am Am Em Em F F B B", 0.8)
            .Tune(Bells, """
                E5:1.5 A5:2.5 | C6:1.5 B5:1.5 A5:1 | G5:1.5 E5:2.5 | B4:4 |
                C5:1.5 F5:2.5 | A5:1.5 G5:1.5 F5:1 | F#5:4 | B5:4
                """, level: 1.6)
            .Hold(Strings, "G3", 1.2).Figure(Lute, "E3", Run, 0.7).Figure(Bass, "E1", "0-----0-")
            .Beat(Kick, "X......x").Beat(Tom, "...x..x.....X...", "x.x.x.x.XxXxXXXX");
        Driving(score, VerseChords, 0.95).Hit(Cymbal).Tune(Trumpets, Verse, level: 0.85).Figure(Cellos, "E3", Run, 0.8);
        Soaring(score, 1).Tune(Violins, Chorus, octave: 1, 0.7).Hold(Choir, "G3", 0.6);
        score.Section("Em").Hit(Cymbal).Hit(Kick).Tune(Trumpets, "E5:4").Hold(Strings, "G3")
            .Figure(Guitar, "E2", "0").Figure(Bass, "E1", "0");

        return score.Mix();
    }

    /// <summary>
    /// The lowest note sets where roots may lie: from E2 up, Em stays on E2 while C lands on C3 and
    /// B on B2. Fill replaces the snare's last bar, be the section four bars or eight.
    /// </summary>
    static Score Driving(Score score, string chords, double loudness) => score.Section(chords, loudness)
        .Figure(Guitar, "E2", Riff).Figure(Bass, "E1", "00030003")
        .Beat(Kick, "X..X..X.X..x....").Beat(Snare, "....X.......X...", Fill).Beat(Hat, "XxXxXxXx");

    /// <summary>
    /// The guitar's strokes last three, three and two half beats, against an even four in the kick.
    /// The bass closes each bar on the fifth and octave.
    /// </summary>
    static Score Soaring(Score score, double loudness) => score.Section(ChorusChords, loudness).Hit(Cymbal)
        .Tune(Trumpets, Chorus).Hold(Strings, "G3").Figure(Lute, "E3", Run, 0.7)
        .Figure(Guitar, "E2", "0--0--0-").Figure(Bass, "E1", "00000023")
        .Beat(Kick, "XXXX").Beat(Snare, "....X..x....X...", Fill).Beat(Hat, "xxXxxxXxxxXxxxXx");
}
