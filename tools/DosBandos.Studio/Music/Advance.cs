/*
 * Writes the song as a chain of sections on one Score and returns its stereo mix. Marching opens a
 * section over the eight theme chords and lays the common backing; Play then adds melodies to
 * those same bars, until the next Section call moves on. The theme returns three times with
 * growing loudness and more parts, with a trio and a call-and-answer passage between.
 */
using static DosBandos.Studio.Music.Band;
using static DosBandos.Studio.Music.Drums;

namespace DosBandos.Studio.Music;

/// <summary>The first battle song: a march in D minor for horns and side drum.</summary>
static class Advance
{
    const string ThemeChords = "Dm Dm Bb C Dm F Gm A";
    /// <summary>
    /// Each bar must add up to exactly four beats, or Tune throws. Words are split at spaces alone,
    /// so a line break needs a "|" before it: the break is then trimmed from the edge of the next
    /// word. The last bar takes no "|", since an empty bar after it would count zero beats.
    /// </summary>
    const string Theme = """
        D4:1.5 D4:.5 A4:1.5 G4:.5 | F4:.75 E4:.25 D4:1 A3:2 | D4:1.5 F4:.5 Bb4:1.5 A4:.5 | G4:.75 F4:.25 E4:1 C4:2 |
        D4:1.5 D4:.5 A4:1.5 Bb4:.5 | C5:1.5 Bb4:.5 A4:1 F4:1 | G4:1 Bb4:1 A4:.75 G4:.25 F4:1 | E4:3 r:1
        """;
    const string Descant = "A5:4 | F5:2 A5:2 | Bb5:2 F5:2 | G5:2 E5:2 | F5:2 A5:2 | A5:2 C6:2 | D6:2 Bb5:2 | A5:2 C#6:2";

    const string TrioChords = "Bb F Gm Dm Bb F Gm A";
    const string Trio = """
        D5:2 F5:1 D5:1 | C5:3 A4:1 | Bb4:1.5 C5:.5 D5:1 G4:1 | A4:4 |
        D5:2 F5:1 G5:1 | A5:2 F5:1 C5:1 | D5:1.5 E5:.5 F5:1 G5:1 | E5:2 C#5:2
        """;

    /// <summary>
    /// Sixteen signs over four beats make each a quarter of a beat. An "r" strikes twice, so "rr"
    /// gives four even strokes in half a beat.
    /// </summary>
    const string March = "X..xX.x.X.xxX.rr", Roll = "X.xxX.xxrrrrXxXX", Gallop = "0.000.002.003.20";

    public static Sound[] Play(Synth synth)
    {
        // Mix throws unless the sections fill exactly this many bars: 4 + 8 + 8 + 8 + 8 + 8 + 1 =
        // 45.
        var score = new Score(synth, tempo: 112, beatsPerBar: 4, bars: 45);

        score.Section("Dm Dm Bb A", 0.8)
            .Figure(Cellos, "G2", Gallop).Figure(Timpani, "F2", "0-----0.").Hold(Strings, "A3", 0.7).Beat(Snare, March, Roll);
        Marching(score, 0.85).Tune(Horns, Theme);
        Marching(score, 0.95).Hit(Cymbal).Tune(Trumpets, Theme).Tune(Horns, Theme, octave: -1, 0.6).Tune(Violins, Descant, level: 0.5);
        score.Section(TrioChords, 0.8)
            .Tune(Violins, Trio).Hold(Horns, "F3", 0.3).Figure(Lute, "F3", "02342320", 0.7).Figure(Bass, "E1", "0---2---")
            .Beat(Snare, "....x.......x.rr", Roll);
        // Trombones call in the odd bars and trumpets answer in the even ones; in the eighth the
        // trombones hold E4 beneath the answer.
        score.Section("Gm Gm Dm Dm Eb Eb A A", 0.9)
            .Tune(Trombones, """
                G3:1.5 G3:.5 D4:2 | r:4 | D3:1.5 D3:.5 A3:2 | r:4 |
                Eb3:1.5 Eb3:.5 Bb3:2 | r:4 | A3:1.5 A3:.5 E4:2 | E4:4
                """, level: 1.5)
            .Tune(Trumpets, """
                r:4 | G4:1.5 Bb4:.5 D5:2 | r:4 | F4:1.5 A4:.5 D5:2 |
                r:4 | G4:1.5 Bb4:.5 Eb5:2 | r:4 | A4:1 C#5:1 E5:2
                """, level: 0.8)
            .Figure(Cellos, "G2", Gallop).Figure(Bass, "E1", "0-.00-.0").Hold(Choir, "A3", 0.7)
            .Beat(WarDrum, "X..xX...").Beat(Snare, "..xx..xx..xx..rr", "rrrrrrrrXxXxXXXX");
        Marching(score, 1).Hit(Cymbal)
            .Tune(Trumpets, Theme, octave: 1, 0.7).Tune(Horns, Theme).Hold(Choir, "A3", 0.7)
            .Figure(Trombones, "F2", "0-.2..0-").Figure(Timpani, "F2", "0-----2.", 0.7);
        score.Section("Dm").Hit(Cymbal)
            .Tune(Trumpets, "D5:4").Hold(Horns, "D4", 0.5).Hold(Strings, "A3").Figure(Bass, "E1", "0").Figure(Timpani, "F2", "0");

        return score.Mix();
    }

    static Score Marching(Score score, double loudness) => score.Section(ThemeChords, loudness)
        .Figure(Cellos, "G2", Gallop).Figure(Bass, "E1", "0-.00-2-").Hold(Strings, "A3")
        .Beat(Snare, March, Roll).Beat(WarDrum, "X...x...");
}
