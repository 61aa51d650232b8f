/*
 * Stands for the cylinder by eight ground probes around each rim and by its furthest point in a
 * given direction.
 */
namespace DosBandos.Platform.Physics;

/// <summary>An upright cylinder.</summary>
public sealed class CylinderCollider(float radius, float height) : ConvexCollider
{
    const int ProbesPerRim = 8;

    public float Radius { get; } = radius;
    public float Height { get; } = height;

    internal override Vector3[] GroundProbes()
    {
        var probes = new Vector3[2 * ProbesPerRim];
        for (int i = 0; i < probes.Length; i++)
        {
            (float sin, float cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / ProbesPerRim);
            // The first eight go round the lower rim, from 22.5 degrees in steps of 45; the rest
            // repeat those angles on the upper one.
            probes[i] = new Vector3(Radius * sin, (i < ProbesPerRim ? -Height : Height) / 2, Radius * cos);
        }

        return probes;
    }

    /// <summary>
    /// Straight up or down, the level part has no length, so the answer is the centre of that end.
    /// </summary>
    internal override Vector3 Furthest(Vector3 direction) =>
        WithLength(direction with { Y = 0 }, Radius) with { Y = MathF.CopySign(Height / 2, direction.Y) };
}
