namespace DosBandos.Platform.Visuals;

public enum ParticleFinish
{
    /// <summary>Lit by the sun and the sky, and hiding what is behind it.</summary>
    Matter,

    /// <summary>Shining by itself.</summary>
    Glow,

    /// <summary>Not seen itself: it brightens what it covers, once the day is dark enough.</summary>
    Firelight,
}
