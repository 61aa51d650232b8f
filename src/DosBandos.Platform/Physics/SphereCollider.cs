/*
 * Describes a ball to the convex collision code, probing the ground from its centre with the
 * radius as rounding.
 */
namespace DosBandos.Platform.Physics;

public sealed class SphereCollider(float radius) : ConvexCollider
{
    public float Radius { get; } = radius;

    internal override float Rounding => Radius;

    internal override Vector3[] GroundProbes() => [Vector3.Zero];

    internal override Vector3 Furthest(Vector3 direction) => WithLength(direction, Radius);
}
