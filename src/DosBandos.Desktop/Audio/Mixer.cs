using DosBandos.Platform.Audio;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Desktop.Audio;

/// <summary>
/// Turns what a world says is playing into samples. It knows no device: the game thread calls <see cref="Follow"/> after each
/// frame's steps, and the device's thread calls <see cref="Mix"/>. Neither decodes; a sound waits until a worker has it ready.
/// </summary>
public sealed class Mixer(int sampleRate)
{
    const int MostOneShots = 40;

    /// <summary>Beyond this many at once, more of one sound is only mud, and would push the others out.</summary>
    const int MostOfOneClip = 6;

    /// <summary>The rest are for music, loops, and one-shots that are fading out.</summary>
    const int VoiceCount = 80;

    /// <summary>Copies of a sound that overlap are detuned by up to this much; exact copies at a steady rate would buzz.</summary>
    const float Detune = 0.04f;

    const float WidestPan = 0.7f;

    readonly Lock gate = new();
    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice(sampleRate))];
    readonly Dictionary<SoundClip, WholeReel> keptReels = [];
    readonly Limiter limiter = new(sampleRate);
    readonly Random random = new(0);

    /// <summary>Whether some sound is waiting for its samples. Lets a recording made faster than real time keep pace.</summary>
    public bool IsDecoding => Array.Exists(voices, static voice => voice.IsWaiting);

    public void Follow(World world)
    {
        Camera? listener = world.ActiveCamera;
        ReadOnlySpan<SoundSource> sources = world.All<SoundSource>();
        lock (gate)
        {
            ReleaseStopped(world);
            foreach (SoundSource source in sources)
            {
                if (source.Current is { } clip)
                {
                    FollowSource(source, clip, listener);
                }
            }

            while (world.OneShots.TryTake(out (SoundClip Clip, float Volume) shot))
            {
                PlayOneShot(shot.Clip, shot.Volume);
            }
        }
    }

    /// <summary>Overwrites the buffer with the next frames, left then right, within ±1.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                voice.AddTo(interleavedStereo);
            }
        }

        limiter.Apply(interleavedStereo);
    }

    /// <summary>The gain of each ear: a source with a reach fades with distance, and leans to its side of the view.</summary>
    static Vector2 GainOf(SoundSource source, Camera? listener)
    {
        if (source.Reach <= 0)
        {
            return new Vector2(source.Volume);
        }

        if (listener is null)
        {
            return Vector2.Zero;
        }

        Vector3 offset = source.Owner.Position - listener.Owner.Position;
        float distance = offset.Length();
        float nearness = Math.Max(1 - distance / source.Reach, 0);
        float pan = WidestPan * Vector3.Dot(offset, listener.Owner.Right) / Math.Max(distance, 1);
        return source.Volume * nearness * nearness * Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One);
    }

    void ReleaseStopped(World world)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Source is { } source && (source.World != world || source.Current is null || source.PlayCount != voice.PlayCount))
            {
                voice.Release();
            }
        }
    }

    void FollowSource(SoundSource source, SoundClip clip, Camera? listener)
    {
        Vector2 gain = GainOf(source, listener);
        Voice? voice = VoiceOf(source);
        if (voice is null)
        {
            voice = FreeVoice();
            voice?.Start(ReelOf(clip, source.Loop), gain, source);
        }

        voice?.Steer(gain, source.IsPaused);
    }

    void PlayOneShot(SoundClip clip, float volume)
    {
        (int copies, Voice? weakestCopy) = CountOneShots(clip);
        (int all, Voice? weakest) = CountOneShots(null);
        Voice? givesWay = copies >= MostOfOneClip ? weakestCopy : all >= MostOneShots ? weakest : null;
        if (givesWay?.Prominence > volume || FreeVoice() is not { } voice)
        {
            return;
        }

        givesWay?.Release();
        float pitch = copies == 0 ? 1 : 1 + Detune * (2 * random.NextSingle() - 1);
        voice.Start(ReelOf(clip, loop: false), new Vector2(volume), source: null, pitch);
    }

    /// <summary>Counts the one-shots of a clip, or of every clip, and finds the one that would be missed least.</summary>
    (int Count, Voice? Weakest) CountOneShots(SoundClip? clip)
    {
        int count = 0;
        Voice? weakest = null;
        foreach (Voice voice in voices)
        {
            if (voice.IsOneShot && (clip is null || voice.Clip == clip))
            {
                count++;
                weakest = weakest?.Prominence <= voice.Prominence ? weakest : voice;
            }
        }

        return (count, weakest);
    }

    Voice? VoiceOf(SoundSource source)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Source == source)
            {
                return voice;
            }
        }

        return null;
    }

    Voice? FreeVoice() => Array.Find(voices, static voice => voice.IsFree);

    Reel ReelOf(SoundClip clip, bool loop)
    {
        if (clip.OpenStream is { } open)
        {
            return new StreamedReel(clip, open, loop);
        }

        return keptReels.TryGetValue(clip, out WholeReel? kept) ? kept : keptReels[clip] = new WholeReel(clip);
    }
}
