using DosBandos.Platform.Audio;

namespace DosBandos.Desktop.Audio;

/// <summary>A clip's decoded samples as a ring: frame N lies at N modulo the ring's length. A worker thread fills it.</summary>
abstract class Reel(SoundClip clip) : IThreadPoolWorkItem
{
    public SoundClip Clip { get; } = clip;

    /// <summary>Interleaved by channel. Only frames below <see cref="FramesReady"/> may be read.</summary>
    public abstract short[] Ring { get; }

    public abstract long FramesReady { get; }

    /// <summary>How many frames make one pass of the clip; the largest value until that is known.</summary>
    public abstract long Length { get; }

    /// <summary>Says that the frames before this one are no longer needed.</summary>
    public virtual void PlayedUpTo(long frame)
    {
    }

    /// <summary>Decodes, on the worker thread.</summary>
    public abstract void Execute();

    protected void CallWorker() => ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
}
