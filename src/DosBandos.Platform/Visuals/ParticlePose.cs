namespace DosBandos.Platform.Visuals;

public enum ParticlePose
{
    /// <summary>Facing the camera, turned any way.</summary>
    Facing,

    /// <summary>Drawn out along its travel.</summary>
    Streak,

    /// <summary>Lying on the ground under the emitter.</summary>
    Flat,
}
