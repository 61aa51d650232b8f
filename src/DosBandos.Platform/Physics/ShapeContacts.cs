using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Physics;

/// <summary>
/// Finds where shapes meet. The rules move bodies by pose, straight into things, so overlaps are first undone by shifting;
/// what is left of them goes to the solver.
/// </summary>
sealed class ShapeContacts(Space space, Solver solver, ContactLog log)
{
    // Left after a shift, so that the contact lasts.
    const float RestingOverlap = 0.02f;

    // Faster than anything drives, yet what is found deep inside a building glides out instead of jumping.
    const float LongestShift = 0.6f;

    // A crowd must not press one of its number through a wall in a single step.
    const float LongestCrowdShift = 0.15f;

    // How much two vehicles that push each other off centre slip sideways. Without it, square hulls lock for good.
    const float Glance = 0.5f;

    // A walker shoves crates and barrels aside, or he would be caught between two of them.
    const float HeaviestShoved = 100;

    // Nose to nose, the older of two counts as this much heavier. Equals would hold each other against a wall for good.
    const float RightOfWay = 2;

    // The upward part of a normal, from which on a surface carries a vehicle instead of stopping it.
    const float FloorNormal = 0.6f;

    // A body this close above a floor is standing on it.
    static readonly Vector3 FloorReach = new(0, -GroundContacts.Reach, 0);

    readonly List<(Shape Obstacle, Shape Mover)> amongBodies = [];
    readonly List<(Shape Obstacle, Shape Mover)> withScenery = [];

    public void Separate()
    {
        FindPairs();
        foreach ((Shape obstacle, Shape mover) in amongBodies)
        {
            if (mover.Solid.Mobility == Mobility.Walker)
            {
                StepAside(obstacle, mover);
            }
            else
            {
                PushApart(obstacle, mover);
            }
        }

        // Walls come last, so that they have the last word.
        foreach ((Shape obstacle, Shape mover) in withScenery)
        {
            PushOutOfScenery(obstacle, mover);
        }
    }

    /// <summary>Call this once the free bodies are loaded.</summary>
    public void HandToSolver()
    {
        HandToSolver(amongBodies, Vector3.Zero);
        HandToSolver(withScenery, FloorReach);
    }

    static Vector3 LevelWayOut(Shape obstacle, Shape mover, Vector3 normal)
    {
        Vector3 way = MathF.Abs(normal.Y) < FloorNormal ? normal : mover.Position - obstacle.Position;
        float length = Geometry.LevelLength(way);
        return length > 1e-4f ? new Vector3(way.X, 0, way.Z) / length : Geometry.Right;
    }

    static float Excess(in Overlap overlap, float limit) => Math.Clamp(overlap.Depth - RestingOverlap, 0, limit);

    void FindPairs()
    {
        foreach (Shape mover in space.Movers)
        {
            Mobility mobility = mover.Solid.Mobility;
            foreach (Shape other in space.Grid.Near(mover.Bounds.Grown(GroundContacts.Reach)))
            {
                Mobility otherMobility = other.Solid.Mobility;
                bool givesWay = mobility == otherMobility ? mover.Collider.Id > other.Collider.Id : mobility > otherMobility;
                if (!givesWay || !space.MayTouch(mover.Solid, other.Solid))
                {
                    continue;
                }

                if (!mover.Collider.IsTrigger && !other.Collider.IsTrigger)
                {
                    (otherMobility == Mobility.Fixed ? withScenery : amongBodies).Add((other, mover));
                }
                else if (other.Overlaps(mover, Vector3.Zero, out Overlap overlap))
                {
                    log.Add(other.Solid, mover.Solid, overlap.FirstPoint, isTrigger: true);
                }
            }
        }
    }

    // The solver alone lets two that drive at each other sink in until one climbs the other.
    static void PushApart(Shape first, Shape second)
    {
        if (first.Overlaps(second, Vector3.Zero, out Overlap overlap) && MathF.Abs(overlap.Normal.Y) < FloorNormal)
        {
            Vector3 way = LevelWayOut(first, second, overlap.Normal);
            Vector3 apart = LevelWayOut(first, second, Geometry.Up);
            Vector3 shift = (way + (apart - way * Vector3.Dot(apart, way)) * Glance) * Excess(overlap, 2 * LongestShift);
            (float firstWeight, float secondWeight) = (WeightAgainst(first, second), WeightAgainst(second, first));
            float share = firstWeight / (firstWeight + secondWeight);
            first.Solid.Shift(shift * (share - 1));
            second.Solid.Shift(shift * share);
        }
    }

    static float WeightAgainst(Shape shape, Shape other)
    {
        bool noseToNose = Vector3.Dot(shape.Collider.Owner.Forward, other.Collider.Owner.Forward) < 0;
        return shape.Solid.Body!.Mass * (noseToNose && shape.Collider.Id < other.Collider.Id ? RightOfWay : 1);
    }

    void StepAside(Shape obstacle, Shape walker)
    {
        if (!obstacle.Overlaps(walker, Vector3.Zero, out Overlap overlap))
        {
            return;
        }

        log.Add(obstacle.Solid, walker.Solid, overlap.FirstPoint);
        Vector3 way = LevelWayOut(obstacle, walker, overlap.Normal);
        if (obstacle.Solid.Mobility == Mobility.Walker || obstacle.Solid.Body!.Mass <= HeaviestShoved)
        {
            Vector3 half = way * (Excess(overlap, LongestCrowdShift) / 2);
            obstacle.Solid.Shift(-half);
            walker.Solid.Shift(half);
        }
        else
        {
            walker.Solid.Shift(way * Excess(overlap, LongestShift / 2));
        }
    }

    void PushOutOfScenery(Shape obstacle, Shape mover)
    {
        if (!obstacle.Overlaps(mover, FloorReach, out Overlap overlap))
        {
            return;
        }

        log.Add(obstacle.Solid, mover.Solid, overlap.FirstPoint);
        bool isFloor = overlap.Normal.Y >= FloorNormal;
        float excess = Excess(overlap, LongestShift);
        if (mover.Solid.Mobility == Mobility.Walker)
        {
            Vector3 way = isFloor ? Geometry.Up : LevelWayOut(obstacle, mover, overlap.Normal);
            mover.Solid.Shift(way * excess);
            mover.Solid.Body!.Stop(-way);
        }
        else if (!isFloor && excess > 0)
        {
            // Floors are left to the solver, which also tilts the vehicle to fit them.
            mover.Solid.Shift(LevelWayOut(obstacle, mover, overlap.Normal) * excess);
        }
    }

    void HandToSolver(List<(Shape Obstacle, Shape Mover)> pairs, Vector3 nudge)
    {
        foreach ((Shape obstacle, Shape mover) in pairs)
        {
            if (mover.Solid.Mobility == Mobility.Free && obstacle.Overlaps(mover, nudge, out Overlap overlap))
            {
                log.Add(obstacle.Solid, mover.Solid, overlap.FirstPoint);
                solver.AddPatch(obstacle, mover, nudge, overlap);
            }
        }

        pairs.Clear();
    }
}
