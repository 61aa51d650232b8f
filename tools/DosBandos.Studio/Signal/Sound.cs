namespace DosBandos.Studio.Signal;

/// <summary>
/// One channel of samples. Operations change it in place and return it, so that a recipe reads as a chain.
/// In a loop, whatever runs off the end comes in at the start, which leaves no seam.
/// </summary>
sealed class Sound(float[] samples, bool isLoop = false)
{
    public const int Rate = 44100;

    public float[] Samples { get; } = samples;
    public bool IsLoop { get; private set; } = isLoop;
    public double Seconds => (double)Samples.Length / Rate;
    public float Peak => Samples.Max(Math.Abs);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Sound Silence(double seconds) => new(new float[Count(seconds)]);

    public Sound Looped()
    {
        IsLoop = true;
        return this;
    }

    public Sound Copy() => new([.. Samples], IsLoop);

    public Sound Add(Sound layer, double gain = 1, double at = 0)
    {
        var start = Count(at);
        var count = IsLoop ? layer.Samples.Length : Math.Min(layer.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++) Samples[(start + i) % Samples.Length] += (float)(layer.Samples[i] * gain);
        return this;
    }

    public Sound Shape(Curve level)
    {
        for (var i = 0; i < Samples.Length; i++) Samples[i] *= (float)level((double)i / Rate);
        return this;
    }

    public Sound Gain(double gain) => Shape(_ => gain);

    /// <summary>Brings the peak to 1, so that the gains in a recipe compare like with like.</summary>
    public Sound Normalise() => Gain(1 / Peak);

    /// <summary>A struck envelope: a quick rise, then a decay that is eased to nothing at the end.</summary>
    public Sound Strike(double decay, double attack = 0.0005) =>
        Shape(t => Math.Min(t / attack, 1) * Math.Exp(-t / decay)).Fade(0, Seconds / 5);

    public Sound Fade(double rise, double fall) =>
        Shape(t => Math.Min((t + 1e-9) / rise, 1) * Math.Min((Seconds - t) / fall, 1));

    /// <summary>Saturates as an overloaded microphone does, which is most of what makes a bang sound loud.</summary>
    public Sound Drive(double amount)
    {
        var gain = (float)amount / Peak;
        for (var i = 0; i < Samples.Length; i++) Samples[i] = MathF.Tanh(Samples[i] * gain);
        return this;
    }
}
