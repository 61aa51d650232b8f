namespace DosBandos.Platform.Physics;

public sealed class BoxCollider(Vector3 size) : ConvexCollider
{
    // The corners, and enough of the underside that a crest can't poke through between them.
    static readonly Vector3[] UnitProbes =
    [
        new(-1, -1, -1), new(1, -1, -1), new(-1, -1, 1), new(1, -1, 1),
        new(-1, 1, -1), new(1, 1, -1), new(-1, 1, 1), new(1, 1, 1),
        new(-1, -1, 0), new(1, -1, 0), new(0, -1, 0),
    ];

    public Vector3 Size { get; } = size;

    internal override Vector3[] GroundProbes() => Array.ConvertAll(UnitProbes, probe => probe * Size / 2);

    internal override Vector3 Furthest(Vector3 direction) => Vector3.CopySign(Size * 0.5f, direction);
}
