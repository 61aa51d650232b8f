namespace DosBandos.Platform.Visuals;

public enum ParticleShape
{
    /// <summary>A dense, lumpy ball of smoke or fire.</summary>
    Billow,

    /// <summary>Thin, ragged dust or vapour.</summary>
    Wisp,

    Flame,
    Chunk,
    Glow,
    Star,
    Ring,

    /// <summary>Soft at its sides, rounded at its head and open at its tail: a trail.</summary>
    Band,
}
