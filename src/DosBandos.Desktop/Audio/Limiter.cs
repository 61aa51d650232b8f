/*
 * Rewrites interleaved stereo in place, scaling each delayed frame by a level that already knows
 * the frames after it. Peak, level and the delay line carry over between calls, so an instance
 * serves one continuous stream.
 */
namespace DosBandos.Desktop.Audio;

/// <summary>Keeps a hundred guns from clipping. It delays the sound a little, so that the level is down before a peak arrives.</summary>
sealed class Limiter(int sampleRate)
{
    const float Ceiling = 0.9f;
    const float LookAheadSeconds = 0.003f, AttackSeconds = LookAheadSeconds / 5, ReleaseSeconds = 0.25f;

    /// <summary>
    /// At 48000 Hz this is 144 frames, five attack times, in which all but e^-5 (0.7%) of a jump is
    /// covered.
    /// </summary>
    readonly Vector2[] delayed = new Vector2[(int)(LookAheadSeconds * sampleRate)];
    readonly float attack = 1 - MathF.Exp(-1 / (AttackSeconds * sampleRate));
    readonly float release = MathF.Exp(-1 / (ReleaseSeconds * sampleRate));
    float peak = Ceiling, level = Ceiling;
    int oldest;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            var arriving = new Vector2(stereo[i], stereo[i + 1]);
            // Never below Ceiling, so the gain never exceeds 1 and quiet sound isn't boosted. A
            // held peak of 1.8 halves it.
            peak = Math.Max(Math.Max(Math.Abs(arriving.X), Math.Abs(arriving.Y)), Math.Max(peak * release, Ceiling));
            level += (peak - level) * attack;

            Vector2 leaving = delayed[oldest] * (Ceiling / level);
            delayed[oldest] = arriving;
            oldest = (oldest + 1) % delayed.Length;
            stereo[i] = leaving.X;
            stereo[i + 1] = leaving.Y;
        }
    }
}
