using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Physics;

/// <summary>Moves a world's bodies, reports what touches what, and answers questions about what is where.</summary>
public sealed class PhysicsWorld
{
    // A body that goes further than this in a step could get its middle through a thin wall, and come out behind it.
    const float SafeStride = 0.4f;

    readonly Dictionary<SceneObject, Solid> solidsByObject = [];
    readonly List<Solid> solids = [];
    readonly List<Solid> bodies = [];
    readonly List<SweptBody> sweptBodies = [];
    readonly Space space = new();
    readonly Solver solver = new();
    readonly ContactLog log = new();
    readonly ShapeContacts shapeContacts;
    readonly GroundContacts groundContacts;
    uint lastId;
    bool changed;
    bool hasRemoved;

    internal PhysicsWorld()
    {
        shapeContacts = new ShapeContacts(space, solver, log);
        groundContacts = new GroundContacts(space, solver, log);
    }

    /// <summary>While off, nothing moves or touches. Rays still work.</summary>
    public bool Running { get; set; }

    /// <summary>All layers collide until told otherwise.</summary>
    public void SetLayersCollide(int a, int b, bool collide) => space.SetLayersCollide(a, b, collide);

    /// <summary>Lets two objects pass through each other, until told otherwise or until either is switched off.</summary>
    public void IgnoreCollision(SceneObject a, SceneObject b, bool ignore) => SolidOf(a).Ignore(SolidOf(b), ignore);

    /// <summary>
    /// Finds the nearest thing along a ray, passing through any collider that it starts inside. While running, it sees things
    /// where the last step found them, unless a collider has been switched on or off since.
    /// </summary>
    /// <param name="layerMask">Bit n is set for each layer n that can be hit.</param>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RayHit hit)
    {
        hit = default;
        return ReadyToCast(origin, ref direction) && space.Raycast(origin, direction, maxDistance, layerMask, out hit);
    }

    /// <summary>Finds where a ray first meets one object's own colliders, seeing nothing else, in front of it or not.</summary>
    public bool Raycast(SceneObject only, Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit)
    {
        hit = default;
        return ReadyToCast(origin, ref direction) && Space.Raycast(SolidOf(only), origin, direction, maxDistance, out hit);
    }

    /// <summary>Brings the colliders up to date and makes the direction a unit one.</summary>
    /// <returns>Whether the ray is finite, and so can meet anything.</returns>
    bool ReadyToCast(Vector3 origin, ref Vector3 direction)
    {
        if (changed || !Running)
        {
            Refresh();
        }

        direction = Vector3.Normalize(direction);
        return Geometry.IsFinite(origin + direction);
    }

    /// <summary>Fills a list with the bodies that reach into a sphere, each once, in the order of entering the world.</summary>
    public void OverlapSphere(Vector3 centre, float radius, List<Body> results)
    {
        results.Clear();
        foreach (Solid solid in bodies)
        {
            if (solid.Object.IsLive && solid.Detects && Reaches(solid, centre, radius))
            {
                results.Add(solid.Body!);
            }
        }
    }

    internal Solid SolidOf(SceneObject part)
    {
        while (part.Parent is not null && part.TryGet<Body>() is null)
        {
            part = part.Parent;
        }

        if (!solidsByObject.TryGetValue(part, out Solid? solid))
        {
            solidsByObject[part] = solid = new Solid(part, ++lastId);
            solids.Add(solid);
            if (solid.Body is not null)
            {
                bodies.Add(solid);
            }
        }

        return solid;
    }

    internal void Add(Collider collider) => space.Add(collider);

    internal void Add(SweptBody body) => sweptBodies.Add(body);

    internal void NoteChange() => changed = true;

    internal void NoteRemoval() => hasRemoved = true;

    internal void Step()
    {
        if (hasRemoved)
        {
            DropRemoved();
        }

        if (!Running)
        {
            changed = true;
            return;
        }

        Refresh();
        shapeContacts.Separate();
        SweepAll();
        StartBodies();
        shapeContacts.HandToSolver();
        groundContacts.Find();
        solver.Step();
        foreach (Solid solid in solids)
        {
            solid.IsFresh = false;
        }

        log.Deliver();
    }

    static bool Reaches(Solid solid, Vector3 centre, float radius)
    {
        foreach (Shape shape in solid.Shapes)
        {
            shape.Follow();
            if (shape.Collider.Owner.IsLive && shape.IsWithin(radius, centre))
            {
                return true;
            }
        }

        return false;
    }

    void Refresh()
    {
        space.Refresh();
        changed = false;
    }

    void SweepAll()
    {
        foreach (SweptBody ball in sweptBodies)
        {
            if (ball.Owner.IsLive)
            {
                Sweep(ball);
            }
        }
    }

    void Sweep(SweptBody ball)
    {
        Vector3 end = ball.Owner.Position;
        Vector3 start = ball.Start ?? end;
        float length = Vector3.Distance(start, end);
        Vector3 direction = length > 1e-6f ? (end - start) / length : Geometry.Forward;
        if (float.IsFinite(length) && space.Sweep(ball, start, direction, ref length) is { } struck)
        {
            ball.Owner.Position = end = start + direction * length;
            log.Add(ball.Solid, struck, end);
        }

        ball.Start = end;
    }

    void StartBodies()
    {
        foreach (Solid solid in bodies)
        {
            if (solid.Object.IsLive)
            {
                solid.Body!.Accelerate();
            }

            if (!solid.Object.IsLive || solid.Mobility == Mobility.Fixed)
            {
                solid.Solved?.Park();
                continue;
            }

            BrakeForWalls(solid);
            if (solid.Mobility == Mobility.Free)
            {
                solver.Load(solid);
            }
            else if (solid.Body!.Velocity != Vector3.Zero)
            {
                solid.Shift(solid.Body.Velocity * Clock.Dt);
            }
        }
    }

    void BrakeForWalls(Solid solid)
    {
        Body body = solid.Body!;
        float stride = body.Velocity.Length() * Clock.Dt;
        if (stride > SafeStride && float.IsFinite(stride) && solid.Detects && solid.Shapes.Count > 0)
        {
            float room = space.RoomAhead(solid.Shapes[0], Vector3.Normalize(body.Velocity), stride + SafeStride);
            body.Velocity *= Math.Clamp((room - SafeStride) / stride, 0, 1);
        }
    }

    void DropRemoved()
    {
        hasRemoved = false;
        foreach (Solid solid in solids)
        {
            if (!solid.Object.IsInWorld)
            {
                solid.Forget();
                solver.Remove(solid);
                solidsByObject.Remove(solid.Object);
            }
        }

        solids.RemoveAll(static solid => !solid.Object.IsInWorld);
        bodies.RemoveAll(static solid => !solid.Object.IsInWorld);
        sweptBodies.RemoveAll(static ball => !ball.Owner.IsInWorld);
        space.DropRemoved();
    }
}
