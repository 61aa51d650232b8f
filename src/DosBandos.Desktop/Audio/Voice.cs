using DosBandos.Platform.Audio;

namespace DosBandos.Desktop.Audio;

/// <summary>One clip being sounded: its place in the clip, and a gain that glides so that no change clicks.</summary>
sealed class Voice(int sampleRate)
{
    const float GlideSeconds = 0.008f;
    const float Inaudible = 1e-4f;

    readonly float glide = 1 - MathF.Exp(-1 / (GlideSeconds * sampleRate));
    Reel? reel;
    double position, speed;
    Vector2 gain, targetGain;
    bool loops, isPaused, isReleased;

    /// <summary>Kept after the clip runs out, until the source stops too, so that a slow game does not hear it twice.</summary>
    public SoundSource? Source { get; private set; }

    public int PlayCount { get; private set; }
    public SoundClip? Clip => reel?.Clip;
    public bool IsFree => reel is null && Source is null;
    public bool IsOneShot => reel is not null && Source is null && !isReleased;

    /// <summary>Whether less than half a second of samples lies ready ahead.</summary>
    public bool IsWaiting => reel is { } playing && playing.FramesReady < position + playing.Clip.SampleRate / 2;

    /// <summary>Roughly how loud it still is: one-shots die away towards their end.</summary>
    public float Prominence => reel is null ? 0 : targetGain.X * (float)(1 - position / reel.Length);

    bool IsSilent => gain == Vector2.Zero && targetGain == Vector2.Zero;

    public void Start(Reel toPlay, Vector2 startGain, SoundSource? source, float pitch = 1)
    {
        reel = toPlay;
        Source = source;
        PlayCount = source?.PlayCount ?? 0;
        loops = source is { Loop: true };
        position = 0;
        speed = (double)toPlay.Clip.SampleRate * pitch / sampleRate;
        isReleased = false;
        Steer(startGain, paused: false);

        // A loop begins in mid-wave and must be faded in; anything else keeps its attack.
        gain = loops ? Vector2.Zero : targetGain;
    }

    public void Steer(Vector2 newGain, bool paused)
    {
        isPaused = paused;

        // One gain that is not a number would silence the whole mix for good.
        targetGain = paused || !float.IsFinite(newGain.X + newGain.Y) ? Vector2.Zero : newGain;
    }

    /// <summary>Fades out, and is then free.</summary>
    public void Release()
    {
        Source = null;
        isReleased = true;
        targetGain = Vector2.Zero;
        if (position == 0)
        {
            reel = null;
        }
    }

    public void AddTo(Span<float> stereo)
    {
        if (reel is null || (isPaused && IsSilent && !isReleased))
        {
            return;
        }

        // Each frame is blended with the next, so the last that is ready cannot be played yet.
        long ready = reel.FramesReady;
        double end = (loops ? long.MaxValue : reel.Length) - 1;
        int frames = (int)Math.Clamp(Math.Ceiling((Math.Min(ready - 1, end) - position) / speed), 0, stereo.Length / 2);
        if (frames > 0 && !IsSilent)
        {
            Resample(reel, stereo[..(frames * 2)]);
        }

        position += frames * speed;
        reel.PlayedUpTo((long)position);
        if (position >= end || (isReleased && IsSilent))
        {
            reel = null;
        }
    }

    void Resample(Reel from, Span<float> stereo)
    {
        short[] ring = from.Ring;
        int channels = from.Clip.Channels, right = channels - 1, ringFrames = ring.Length / channels;
        double place = position % ringFrames;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            int frame = (int)place;
            int here = frame * channels, next = frame + 1 == ringFrames ? 0 : here + channels;
            Vector2 sample = Vector2.Lerp(new(ring[here], ring[here + right]), new(ring[next], ring[next + right]), (float)(place - frame));

            Vector2 gap = targetGain - gain;
            gain = gap.LengthSquared() < Inaudible * Inaudible ? targetGain : gain + gap * glide;
            sample *= gain * (1f / short.MaxValue);
            stereo[i] += sample.X;
            stereo[i + 1] += sample.Y;

            place += speed;
            if (place >= ringFrames)
            {
                place -= ringFrames;
            }
        }
    }
}
