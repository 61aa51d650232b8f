namespace DosBandos.Studio.Signal;

/// <summary>The last touches that every clip gets: no offset, no clicks at the ends, a set loudness and room for the encoder.</summary>
static class Mastering
{
    const double WindowSeconds = 0.4;
    const float Knee = 0.55f, Ceiling = 0.8f;

    public static void Finish(Sound[] channels, double loudness)
    {
        foreach (var channel in channels) channel.HighPass(28);
        var gain = Math.Pow(10, (loudness - Loudness(channels)) / 20);
        foreach (var channel in channels)
        {
            RoundPeaks(channel.Gain(gain).Samples);
            if (!channel.IsLoop) channel.Fade(0.0003, channel.Seconds > 10 ? 1 : channel.Seconds / 10);
        }
    }

    /// <summary>The mean power of the loudest window in decibels, weighted roughly as the ear weights it.</summary>
    public static double Loudness(Sound[] channels)
    {
        var weighted = Array.ConvertAll(channels, channel => channel.Copy().HighPass(70).Boost(4000, 0.4, 1.6).Samples);
        var window = Sound.Count(WindowSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < weighted[0].Length; i++)
        {
            foreach (var samples in weighted)
            {
                energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            }
            most = Math.Max(most, energy);
        }
        return 10 * Math.Log10(most / window / channels.Length);
    }

    static void RoundPeaks(float[] samples)
    {
        foreach (ref var sample in samples.AsSpan())
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }
}
