/*
 * Keeps a world's colliders and answers which of them may touch and what lies along a line.
 * Refresh rebuilds the grid, the movers and the grounds from the present poses, and the queries
 * over the whole world read that snapshot, so a pose changed later shows only after another
 * Refresh. Each query shortens its length at every hit, so a later candidate must be nearer to win
 * and the last one kept is the nearest.
 */
using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Physics;

/// <summary>Every collider of a world: where they are, which of them may touch, and what lies along a line.</summary>
sealed class Space
{
    /// <summary>
    /// One for each bit of an int mask.
    /// </summary>
    const int Layers = 32;

    // Beyond any battlefield. It keeps an endless ray from walking the grid for ever.
    const float LongestRay = 20_000;

    /// <summary>
    /// Entry a holds a bit for each layer that layer a may touch. At first every pair may.
    /// </summary>
    readonly int[] layerMasks = [.. Enumerable.Repeat(~0, Layers)];
    readonly List<Shape> shapes = [];
    readonly List<TerrainCollider> terrains = [];
    uint lastId;

    public ShapeGrid Grid { get; } = new();

    /// <summary>The shapes that can be pushed, as of the last <see cref="Refresh"/>.</summary>
    public List<Shape> Movers { get; } = [];

    /// <summary>The terrains that are switched on, as of the last <see cref="Refresh"/>.</summary>
    public List<(TerrainCollider Terrain, Bounds Bounds)> Grounds { get; } = [];

    /// <summary>
    /// Anything not convex must be a TerrainCollider, or the cast throws. The collider joins the
    /// grid or the grounds only at the next Refresh.
    /// </summary>
    public void Add(Collider collider)
    {
        collider.Id = ++lastId;
        if (collider is ConvexCollider convex)
        {
            var shape = new Shape(convex);
            shapes.Add(shape);
            collider.Solid.Shapes.Add(shape);
        }
        else
        {
            terrains.Add((TerrainCollider)collider);
        }
    }

    public void DropRemoved()
    {
        shapes.RemoveAll(static shape => !shape.Solid.Object.IsInWorld);
        terrains.RemoveAll(static terrain => !terrain.Owner.IsInWorld);
        // The grid and the lists still hold what was just removed until they are rebuilt.
        Refresh();
    }

    /// <summary>Takes up the present poses.</summary>
    public void Refresh()
    {
        Grid.Clear();
        Movers.Clear();
        Grounds.Clear();
        foreach (Shape shape in shapes)
        {
            // Triggers go into the grid too; the queries leave them out through Blocks.
            if (shape.Collider.Owner.IsLive && shape.Solid.Detects)
            {
                Place(shape);
            }
        }

        foreach (TerrainCollider terrain in terrains)
        {
            if (terrain.Owner.IsLive)
            {
                // The bounds are shifted but not turned or scaled, so a terrain's rotation has no
                // effect here.
                Grounds.Add((terrain, terrain.LocalBounds.Shifted(terrain.Owner.Position)));
            }
        }
    }

    public void SetLayersCollide(int a, int b, bool collide)
    {
        // Both masks change together, so MayTouch can read just the first solid's mask. Parting
        // layers 3 and 5 clears bit 5 of mask 3 and bit 3 of mask 5.
        layerMasks[a] = collide ? layerMasks[a] | (1 << b) : layerMasks[a] & ~(1 << b);
        layerMasks[b] = collide ? layerMasks[b] | (1 << a) : layerMasks[b] & ~(1 << a);
    }

    public bool MayTouch(Solid a, Solid b) => a != b && IsIn(layerMasks[a.Object.Layer], b) && !a.Ignores(b);

    /// <summary>
    /// The direction must have length 1, since the hit point is worked out as origin + direction *
    /// length.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, int layerMask, out RayHit hit)
    {
        hit = default;
        length = MathF.Min(length, LongestRay);
        SceneObject? nearest = null;
        foreach ((TerrainCollider terrain, _) in Grounds)
        {
            if (IsIn(layerMask, terrain.Solid) && terrain.Raycast(origin, direction, length, out RayHit onGround))
            {
                (nearest, length) = (onGround.Object, onGround.Distance);
            }
        }

        // Grounds went first, so a hill met at 12 limits this walk through the grid to 12.
        foreach (Shape shape in Grid.Along(origin, direction, length))
        {
            if (IsIn(layerMask, shape.Solid) && Blocks(shape) && shape.Raycast(origin, direction, length, out float distance))
            {
                (nearest, length) = (shape.Solid.Object, distance);
            }
        }

        if (nearest is not null)
        {
            hit = new RayHit(nearest, origin + direction * length, length);
        }

        return nearest is not null;
    }

    /// <summary>
    /// Goes through the solid's own list, not the grid, so it must check for itself that each owner
    /// is live. No layer mask applies.
    /// </summary>
    public static bool Raycast(Solid only, Vector3 origin, Vector3 direction, float length, out RayHit hit)
    {
        hit = default;
        length = MathF.Min(length, LongestRay);
        bool found = false;
        foreach (Shape shape in only.Shapes)
        {
            if (shape.Collider.Owner.IsLive && Blocks(shape) && shape.Raycast(origin, direction, length, out float distance))
            {
                (found, length) = (true, distance);
            }
        }

        if (found)
        {
            hit = new RayHit(only.Object, origin + direction * length, length);
        }

        return found;
    }

    /// <summary>The first thing that a ball meets on its way, with <paramref name="length"/> cut to the distance there.</summary>
    public Solid? Sweep(SweptBody ball, Vector3 origin, Vector3 direction, ref float length)
    {
        Solid? nearest = null;
        // Covers the whole way, widened by the radius. It isn't narrowed after a hit; the
        // shortened length rejects what lies farther.
        Bounds way = Bounds.Between(origin, origin + direction * length).Grown(ball.Radius);
        foreach ((TerrainCollider terrain, Bounds bounds) in Grounds)
        {
            if (!bounds.Overlaps(way) || !MayTouch(ball.Solid, terrain.Solid))
            {
                continue;
            }

            // A muzzle may poke into a hillside.
            if (terrain.Clearance(origin - terrain.Owner.Position) < 0)
            {
                (nearest, length) = (terrain.Solid, 0);
            }
            else if (terrain.Raycast(origin, direction, length, out RayHit onGround))
            {
                (nearest, length) = (terrain.Solid, onGround.Distance);
            }
        }

        foreach (Shape shape in Grid.Near(way))
        {
            // Without a PassesThrough the call gives null, which is not true, so the shape can
            // stop the ball.
            if (MayTouch(ball.Solid, shape.Solid) && Blocks(shape) && ball.PassesThrough?.Invoke(shape.Solid.Object) != true
                && shape.Sweep(ball.Radius, origin, direction, length, out float distance))
            {
                (nearest, length) = (shape.Solid, distance);
            }
        }

        return nearest;
    }

    /// <summary>How far the middle of a shape can go, up to a length, before it is inside something fixed.</summary>
    public float RoomAhead(Shape shape, Vector3 direction, float length)
    {
        // Only a ray from the middle is cast, so the shape's own extent is not allowed for.
        // Terrains are not looked at, and a clear way returns the length unchanged.
        Vector3 origin = shape.Position;
        foreach (Shape other in Grid.Along(origin, direction, length))
        {
            if (other.Solid.Mobility == Mobility.Fixed && Blocks(other) && MayTouch(shape.Solid, other.Solid)
                && other.Raycast(origin, direction, length, out float distance))
            {
                length = distance;
            }
        }

        return length;
    }

    /// <summary>
    /// Layers must be 0 to 31: a shift by 32 wraps round to bit 0.
    /// </summary>
    static bool IsIn(int layerMask, Solid solid) => (layerMask & (1 << solid.Object.Layer)) != 0;

    static bool Blocks(Shape shape) => !shape.Collider.IsTrigger && shape.Solid.Detects;

    void Place(Shape shape)
    {
        // The shape has to take up its owner's pose before its bounds are read.
        shape.Follow();
        // A shape with an infinite or NaN size stays out of the grid and the movers until a later
        // Refresh finds it finite.
        if (!Geometry.IsFinite(shape.Bounds.Size))
        {
            return;
        }

        Grid.Add(shape);
        if (shape.Solid.Mobility != Mobility.Fixed)
        {
            Movers.Add(shape);
        }
    }
}
