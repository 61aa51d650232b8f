/*
 * Treats the capsule as an upright spine with a ball of its radius around each point, so two
 * probes, one per cap, are enough against the ground.
 */
namespace DosBandos.Platform.Physics;

/// <summary>An upright capsule. Its height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height) : ConvexCollider
{
    /// <summary>
    /// Height 2 and radius 0.5 give 0.5; a height below twice the radius gives 0, which leaves a
    /// plain ball.
    /// </summary>
    readonly float halfSpine = MathF.Max(0, height / 2 - radius);

    public float Radius { get; } = radius;
    public float Height { get; } = height;

    internal override float Rounding => Radius;

    internal override Vector3[] GroundProbes() => [new(0, -halfSpine, 0), new(0, halfSpine, 0)];

    internal override Vector3 Furthest(Vector3 direction) =>
        WithLength(direction, Radius) + new Vector3(0, MathF.CopySign(halfSpine, direction.Y), 0);
}
