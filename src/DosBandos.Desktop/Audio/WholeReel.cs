using DosBandos.Platform.Audio;

namespace DosBandos.Desktop.Audio;

/// <summary>A short clip, decoded once and shared by every voice that plays it.</summary>
sealed class WholeReel : Reel
{
    public WholeReel(SoundClip clip)
        : base(clip) => CallWorker();

    public override short[] Ring => Clip.Samples;
    public override long FramesReady => Clip.IsDecoded ? long.MaxValue : 0;
    public override long Length => Clip.IsDecoded ? Clip.Samples.Length / Clip.Channels : long.MaxValue;

    public override void Execute() => _ = Clip.Samples;
}
