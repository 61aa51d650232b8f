using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It only keeps state, by the game clock; a mixer makes the sound.</summary>
public sealed class SoundSource : Component
{
    float startedAt;
    float? pausedAt;
    SoundClip? playing;

    /// <summary>What <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>May be above 1. It scales the one-shots too.</summary>
    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }
    public bool PlayOnActivation { get; init; }

    /// <summary>If above 0, the sound comes from the object's place and fades out at this distance from the active camera.</summary>
    public float Reach { get; init; }

    /// <summary>Grows each time the clip is started anew.</summary>
    public int PlayCount { get; private set; }

    /// <summary>The clip that is sounding or paused, if any.</summary>
    public SoundClip? Current => playing is not null && (Loop || (pausedAt ?? World.Clock.Now) - startedAt < playing.Duration) ? playing : null;

    public bool IsPaused => pausedAt is not null;
    public bool IsPlaying => Current is not null && !IsPaused;

    public void Play()
    {
        playing = Clip;
        startedAt = World.Clock.Now;
        pausedAt = null;
        PlayCount++;
    }

    public void PlayOneShot(SoundClip clip, float volume = 1) => World.OneShots.Add(clip, volume * Volume);

    public void Pause() => pausedAt ??= World.Clock.Now;

    public void Resume()
    {
        startedAt += World.Clock.Now - (pausedAt ?? World.Clock.Now);
        pausedAt = null;
    }

    public void Stop()
    {
        playing = null;
        pausedAt = null;
    }

    protected internal override void OnActivated()
    {
        if (PlayOnActivation)
        {
            Play();
        }
    }

    protected internal override void OnDeactivated() => Stop();
}
