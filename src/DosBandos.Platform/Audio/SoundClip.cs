namespace DosBandos.Platform.Audio;

/// <summary>A recording. Its length is known at once; its samples are decoded only when somebody wants to hear them.</summary>
public sealed class SoundClip(string name, float duration, int sampleRate, int channels, Func<short[]> decode)
{
    readonly Lazy<short[]> samples = new(decode);

    public string Name { get; } = name;
    public float Duration { get; } = duration;
    public int SampleRate { get; } = sampleRate;
    public int Channels { get; } = channels;

    /// <summary>Interleaved by channel.</summary>
    public short[] Samples => samples.Value;

    public bool IsDecoded => samples.IsValueCreated;

    /// <summary>Set on a clip too long to keep decoded, such as a song: starts decoding it piece by piece.</summary>
    public Func<SampleReader>? OpenStream { get; init; }
}
