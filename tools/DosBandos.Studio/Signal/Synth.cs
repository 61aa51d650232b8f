namespace DosBandos.Studio.Signal;

/// <summary>The raw materials of sound. Its chance is seeded by the clip's name, so a clip renders the same every time.</summary>
sealed class Synth(string name)
{
    readonly Random random = new(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));

    public double Between(double low, double high) => double.Lerp(low, high, random.NextDouble());

    public static Sound Sine(double seconds, Curve hertz) => Oscillate(seconds, hertz, 0, (phase, _) => Math.Sin(Math.Tau * phase));

    /// <summary>A sawtooth whose edge is rounded over one sample each way, against aliasing.</summary>
    public Sound Saw(double seconds, Curve hertz) => Oscillate(seconds, hertz, Between(0, 1), (phase, step) =>
        2 * phase - 1 + (phase < step ? Square(1 - phase / step) : phase > 1 - step ? -Square(1 - (1 - phase) / step) : 0));

    public Sound Noise(double seconds) => Oscillate(seconds, _ => 0, 0, (_, _) => Between(-1, 1));

    /// <summary>A level that wanders at random between two bounds, and ends where it began.</summary>
    public Curve Wander(double seconds, double changesPerSecond, double low, double high)
    {
        var points = Enumerable.Range(0, (int)Math.Ceiling(seconds * changesPerSecond)).Select(_ => Between(low, high)).ToArray();
        return t =>
        {
            var place = t / seconds * points.Length;
            var eased = 0.5 - 0.5 * Math.Cos(Math.PI * (place % 1));
            return double.Lerp(points[(int)place % points.Length], points[((int)place + 1) % points.Length], eased);
        };
    }

    /// <summary>The bright edge of a bang.</summary>
    public Sound Crack(double aboveHertz, double decay) => Noise(decay * 8).HighPass(aboveHertz).Strike(decay, 0.0001).Normalise();

    /// <summary>A burst of noise around one pitch.</summary>
    public Sound Puff(double hertz, double decay, double q = 1) => Noise(decay * 7).BandPass(hertz, q).Strike(decay).Normalise();

    /// <summary>The body of a bang: noise that darkens as it dies.</summary>
    public Sound Blast(double fromHertz, double toHertz, double decay) =>
        Noise(decay * 6).LowPass(Glide(fromHertz, toHertz, decay / 2)).Strike(decay).Normalise();

    /// <summary>Rolling thunder.</summary>
    public Sound Rumble(double hertz, double decay) =>
        Noise(decay * 5).LowPass(hertz).LowPass(hertz * 2).Shape(Wander(decay * 5, 11, 0.35, 1)).Strike(decay, 0.04).Normalise();

    /// <summary>The blow to the chest: a low tone that drops.</summary>
    public static Sound Thump(double fromHertz, double toHertz, double decay) =>
        Sine(decay * 6, Glide(fromHertz, toHertz, decay / 3)).Strike(decay);

    /// <summary>Struck metal or wood. Each overtone is weaker and shorter than the one before.</summary>
    public static Sound Ring(double decay, params double[] overtones)
    {
        var ring = Sound.Silence(decay * 6);
        foreach (var (i, hertz) in overtones.Index())
        {
            ring.Add(Sine(ring.Seconds, _ => hertz).Strike(decay / (1 + i * 0.4)), 1 / (1 + i * 0.5));
        }
        return ring.Normalise();
    }

    /// <summary>Many small events at random moments: gravel, sparks, bubbles.</summary>
    public Sound Scatter(Sound into, int count, Func<Sound> grain)
    {
        for (var i = 0; i < count; i++) into.Add(grain(), Square(Between(0.2, 1)), Between(0, into.Seconds));
        return into.Normalise();
    }

    /// <summary>Earth and stones pattering down.</summary>
    public Sound Gravel(double seconds, int stones) =>
        Scatter(Sound.Silence(seconds), stones, () => Puff(Between(700, 4500), Between(0.002, 0.008), q: 2)).Strike(seconds / 2.5);

    static double Square(double x) => x * x;

    static Sound Oscillate(double seconds, Curve hertz, double phase, Func<double, double, double> wave)
    {
        var sound = Sound.Silence(seconds);
        for (var i = 0; i < sound.Samples.Length; i++)
        {
            var step = hertz((double)i / Sound.Rate) / Sound.Rate;
            sound.Samples[i] = (float)wave(phase, step);
            phase += step;
            if (phase >= 1) phase--;
        }
        return sound;
    }
}
