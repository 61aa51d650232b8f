namespace DosBandos.Platform.Physics;

/// <summary>The smallest convex shape around some points. Keep them few: every test visits them all.</summary>
public sealed class HullCollider(Vector3[] points) : ConvexCollider
{
    internal override Vector3 Middle { get; } = points.Aggregate(Vector3.Add) / points.Length;

    internal override Vector3[] GroundProbes() => points;

    internal override Vector3 Furthest(Vector3 direction)
    {
        Vector3 furthest = points[0];
        float record = float.NegativeInfinity;
        foreach (Vector3 point in points)
        {
            float reach = Vector3.Dot(point, direction);
            if (reach > record)
            {
                (record, furthest) = (reach, point);
            }
        }

        return furthest;
    }
}
