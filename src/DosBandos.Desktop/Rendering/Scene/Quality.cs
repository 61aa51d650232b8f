namespace DosBandos.Desktop.Rendering.Scene;

/// <summary>What a quality level asks of the renderer.</summary>
/// <param name="Detail">Stretches the distances at which models and ground turn coarser.</param>
/// <param name="ShadowReach">Stretches the short shadow distance of a driver's view.</param>
/// <param name="ShadowedMeshes">Whether shadows fall on models too, or only on the ground.</param>
/// <param name="Samples">0 draws straight to the window; 1 smooths edges afterwards; more is multisampling.</param>
public sealed record Quality(float Detail, int ShadowSize, int ShadowTaps, float ShadowReach, bool ShadowedMeshes, int Lamps, int Samples)
{
    static readonly Quality[] Levels =
    [
        new(Detail: 0.8f, ShadowSize: 1024, ShadowTaps: 1, ShadowReach: 2, ShadowedMeshes: false, Lamps: 1, Samples: 0),
        new(Detail: 1.0f, ShadowSize: 1536, ShadowTaps: 1, ShadowReach: 2.5f, ShadowedMeshes: true, Lamps: 2, Samples: 1),
        new(Detail: 1.0f, ShadowSize: 2048, ShadowTaps: 4, ShadowReach: 3, ShadowedMeshes: true, Lamps: 2, Samples: 1),
        new(Detail: 1.3f, ShadowSize: 3072, ShadowTaps: 4, ShadowReach: 4, ShadowedMeshes: true, Lamps: 3, Samples: 4),
        new(Detail: 1.7f, ShadowSize: 4096, ShadowTaps: 4, ShadowReach: 5, ShadowedMeshes: true, Lamps: 3, Samples: 4),
    ];

    /// <summary>The shadows of clouds drift over the ground at every level but the lowest.</summary>
    public bool CloudShadows => ShadowedMeshes;

    public static Quality Of(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
