using DosBandos.Platform.Visuals;

namespace DosBandos.Desktop.Rendering.Effects;

/// <summary>How far the drawing has followed one emitter.</summary>
public sealed class ParticleSource(ParticleEmitter emitter)
{
    public ParticleEmitter Emitter { get; } = emitter;

    /// <summary>For each layer, the part of a particle that its rate has earned and not yet let out.</summary>
    public float[] Owed { get; } = new float[emitter.Effect.Layers.Length];

    public int PlayCount { get; set; }
    public int ClearCount { get; set; }
    public bool Emitting { get; set; }

    /// <summary>The seconds of the present play that have been emitted.</summary>
    public float Played { get; set; }

    /// <summary>The seconds that it has stood out of sight, emitting nothing.</summary>
    public float Unseen { get; set; }

    public Matrix4x4 Pose { get; set; }
}
