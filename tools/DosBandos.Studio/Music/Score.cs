namespace DosBandos.Studio.Music;

/// <summary>
/// A piece being written down, one section after another. <see cref="Section"/> names a chord for each bar;
/// the calls that follow it lay parts over those bars.
/// </summary>
sealed class Score(Synth synth, double tempo, int beatsPerBar, int bars, double tailSeconds = 2.5)
{
    readonly Sound left = Tape(tempo, beatsPerBar * bars, tailSeconds);
    readonly Sound right = Tape(tempo, beatsPerBar * bars, tailSeconds);
    readonly Sound hall = Tape(tempo, beatsPerBar * bars, tailSeconds);
    string[] chords = [];
    int firstBar;
    double dynamics;

    public Score Section(string chordOfEachBar, double loudness = 1)
    {
        firstBar += chords.Length;
        chords = chordOfEachBar.Split(' ');
        dynamics = loudness;
        return this;
    }

    /// <summary>A melody, with "|" between its bars.</summary>
    public Score Tune(Instrument instrument, string melody, int octave = 0, double level = 1)
    {
        foreach (var (bar, text) in melody.Split('|').Index())
        {
            var beat = 0.0;
            foreach (var (note, beats) in Notation.Bar(text))
            {
                if (note is { } pitch) Play(instrument, pitch + 12 * octave, bar, beat, beats * 0.94, level);
                beat += beats;
            }
            if (beat != beatsPerBar) throw new FormatException($"The bar \"{text}\" has {beat} beats.");
        }
        return this;
    }

    /// <summary>Holds each bar's chord.</summary>
    public Score Hold(Instrument instrument, string lowest, double level = 1)
    {
        foreach (var (bar, chord) in chords.Index())
        {
            foreach (var note in Notation.CloseChord(chord, Notation.Note(lowest))) Play(instrument, note, bar, 0, beatsPerBar, level);
        }
        return this;
    }

    /// <summary>
    /// Repeats a one-bar figure on each chord: "0" to "4" are root, third, fifth, octave and tenth, "-" holds and "." rests.
    /// </summary>
    public Score Figure(Instrument instrument, string lowest, string pattern, double level = 1)
    {
        var stepBeats = (double)beatsPerBar / pattern.Length;
        foreach (var (bar, chord) in chords.Index())
        {
            var notes = Notation.Chord(chord, Notation.Note(lowest));
            foreach (var (step, sign) in pattern.Index().Where(step => char.IsDigit(step.Item)))
            {
                var steps = 1 + pattern.Skip(step + 1).TakeWhile(next => next == '-').Count();
                var accent = step * stepBeats % 1 == 0 ? 1 : 0.8;
                Play(instrument, notes[sign - '0'], bar, step * stepBeats, steps * stepBeats * 0.92, level * accent);
            }
        }
        return this;
    }

    /// <summary>Repeats a one-bar rhythm, with a fill in the last bar: "X" is loud, "x" soft, "r" a roll and "." a rest.</summary>
    public Score Beat(Instrument drum, string pattern, string? fill = null)
    {
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var rhythm = bar == chords.Length - 1 ? fill ?? pattern : pattern;
            var stepBeats = (double)beatsPerBar / rhythm.Length;
            foreach (var (step, sign) in rhythm.Index().Where(step => step.Item != '.'))
            {
                Play(drum, 0, bar, step * stepBeats, stepBeats, sign == 'X' ? 1 : 0.45);
                if (sign == 'r') Play(drum, 0, bar, (step + 0.5) * stepBeats, stepBeats, 0.35);
            }
        }
        return this;
    }

    /// <summary>One stroke on the section's first beat.</summary>
    public Score Hit(Instrument drum)
    {
        Play(drum, 0, 0, 0, 1, 1);
        return this;
    }

    public Sound[] Mix() => firstBar + chords.Length == bars
        ? [left.Add(hall.Reverberation(2.3, size: 1), 0.6), right.Add(hall.Reverberation(2.3, size: 1.13), 0.6)]
        : throw new InvalidOperationException($"{firstBar + chords.Length} bars were written of {bars}.");

    static Sound Tape(double tempo, int beats, double tailSeconds) => Sound.Silence(beats * 60 / tempo + tailSeconds);

    void Play(Instrument instrument, int note, int bar, double beat, double beats, double level)
    {
        // Players are never exactly together, nor exactly as loud twice.
        var at = ((firstBar + bar) * beatsPerBar + beat) * 60 / tempo + synth.Between(0, 0.006);
        var gain = instrument.Level * level * dynamics * synth.Between(0.9, 1);
        var sound = instrument.Play(synth, Notation.Hertz(note), beats * 60 / tempo);
        var (toRight, toLeft) = Math.SinCos((instrument.Pan + 1) * Math.PI / 4);
        left.Add(sound, gain * toLeft, at);
        right.Add(sound, gain * toRight, at);
        hall.Add(sound, gain * instrument.Hall, at);
    }
}
