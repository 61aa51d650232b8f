/*
 * Keeps a ring filled by a worker while one voice empties it. PlayedUpTo records progress and
 * queues the worker once a quarter of the ring is free; Execute then decodes until less than a
 * block is. The counts written and played only grow, even across loops, and pass between the
 * threads through volatile access.
 */
using DosBandos.Platform.Audio;

namespace DosBandos.Desktop.Audio;

/// <summary>A long clip for one voice, decoded a few seconds ahead of where it is playing.</summary>
sealed class StreamedReel : Reel
{
    const int RingFrames = 1 << 17, BlockFrames = 1 << 12;

    readonly Func<SampleReader> open;
    readonly bool loop;
    SampleReader? read;
    long written, played, length = long.MaxValue;
    volatile bool isFilling, hasEnded;

    public StreamedReel(SoundClip clip, Func<SampleReader> open, bool loop)
        : base(clip)
    {
        this.open = open;
        this.loop = loop;
        Ring = new short[RingFrames * clip.Channels];
        // Queues the first decoding, so it must come last: the worker uses open, loop and Ring.
        PlayedUpTo(0);
    }

    public override short[] Ring { get; }
    public override long FramesReady => hasEnded ? long.MaxValue : Volatile.Read(ref written);
    public override long Length => Volatile.Read(ref length);

    long Room => RingFrames - (Volatile.Read(ref written) - Volatile.Read(ref played));

    public override void PlayedUpTo(long frame)
    {
        Volatile.Write(ref played, frame);
        if (!isFilling && !hasEnded && Room >= RingFrames / 4)
        {
            isFilling = true;
            CallWorker();
        }
    }

    public override void Execute()
    {
        while (!hasEnded && Room >= BlockFrames)
        {
            DecodeBlock();
        }

        isFilling = false;
    }

    void DecodeBlock()
    {
        int start = (int)(written % RingFrames);
        // Stops at the ring's end, so no block wraps: from 130000, only 1072 frames.
        int wanted = Math.Min(BlockFrames, RingFrames - start);
        read ??= open();
        int frames = read(Ring.AsSpan(start * Clip.Channels, wanted * Clip.Channels)) / Clip.Channels;
        // Published after the samples are in place, since the voice reads everything below it.
        Volatile.Write(ref written, written + frames);
        if (frames < wanted)
        {
            // Keeps the first pass's length, as written runs on when looping.
            Volatile.Write(ref length, Math.Min(length, written));
            read = null;
            hasEnded = !loop;
        }
    }
}
