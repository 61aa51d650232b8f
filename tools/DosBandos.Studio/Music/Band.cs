/*
 * Pairs a way of sounding one note with a level, a place and a share of hall for each pitched
 * instrument. Score calls the Play function with a frequency and a held time in seconds, then
 * applies the other three values itself, so the methods here return a plain mono note. Brass,
 * Bowed, Spiccato and Sung build on Section, which layers detuned saws; the rest start from single
 * tones, saws or rings. Many notes run a little past the held time to leave room for their
 * release.
 */
namespace DosBandos.Studio.Music;

/// <summary>The pitched instruments.</summary>
static class Band
{
    /// <summary>
    /// After the note come level, pan and hall. Score turns pan into two gains of equal total
    /// power: -0.25 gives about 0.83 left and 0.56 right.
    /// </summary>
    public static readonly Instrument Horns = new((synth, hertz, held) => Brass(synth, hertz, held, brightness: 3.2), 0.55, -0.25, 0.5);
    public static readonly Instrument Trumpets = new((synth, hertz, held) => Brass(synth, hertz, held, brightness: 5.5), 0.42, 0.2, 0.45);
    public static readonly Instrument Trombones = new((synth, hertz, held) => Brass(synth, hertz, held, brightness: 6), 0.3, 0.35, 0.3);
    public static readonly Instrument Violins = new((synth, hertz, held) => Bowed(synth, hertz, held, attack: 0.08), 0.42, -0.35, 0.55);
    /// <summary>
    /// The same bowing as Violins, but the slow attack suits held chords: each one swells while the
    /// last still fades.
    /// </summary>
    public static readonly Instrument Strings = new((synth, hertz, held) => Bowed(synth, hertz, held, attack: 0.35), 0.15, 0.3, 0.7);
    public static readonly Instrument Cellos = new(Spiccato, 0.36, -0.45, 0.25);
    public static readonly Instrument Choir = new(Sung, 0.24, -0.1, 0.9);
    public static readonly Instrument Flute = new(Blown, 0.26, 0.2, 0.7);
    public static readonly Instrument Lute = new(Plucked, 0.34, -0.5, 0.35);
    /// <summary>
    /// The held time is ignored, so short and long written notes ring alike. The upper partials are
    /// not whole multiples of the note, which gives the metallic colour.
    /// </summary>
    public static readonly Instrument Bells =
        new((_, hertz, _) => Synth.Ring(0.5, hertz, hertz * 2.01, hertz * 2.76, hertz * 5.4), 0.14, 0.5, 0.7);
    public static readonly Instrument Bass = new(Low, 0.3, 0, 0.03);
    public static readonly Instrument Guitar = new(PowerChord, 0.13, 0.55, 0.12);
    public static readonly Instrument Timpani = new(Kettle, 0.5, -0.15, 0.45);

    // Brass scoops up to its note, and opens brighter than it holds.
    static Sound Brass(Synth synth, double hertz, double held, double brightness)
    {
        // The filter follows the note, so high and low notes are equally bright: 220 Hz at
        // brightness 3.2 opens to about 986 Hz and settles to 704 Hz. Adding 0.31 to the held time
        // keeps the last point after the one at 0.3 s, even for the shortest note.
        var opening =
            Through((0, hertz), (0.06, hertz * brightness * 1.4), (0.3, hertz * brightness), (held + 0.31, hertz * brightness * 0.7));
        return Section(synth, t => hertz * (1 - 0.02 * Math.Exp(-t / 0.025)), held + 0.1, players: 3, spread: 0.003)
            .LowPass(opening, q: 0.9).Boost(1200, 1, 1.5).Fade(0.025, 0.12);
    }

    /// <summary>
    /// The fade out begins 0.05 s before the held time ends, whatever the attack, because the
    /// attack lengthens both the sound and the fade.
    /// </summary>
    static Sound Bowed(Synth synth, double hertz, double held, double attack) =>
        Section(synth, _ => hertz, held + attack + 0.1, players: 5, spread: 0.006)
            .LowPass(3600).Boost(2600, 2, 1.4).HighPass(140).Fade(attack, attack + 0.15);

    static Sound Spiccato(Synth synth, double hertz, double held) =>
        Section(synth, _ => hertz, held + 0.08, players: 3, spread: 0.005).LowPass(Glide(3800, 900, 0.08)).Strike(0.13, attack: 0.008);

    static Sound Sung(Synth synth, double hertz, double held)
    {
        var throats = Section(synth, _ => hertz, held + 0.5, players: 5, spread: 0.008);
        // These three bands stay put whatever the note, as a vowel's do. Both copies are taken
        // before the section itself is filtered, so each band starts from the same unfiltered
        // voices.
        return throats.Copy().BandPass(650, 3).Add(throats.Copy().BandPass(1080, 5), 0.8)
            .Add(throats.BandPass(2700, 7), 0.5).Gain(2).Fade(0.35, 0.55);
    }

    static Sound Blown(Synth synth, double hertz, double held)
    {
        var seconds = held + 0.08;
        // Vibrato grows from nothing to 0.7% over the first half second, about 3 Hz either way at
        // 440 Hz. The overtones below multiply this same curve, so they stay in tune with it.
        double Pitch(double t) => hertz * (1 + 0.007 * Math.Min(t / 0.5, 1) * Math.Sin(Math.Tau * 5.2 * t));
        return Synth.Sine(seconds, Pitch)
            .Add(Synth.Sine(seconds, t => 2 * Pitch(t)), 0.3)
            .Add(Synth.Sine(seconds, t => 3 * Pitch(t)), 0.14)
            .Add(synth.Noise(seconds).BandPass(hertz * 2, 3).Shape(Glide(1.2, 0.3, 0.06)))
            .Fade(0.05, 0.12);
    }

    static Sound Plucked(Synth synth, double hertz, double held) =>
        synth.Saw(held + 0.6, _ => hertz).LowPass(Glide(hertz * 16, hertz * 2, 0.07), q: 1.2)
            .Add(synth.Puff(2500, 0.003), 0.3).Strike(0.22, attack: 0.002);

    static Sound Low(Synth synth, double hertz, double held) =>
        synth.Saw(held + 0.02, _ => hertz).LowPass(Glide(1300, 330, 0.09), q: 1.2).Shape(Glide(1, 0.6, 0.2)).Fade(0.005, 0.05);

    /// <summary>
    /// Root, fifth and octave, with no third, so one shape serves major and minor chords. They are
    /// summed before Drive so that they distort together, and the filters after it trim what it
    /// adds.
    /// </summary>
    static Sound PowerChord(Synth synth, double hertz, double held) =>
        synth.Saw(held, _ => hertz).Add(synth.Saw(held, _ => hertz * 1.498)).Add(synth.Saw(held, _ => hertz * 2.003), 0.6)
            .LowPass(Glide(2500, 700, held / 2)).Drive(7).HighPass(130).LowPass(3400, q: 1.2).LowPass(5000).Fade(0.004, 0.04);

    static Sound Kettle(Synth synth, double hertz, double held) =>
        Synth.Ring(0.4, hertz, hertz * 1.5, hertz * 1.99, hertz * 2.44).Add(synth.Blast(1400, 200, 0.03), 0.6);

    /// <summary>Several players on one note, none quite in tune or in time with the others' vibrato.</summary>
    static Sound Section(Synth synth, Curve hertz, double seconds, int players, double spread)
    {
        var section = Sound.Silence(seconds);
        for (var i = 0; i < players; i++)
        {
            // Spreads the players evenly from flat to sharp: five sit at -1, -0.5, 0, 0.5 and 1
            // times the spread, each pulled in by up to 30%. At least two players are needed,
            // since the step divides by players - 1.
            var tuning = 1 + spread * (2.0 * i / (players - 1) - 1) * synth.Between(0.7, 1);
            var vibrato = Wobble(tuning, spread * 0.6, synth.Between(4.6, 6));
            // Unrelated voices add up in power, so dividing by the square root keeps three players
            // about as loud as five.
            section.Add(synth.Saw(seconds, t => hertz(t) * vibrato(t)), 0.6 / Math.Sqrt(players));
        }
        return section;
    }
}
