/*
 * Builds each drum as a recipe of thumps, rings and noise, wrapped by Drum into the same
 * Instrument record that the pitched players use. Score's Beat and Hit can therefore play them
 * through the same path, passing note 0 as a filler.
 */
namespace DosBandos.Studio.Music;

/// <summary>Percussion, which ignores pitch and length.</summary>
static class Drums
{
    public static readonly Instrument Kick = Drum(0.5, 0, 0.03, synth => Synth.Thump(170, 52, 0.075).Add(synth.Puff(2600, 0.004), 0.3));

    public static readonly Instrument WarDrum = Drum(0.52, 0, 0.4, synth =>
        Synth.Thump(125, 58, 0.17).Add(Synth.Ring(0.08, 147, 213, 301), 0.35).Add(synth.Blast(2200, 300, 0.035), 0.6));

    public static readonly Instrument Tom = Drum(0.3, 0.4, 0.35, synth => Synth.Thump(250, 150, 0.07).Add(synth.Puff(1100, 0.014), 0.6));

    public static readonly Instrument Snare = Drum(0.33, 0.12, 0.3, synth =>
        synth.Puff(3600, 0.055, q: 0.45).Add(Synth.Thump(280, 190, 0.028), 0.6));

    public static readonly Instrument Hat = Drum(0.1, -0.35, 0.1, synth => synth.Crack(7000, 0.02));

    public static readonly Instrument Anvil =
        Drum(0.12, 0.55, 0.6, synth => Synth.Ring(0.11, 1046, 1571, 2790, 4120).Add(synth.Crack(3000, 0.004), 0.6));

    public static readonly Instrument Cymbal = Drum(0.2, -0.3, 0.4, synth =>
        synth.Puff(7000, 0.55, q: 0.6).Add(Synth.Ring(0.35, 3170, 4390, 5210, 6730, 7940), 0.12).Add(synth.Puff(2600, 0.12), 0.4));

    /// <summary>
    /// Drops the pitch and length that Score passes, so a stroke rings for as long as its recipe
    /// says. The recipe runs again for every stroke.
    /// </summary>
    static Instrument Drum(double level, double pan, double hall, Func<Synth, Sound> hit) =>
        new((synth, _, _) => hit(synth), level, pan, hall);
}
