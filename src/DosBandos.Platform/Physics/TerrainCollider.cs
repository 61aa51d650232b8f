using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Physics;

/// <summary>Makes its object's <see cref="Terrain"/> solid, wherever the object is at the moment.</summary>
public sealed class TerrainCollider : Collider
{
    // What lies deeper than this is not in the ground but under it, and is left to fall.
    const float Thickness = 30;

    // Neighbouring tiles overlap by this much, so that nothing slips through a seam.
    const float Seam = 0.01f;

    HeightField? heights;

    /// <summary>Where there is no terrain at all, free bodies rest level with this one's rim, without a contact being told.</summary>
    public bool BearsBeyondRim { get; init; }

    internal HeightField Heights => heights ??= Owner.Get<Terrain>().Heights;

    /// <summary>Casts a ray against this ground alone, which it can only hit from above.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit)
    {
        direction = Vector3.Normalize(direction);
        Vector3 start = origin - Owner.Position;
        hit = default;
        if (!LocalBounds.Clip(start, direction, maxDistance, out float enter, out float leave)
            || FirstDescent(start + direction * enter, direction, leave - enter) is not { } further)
        {
            return false;
        }

        hit = new RayHit(Owner.Root, origin + direction * (enter + further), enter + further);
        return true;
    }

    /// <summary>The space that the ground fills, measured from its own corner.</summary>
    internal Bounds LocalBounds => new(
        new Vector3(-Seam, Heights.Lowest - Thickness, -Seam),
        new Vector3(Heights.Size + Seam, Heights.Highest + 1, Heights.Size + Seam));

    /// <summary>How high a point, measured from the terrain's corner, is above the ground; infinite if the ground isn't there.</summary>
    internal float Clearance(Vector3 point, bool beyondRim = false)
    {
        HeightField field = Heights;
        if (!beyondRim && !Spans(point))
        {
            return float.PositiveInfinity;
        }

        float clearance = point.Y - field.HeightAt(point.X, point.Z);
        return clearance > -Thickness ? clearance : float.PositiveInfinity;
    }

    /// <summary>Whether a point, measured from the terrain's corner, is over or under it.</summary>
    internal bool Spans(Vector3 point) => MathF.Min(point.X, point.Z) >= -Seam && MathF.Max(point.X, point.Z) <= Heights.Size + Seam;

    // Between the edges of the triangles the ray's clearance changes linearly, so it is enough to look at every edge crossed.
    float? FirstDescent(Vector3 start, Vector3 direction, float length)
    {
        HeightField field = Heights;
        var columns = new LineCrossings(start.X, direction.X, field.CellSize);
        var rows = new LineCrossings(start.Z, direction.Z, field.CellSize);
        var diagonals = new LineCrossings(start.X - start.Z, direction.X - direction.Z, field.CellSize);
        float clearance = start.Y - field.HeightAt(start.X, start.Z);
        for (float at = 0; at < length;)
        {
            float next = MathF.Min(MathF.Min(columns.After(at), rows.After(at)), MathF.Min(diagonals.After(at), length));
            Vector3 point = start + direction * next;
            float nextClearance = point.Y - field.HeightAt(point.X, point.Z);
            if (clearance >= 0 && nextClearance < 0)
            {
                return at + (next - at) * clearance / (clearance - nextClearance);
            }

            (at, clearance) = (next, nextClearance);
        }

        return null;
    }
}
