/*
 * Adds echo and reverberation to a Sound. InValley changes the sound it is given, while
 * Reverberation returns a new one of equal length, smeared by Scatter. In a loop the tail wraps
 * round to the start; otherwise it is cut at the end, so callers leave silence there.
 */
namespace DosBandos.Studio.Signal;

/// <summary>Echo and reverberation: the tail that tells the ear how big a thing is.</summary>
static class Spaces
{
    static readonly double[] Paths = [0.0313, 0.0379, 0.0431, 0.0497, 0.0571, 0.0647, 0.0739, 0.0853];
    static readonly double[] Scatterers = [0.0047, 0.0071, 0.0113];

    /// <summary>Open country: a few dull slaps from the hills, then a wash.</summary>
    public static Sound InValley(this Sound sound, double amount, double ringSeconds)
    {
        // Copied before either slap is added, so that the second does not echo the first.
        var slap = sound.Copy().LowPass(1400);
        sound.Add(slap, amount * 0.5, ringSeconds * 0.09).Add(slap, amount * 0.3, ringSeconds * 0.21);
        return sound.Add(sound.Reverberation(ringSeconds, size: 1.7).LowPass(2600), amount);
    }

    /// <summary>The reflections alone, from eight delay lines that feed one another.</summary>
    public static Sound Reverberation(this Sound sound, double ringSeconds, double size)
    {
        var lines = Array.ConvertAll(Paths, path => new float[Sound.Count(path * size)]);
        // The loss per pass compounds to 0.001, or 60 dB down, after ringSeconds, whatever the
        // line's length.
        var losses = Array.ConvertAll(Paths, path => (float)Math.Pow(0.001, path * size / ringSeconds));
        var dulled = new float[lines.Length];
        var length = sound.Samples.Length;
        var wet = new float[length];

        // A loop runs twice: the second pass starts with full lines and overwrites the first.
        for (var n = 0; n < (sound.IsLoop ? 2 * length : length); n++)
        {
            float sum = 0, heard = 0;
            for (var k = 0; k < lines.Length; k++)
            {
                dulled[k] += 0.6f * (lines[k][n % lines[k].Length] * losses[k] - dulled[k]);
                sum += dulled[k];
                heard += k % 2 == 0 ? dulled[k] : -dulled[k];
            }

            // Taking a quarter of the sum from each of the eight lines mixes them without adding
            // energy.
            var shared = sound.Samples[n % length] - sum * 2 / lines.Length;
            for (var k = 0; k < lines.Length; k++) lines[k][n % lines[k].Length] = dulled[(k + 3) % lines.Length] + shared;
            wet[n % length] = heard * 0.3f;
        }

        foreach (var delay in Scatterers) Scatter(wet, Sound.Count(delay * size), sound.IsLoop);
        return new Sound(wet, sound.IsLoop);
    }

    static void Scatter(float[] samples, int delay, bool isLoop)
    {
        const float Feedback = 0.6f;
        var line = new float[delay];
        var warmUp = isLoop ? Math.Min(samples.Length, Sound.Rate) : 0;
        for (var n = -warmUp; n < samples.Length; n++)
        {
            ref var stored = ref line[(n + warmUp) % delay];
            var fed = samples[n < 0 ? n + samples.Length : n] + Feedback * stored;
            // A lone 1 leaves as -0.6 at once, then 0.64 one delay later.
            if (n >= 0) samples[n] = stored - Feedback * fed;
            stored = fed;
        }
    }
}
