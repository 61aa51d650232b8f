namespace DosBandos.Platform.Visuals;

/// <summary>One kind of particle in an effect. Lengths and speeds are at scale 1.</summary>
public sealed record ParticleLayer(ParticleShape Shape)
{
    /// <summary>How many are let out at once, <see cref="Delay"/> after the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are let out each second, from <see cref="Delay"/> for as long as the effect plays.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    /// <summary>The longest life, in seconds. Some live a third less.</summary>
    public float Life { get; init; } = 1;

    /// <summary>Where they are born, in the emitter's own frame.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The radius of the level disc that they are born in.</summary>
    public float Scatter { get; init; }

    /// <summary>Launches about the emitter's forward axis, instead of about the vertical.</summary>
    public bool Forward { get; init; }

    /// <summary>The least and the most degrees between the launch and its axis.</summary>
    public (float Least, float Most) Cone { get; init; }

    public (float Least, float Most) Speed { get; init; }

    /// <summary>How quickly the air slows them, a second.</summary>
    public float Drag { get; init; } = 1;

    /// <summary>The vertical speed that they settle to: smoke climbs, debris falls.</summary>
    public float Climb { get; init; }

    /// <summary>The share of the wind that they drift with.</summary>
    public float Drift { get; init; }

    /// <summary>They move and turn with the emitter.</summary>
    public bool Attached { get; init; }

    /// <summary>Left out of a burst in mid-air.</summary>
    public bool NeedsGround { get; init; }

    /// <summary>The width at birth and at death. Most of the change comes early.</summary>
    public (float Born, float Dying) Size { get; init; } = (1, 1);

    public ParticlePose Pose { get; init; }

    /// <summary>A streak is longer than it is wide by this many seconds of its travel.</summary>
    public float Stretch { get; init; }

    /// <summary>The fastest turn, in radians a second.</summary>
    public float Spin { get; init; }

    public ParticleFinish Finish { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>The shares of its life at which it has fully appeared, and at which it starts to vanish.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.3f);

    /// <summary>How hot it is born: 0.3 smoulders red, 0.6 burns orange, 1 yellow, and more is white.</summary>
    public float Heat { get; init; }

    /// <summary>The share of its life by which the fire is out, and only <see cref="Color"/> is left.</summary>
    public float CoolsBy { get; init; } = 1;

    /// <summary>When there is too much to draw, layers near 1 are thinned first, and those at 0 never.</summary>
    public float Expendable { get; init; } = 1;
}
