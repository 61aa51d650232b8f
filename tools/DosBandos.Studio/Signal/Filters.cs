namespace DosBandos.Studio.Signal;

/// <summary>Two-pole state-variable filters, which stay stable while their cut-off sweeps.</summary>
static class Filters
{
    const double Flat = 0.707;
    const int SamplesPerTuning = 16;

    public static Sound LowPass(this Sound sound, double hertz, double q = Flat) => sound.LowPass(_ => hertz, q);

    public static Sound LowPass(this Sound sound, Curve hertz, double q = Flat) => Run(sound, hertz, q, low: 1);

    public static Sound HighPass(this Sound sound, double hertz) => Run(sound, _ => hertz, Flat, high: 1);

    public static Sound BandPass(this Sound sound, double hertz, double q) => sound.BandPass(_ => hertz, q);

    public static Sound BandPass(this Sound sound, Curve hertz, double q) => Run(sound, hertz, q, band: 1);

    /// <summary>Multiplies one band by a gain and leaves the rest.</summary>
    public static Sound Boost(this Sound sound, double hertz, double q, double gain) => Run(sound, _ => hertz, q, 1, gain, 1);

    static Sound Run(Sound sound, Curve hertz, double q, double low = 0, double band = 0, double high = 0)
    {
        var samples = sound.Samples;
        double g = 0, scale = 0, first = 0, second = 0;

        // A loop is warmed up on its own last second, so that the filter meets the start as it will in play.
        var warmUp = sound.IsLoop ? Math.Min(samples.Length, Sound.Rate) : 0;
        for (var n = -warmUp; n < samples.Length; n++)
        {
            var i = n < 0 ? n + samples.Length : n;
            if ((n + warmUp) % SamplesPerTuning == 0)
            {
                g = Math.Tan(Math.PI * Math.Clamp(hertz((double)i / Sound.Rate), 5, 19000) / Sound.Rate);
                scale = 1 / (1 + g * (g + 1 / q));
            }

            var highs = (samples[i] - (g + 1 / q) * first - second) * scale;
            var middle = g * highs + first;
            var lows = g * middle + second;
            first = middle + g * highs;
            second = lows + g * middle;
            if (n >= 0) samples[i] = (float)(low * lows + band * middle / q + high * highs);
        }
        return sound;
    }
}
