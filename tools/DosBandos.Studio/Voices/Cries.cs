/*
 * Builds human and zombie voices as recipes that take a Synth and give a finished Sound. Cry makes
 * the wordless ones from a sawtooth and noise, while ZombieSays distorts synthesised speech and
 * returns a function, so nothing is spoken until that is called. Recipes that end in InValley
 * first lay their parts on a longer silence, which leaves room for the tail.
 */
using DosBandos.Studio.Effects;

namespace DosBandos.Studio.Voices;

/// <summary>Voices heard in the open air: a buzzing larynx through the resonances of a mouth.</summary>
static class Cries
{
    /// <summary>
    /// Resonances in hertz, matched by index to ResonanceLevels, so each vowel needs an entry for
    /// every level.
    /// </summary>
    static readonly double[] Ah = [780, 1220, 2600, 3500];
    static readonly double[] Uh = [600, 1150, 2450, 3400];
    static readonly double[] Oh = [430, 780, 2400, 3200];
    static readonly double[] Eh = [560, 1750, 2450, 3400];
    static readonly double[] ResonanceLevels = [1, 0.9, 0.45, 0.25];

    public static Sound SoldierHurt(Synth synth) =>
        Cry(synth, 0.3, Through((0, 170), (0.05, 215), (0.3, 120)), Ah, Uh, rasp: 0.3).Strike(0.16, attack: 0.018);

    public static Sound SoldierDying(Synth synth) => Sound.Silence(1.3)
        .Add(Cry(synth, 0.95, Through((0, 210), (0.1, 330), (0.45, 285), (0.95, 115)), Ah, Uh, rasp: 0.4).Fade(0.03, 0.55))
        .Add(Bumps.Soldier(synth).LowPass(900), 0.25, at: 0.8)
        .InValley(0.12, ringSeconds: 0.9);

    public static Sound ZombieHurt(Synth synth) =>
        Cry(synth, 0.55, Through((0, 85), (0.12, 135), (0.55, 70)), Eh, Ah, rasp: 0.9).Shape(Wobble(0.7, 0.3, 34)).Fade(0.03, 0.3);

    /// <summary>
    /// The patter runs from 0.75 to 1.65 seconds, which leaves 0.15 for the echo.
    /// </summary>
    public static Sound ZombieDying(Synth synth) => Sound.Silence(1.8)
        .Add(Cry(synth, 1.5, Through((0, 95), (0.2, 125), (0.8, 68), (1.5, 32)), Ah, Oh, rasp: 0.8)
            .Shape(Wobble(0.65, 0.35, 19)).Fade(0.05, 0.9))
        .Add(synth.Scatter(Sound.Silence(0.9), 26, () => Synth.Thump(synth.Between(150, 300), 520, 0.012)).Fade(0.2, 0.4), 0.25, at: 0.75)
        .InValley(0.12, ringSeconds: 1);

    public static Func<Synth, Sound> ZombieSays(string line) => synth =>
    {
        var words = Programs.Speak(line, "en-us+m1", pitch: 22, wordsPerMinute: 135, tapeSpeed: 0.8);
        var breath = Programs.Speak(line, "en-us+whisper", pitch: 22, wordsPerMinute: 135, tapeSpeed: 0.8);
        // Breath that outlasts the words is dropped, as Add does not lengthen a sound.
        var growl = words.Add(breath, 0.5).Shape(synth.Wander(words.Seconds, 75, 0.3, 1)).Boost(1800, 0.8, 2).Drive(2.5).LowPass(5000);
        return Sound.Silence(growl.Seconds + 0.35).Add(growl).InValley(0.15, ringSeconds: 0.7);
    };

    static Sound Cry(Synth synth, double seconds, Curve pitch, double[] fromVowel, double[] toVowel, double rasp)
    {
        // Rasp widens the pitch jitter: 0.9 gives up to 14.4% either way.
        var jitter = synth.Wander(seconds, 110, 1 - rasp * 0.16, 1 + rasp * 0.16);
        var larynx = synth.Saw(seconds, t => pitch(t) * jitter(t))
            .Add(synth.Noise(seconds), rasp * 0.7)
            .Shape(synth.Wander(seconds, 130, 1 - rasp * 0.7, 1));
        var mouth = Sound.Silence(seconds);
        foreach (var (i, level) in ResonanceLevels.Index())
        {
            // BandPass works in place, so each resonance filters its own copy of the larynx.
            mouth.Add(larynx.Copy().BandPass(Through((0, fromVowel[i]), (seconds, toVowel[i])), 6 + 2 * i), level);
        }
        // Drive divides by the peak first, so the loudest sample ends at tanh 1.8, about 0.95.
        return mouth.Drive(1.8);
    }
}
