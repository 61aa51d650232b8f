namespace DosBandos.Game.Core;

/// <summary>Times that mean something else.</summary>
public static class Tiempos
{
    /// <summary>A moment that never happened: every timer started then has long run out.</summary>
    public const float Nunca = -1000;

    /// <summary>The time of a mission that hasn't been won.</summary>
    public const int SinTiempo = 100000;

    /// <summary>The build time of a kind that a side doesn't produce.</summary>
    public const int NoSeFabrica = 999999;
}
