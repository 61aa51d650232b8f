/*
 * Writes a slow song in three-beat bars, so its tunes must count three beats to the bar and its
 * twelve-sign rhythms move in quarter beats. Treading opens a section and lays cellos, bass and
 * drums; Play adds the melodies, passing the theme from flute to horns and trombones and then to
 * trumpets and violins. A passage on bells comes before the last return, and a two-bar close ends
 * it.
 */
using static DosBandos.Studio.Music.Band;
using static DosBandos.Studio.Music.Drums;

namespace DosBandos.Studio.Music;

/// <summary>The third battle song: a slow, heavy three-time in C minor for flute, choir and war drums.</summary>
static class Siege
{
    const string ThemeChords = "Cm Cm Db Cm Fm Ab G G";
    const string Theme = """
        G4:1.5 Ab4:.5 G4:.5 F4:.5 | Eb4:1 C4:2 | F4:1.5 Ab4:.5 Db5:1 | C5:3 |
        C5:1.5 Db5:.5 C5:.5 Bb4:.5 | Ab4:1 C5:1 Eb5:1 | D5:1.5 B4:.5 Ab4:1 | G4:3
        """;

    const string AnswerChords = "Ab Eb Fm Cm Ab Bb G G";
    const string Answer = """
        Eb5:2 C5:1 | Bb4:2 G4:1 | Ab4:1 C5:1 F5:1 | Eb5:3 |
        Eb5:1.5 F5:.5 Eb5:1 | D5:1 F5:1 Bb4:1 | B4:1.5 C5:.5 D5:1 | G5:3
        """;

    /// <summary>
    /// Tread strikes on the first beat, halfway through the second and on the third.
    /// </summary>
    const string Tread = "X.....x.X...", Patter = "..xx..X..x.x", Fill = "X.xxX.xxXxXX";

    public static Sound[] Play(Synth synth)
    {
        // Sections of 4, 8, 8, 8, 8, 8 and 2 bars make the 46 that Mix demands.
        var score = new Score(synth, tempo: 96, beatsPerBar: 3, bars: 46);

        score.Section("Cm Cm Db Cm", 0.75).Figure(Lute, "G2", "023232").Hold(Choir, "G3", 0.6).Beat(WarDrum, "X.....", Tread);
        score.Section(ThemeChords, 0.8)
            .Tune(Flute, Theme, octave: 1).Figure(Lute, "G2", "023432").Hold(Strings, "G3", 0.7).Figure(Bass, "F1", "0")
            .Beat(WarDrum, Tread).Beat(Tom, "......x....x", Fill);
        Treading(score, ThemeChords, 0.9).Hit(Cymbal).Tune(Horns, Theme).Tune(Trombones, Theme, octave: -1).Beat(Anvil, ".X.");
        Treading(score, AnswerChords, 0.9).Tune(Violins, Answer).Tune(Flute, Answer, level: 0.5).Hold(Choir, "G3");
        // The snare's pattern is all rests, so it stays silent for seven bars. Its fill then
        // builds in the eighth: four soft strokes, six rolls and two loud ones.
        score.Section("Cm Db Cm Db Fm Db G G", 0.8)
            .Tune(Bells, "G5:3 | Ab5:2 F5:1 | G5:3 | F5:2 Db5:1 | C5:3 | Db5:2 F5:1 | D5:3 | B4:3", level: 1.5)
            .Figure(Trombones, "F2", "0----0").Figure(Timpani, "F2", "0..0.0", 0.7).Figure(Lute, "G3", "020302030203", 0.6)
            .Beat(Tom, Patter, Fill).Beat(Snare, "............", "xxxxrrrrrrXX");
        Treading(score, ThemeChords, 1).Hit(Cymbal)
            .Tune(Trumpets, Theme).Tune(Violins, Theme, octave: 1, 0.7).Hold(Choir, "G3").Figure(Trombones, "F2", "0--2-0", 0.8)
            .Beat(Anvil, ".Xx").Beat(Snare, "....X..xX.rr");
        // Horns sound the first bar and the flute echoes the same C5 in the second. The silent
        // bars are written as full rests, because Tune counts the beats of every bar.
        score.Section("Cm Cm", 0.8).Hit(Cymbal).Hit(WarDrum)
            .Tune(Horns, "C5:3 | r:3").Tune(Flute, "r:3 | C5:3").Hold(Choir, "G3").Figure(Timpani, "F2", "0");

        return score.Mix();
    }

    /// <summary>
    /// Callers must add their tunes before opening another section, and a tune needs as many bars
    /// as there are chords here, since Tune checks beats and not the number of bars.
    /// </summary>
    static Score Treading(Score score, string chords, double loudness) => score.Section(chords, loudness)
        .Figure(Cellos, "G2", "0.002.003.20").Figure(Bass, "F1", "0--0-0")
        .Beat(WarDrum, Tread).Beat(Tom, Patter, Fill).Beat(Hat, "x.xX.xx.xX.x");
}
