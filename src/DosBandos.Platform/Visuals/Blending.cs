namespace DosBandos.Platform.Visuals;

public enum Blending
{
    /// <summary>Lit, one-sided, and casting shadows.</summary>
    Opaque,

    /// <summary>Seen through by its alpha, from both sides.</summary>
    Translucent,

    /// <summary>Light added to what is behind.</summary>
    Additive,
}
