namespace DosBandos.Content.Battlefields.Ground;

/// <summary>A point that the ground must pass through, because a route leads there or something stands there.</summary>
/// <param name="Terrace">The radius of exactly level ground around it, if any.</param>
public readonly record struct Pin(float X, float Y, float Z, float Terrace = 0)
{
    const float GunTerrace = 6;
    const float HowitzerPivot = 0.718f;

    public Vector2 Place => new(X, Z);

    /// <summary>Under an anti-aircraft gun, which never moves from the height that it is given.</summary>
    public static Pin Gun(float x, float y, float z) => new(x, y, z, GunTerrace);

    /// <summary>Under a howitzer whose pivot is at a point.</summary>
    public static Pin Howitzer(float x, float y, float z) => Gun(x, y - HowitzerPivot, z);
}
