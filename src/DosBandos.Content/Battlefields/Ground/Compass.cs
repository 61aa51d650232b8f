namespace DosBandos.Content.Battlefields.Ground;

/// <summary>The nine squares of ground, in the order in which the tiles are laid.</summary>
public enum Compass
{
    SouthWest,
    South,
    SouthEast,
    West,
    Middle,
    East,
    NorthWest,
    North,
    NorthEast,
}
