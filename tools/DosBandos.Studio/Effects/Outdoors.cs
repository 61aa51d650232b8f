/*
 * Builds looping water and a sentry's surroundings from filtered noise with short events placed
 * over it. The waterfalls sum several Rush layers, whose levels are evened out first so that the
 * Add factors set the balance, and top them with Bubbles. Watchtower keeps a separate wind for
 * each ear and one shared far track. That track must hold its shots and birds before the last step
 * mixes it into both ears, dry and reverberated.
 */
namespace DosBandos.Studio.Effects;

static class Outdoors
{
    const double WaterSeconds = 6, WatchSeconds = 36;

    public static Sound SmallWaterfall(Synth synth) => Rush(synth, 2400)
        .Add(Rush(synth, 700), 0.5)
        .Add(Bubbles(synth, 900, 600, 2800), 0.9);

    public static Sound GreatWaterfall(Synth synth) => Rush(synth, 150)
        .Add(Rush(synth, 620), 0.8)
        .Add(Rush(synth, 2600), 0.35)
        .Add(Bubbles(synth, 700, 220, 1000), 0.3);

    /// <summary>
    /// What a sentry hears: wind, birds and a war beyond the hills. The wind drops at the seam, where the rules restart it.
    /// </summary>
    public static Sound[] Watchtower(Synth synth)
    {
        Sound[] ears = [Wind(synth), Wind(synth)];
        var far = Sound.Silence(WatchSeconds).Looped();
        foreach (var at in new[] { 4, 5.3, 15, 23.5, 24.2, 28 }) far.Add(Weapons.Howitzer(synth).LowPass(260), synth.Between(0.2, 0.4), at);
        foreach (var (at, rounds) in new[] { (9.0, 6), (10.4, 4), (19.0, 9) })
        {
            for (var i = 0; i < rounds; i++) far.Add(Weapons.MachineGun(synth).LowPass(700), 0.12, at + i * 0.11);
        }

        foreach (var (i, at) in new[] { 2, 7.5, 12.5, 13.6, 21, 26.5, 31.5 }.Index())
        {
            var song = Birdsong(synth);
            // Songs alternate between the ears, and the same song also goes faintly into far. With
            // the 0.6 below, a bird reaches its own ear at about 0.082 dry and the other at 0.012.
            ears[i % 2].Add(song, 0.07, at);
            far.Add(song, 0.02, at);
        }
        return [.. ears.Select((ear, i) => ear.Add(far, 0.6).Add(far.Reverberation(3.5, size: 2 + i * 0.23), 0.7))];
    }

    static Sound Wind(Synth synth)
    {
        // One curve moves both filters and the loudness, so a stronger gust is also higher: at 0.5
        // the body centres on 370 Hz and the wires on 800 Hz.
        var gusts = synth.Wander(WatchSeconds, 0.45, 0.25, 1);
        var body = synth.Noise(WatchSeconds).Looped().BandPass(t => 160 + 420 * gusts(t), 0.9).LowPass(1800).Normalise();
        var wires = synth.Noise(WatchSeconds).Looped().BandPass(t => 560 + 480 * gusts(t), 22).Normalise();
        return body.Add(wires, 0.2).Shape(gusts).Fade(1.2, 1.2).Gain(0.6);
    }

    static Sound Birdsong(Synth synth)
    {
        var song = Sound.Silence(1);
        var hertz = synth.Between(2700, 3900);
        // The last note starts before 0.7 s and lasts 0.08 s, so it ends within the second of
        // silence.
        for (var at = 0.0; at < 0.7; at += synth.Between(0.1, 0.2))
        {
            song.Add(Synth.Sine(0.08, Glide(hertz * synth.Between(0.75, 1.4), hertz, 0.03)).Fade(0.015, 0.05), synth.Between(0.5, 1), at);
        }
        return song;
    }

    static Sound Rush(Synth synth, double hertz) =>
        synth.Noise(WaterSeconds).Looped().BandPass(hertz, 0.5).LowPass(hertz * 3).Shape(synth.Wander(WaterSeconds, 9, 0.75, 1)).Normalise();

    // A bubble's note rises as it nears the surface.
    static Sound Bubbles(Synth synth, int count, double lowest, double highest) =>
        synth.Scatter(Sound.Silence(WaterSeconds).Looped(), count, () =>
        {
            var hertz = synth.Between(lowest, highest);
            // The note climbs 54% over its 0.06 s, from 600 Hz to 924 Hz for example.
            return Synth.Sine(0.06, t => hertz * (1 + 9 * t)).Strike(0.011, attack: 0.001);
        });
}
