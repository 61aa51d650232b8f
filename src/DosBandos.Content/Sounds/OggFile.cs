using System.Buffers.Binary;
using DosBandos.Platform.Audio;
using NVorbis;

namespace DosBandos.Content.Sounds;

/// <summary>
/// An embedded Ogg Vorbis file. Its format and length are read by hand, because opening a decoder builds all its code books.
/// </summary>
sealed class OggFile
{
    const int ChannelsOffset = 39, SampleRateOffset = 40, FramesOffsetInPage = 6;
    const int LongestPage = 65307;
    const int SamplesPerRead = 2048;

    readonly string name;

    public OggFile(string name)
    {
        this.name = name;
        using Stream stream = Open();
        Span<byte> head = stackalloc byte[SampleRateOffset + sizeof(int)];
        stream.ReadExactly(head);
        Channels = head[ChannelsOffset];
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(head[SampleRateOffset..]);

        // The page flagged as the last one tells how many frames there are up to its end.
        Span<byte> tail = new byte[Math.Min(stream.Length, LongestPage)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        int lastPage = Math.Max(tail.LastIndexOf("OggS\0\x04"u8), tail.LastIndexOf("OggS\0\x05"u8));
        Frames = BinaryPrimitives.ReadInt32LittleEndian(tail[(lastPage + FramesOffsetInPage)..]);
    }

    public int Channels { get; }
    public int SampleRate { get; }
    public int Frames { get; }

    public short[] DecodeAll()
    {
        var samples = new short[Frames * Channels];
        return OpenReader()(samples) == samples.Length ? samples : throw new InvalidDataException($"{name} ends early.");
    }

    public SampleReader OpenReader()
    {
        // An embedded resource is plain memory, so neither it nor its decoder needs closing.
        var decoder = new VorbisReader(Open());
        var decoded = new float[SamplesPerRead];
        int left = Frames * Channels;
        return buffer =>
        {
            int filled = 0, count;
            while ((count = decoder.ReadSamples(decoded, 0, Math.Min(SamplesPerRead, Math.Min(left, buffer.Length - filled)))) > 0)
            {
                left -= count;
                foreach (float sample in decoded.AsSpan(0, count))
                {
                    buffer[filled++] = (short)(sample * short.MaxValue);
                }
            }

            return filled;
        };
    }

    Stream Open() =>
        typeof(OggFile).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException($"The sound {name} is missing.");
}
