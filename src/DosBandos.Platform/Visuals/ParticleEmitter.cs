using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Visuals;

/// <summary>Says when and where an effect plays. The particles themselves belong to whoever draws them.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Component
{
    bool stopped = true;

    public ParticleEffect Effect { get; } = effect;
    public bool PlayOnActivation { get; init; }

    /// <summary>Particles a second, in place of the effect's own rate.</summary>
    public float? EmissionRate { get; set; }

    /// <summary>In place of the effect's own launch speed.</summary>
    public float? StartSpeed { get; set; }

    /// <summary>Grows each time the effect is started anew.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Grows each time the object is switched off, which takes its particles out of the air.</summary>
    public int ClearCount { get; private set; }

    public float StartedAt { get; private set; }
    public bool IsPlaying => !stopped && (Effect.Loops || World.Clock.Now - StartedAt < Effect.Duration);

    /// <summary>Starts the effect anew. One that loops and is playing already just goes on.</summary>
    public void Play()
    {
        if (!Owner.IsLive || (Effect.Loops && IsPlaying))
        {
            return;
        }

        stopped = false;
        StartedAt = World.Clock.Now;
        PlayCount++;
    }

    /// <summary>Emits no more; what is in the air lives out its time.</summary>
    public void Stop() => stopped = true;

    protected internal override void OnActivated()
    {
        if (PlayOnActivation)
        {
            Play();
        }
    }

    protected internal override void OnDeactivated()
    {
        Stop();
        ClearCount++;
    }
}
