namespace DosBandos.Platform.Physics;

/// <summary>A collider with no hollows, described around its <see cref="Collider.Centre"/>.</summary>
public abstract class ConvexCollider : Collider
{
    private protected ConvexCollider()
    {
    }

    /// <summary>The radius of a ball around each of the <see cref="GroundProbes"/>.</summary>
    internal virtual float Rounding => 0;

    /// <summary>The points that are tested against the ground, outermost first.</summary>
    internal abstract Vector3[] GroundProbes();

    /// <summary>The point of the surface that lies furthest in a direction of any length.</summary>
    internal abstract Vector3 Furthest(Vector3 direction);

    private protected static Vector3 WithLength(Vector3 direction, float length)
    {
        float present = direction.Length();
        return present > 1e-18f ? direction * (length / present) : Vector3.Zero;
    }
}
