using System.Diagnostics.CodeAnalysis;
using DosBandos.Platform.Scenes;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace DosBandos.Platform.Physics;

/// <summary>
/// Moves the free bodies. The library's bodies have no shapes: every contact is found by us and handed over, so layers,
/// terrain, scale and pooling need nothing from it.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "It lives as long as its world, and the library's buffers free themselves.")]
sealed class Solver
{
    readonly Jitter2.World world = new() { SolveMode = Jitter2.SolveMode.Deterministic, AllowDeactivation = false };
    readonly List<SolverBody> loaded = [];
    HashSet<(ulong, ulong)> pairs = [];
    HashSet<(ulong, ulong)> previousPairs = [];

    /// <summary>Makes a free body take part in the coming step.</summary>
    public void Load(Solid solid)
    {
        solid.Solved ??= new SolverBody(solid, world.CreateRigidBody());
        solid.Solved.Load();
        loaded.Add(solid.Solved);
    }

    public void Remove(Solid solid)
    {
        if (solid.Solved is not null)
        {
            world.Remove(solid.Solved.Rigid);
        }
    }

    /// <summary>Holds a loaded body off something at one point.</summary>
    public void AddContact(Collider obstacle, Collider mover, in Overlap overlap) =>
        world.RegisterContact(ArbiterOf(obstacle, mover), overlap.FirstPoint, overlap.SecondPoint, overlap.Normal);

    /// <summary>Holds a loaded body off another shape, over the whole patch where they meet.</summary>
    public void AddPatch(Shape obstacle, Shape mover, Vector3 nudge, in Overlap overlap)
    {
        var patch = default(CollisionManifold);
        patch.BuildManifold(
            obstacle.Form, mover.Form, obstacle.Rotation, mover.Rotation, obstacle.Position, mover.Position + nudge,
            overlap.FirstPoint, overlap.SecondPoint + nudge, overlap.Normal);
        Arbiter arbiter = ArbiterOf(obstacle.Collider, mover.Collider);
        for (int i = 0; i < patch.Count; i++)
        {
            world.RegisterContact(arbiter, patch.ManifoldA[i], (Vector3)patch.ManifoldB[i] - nudge, overlap.Normal);
        }
    }

    public void Step()
    {
        DropEndedContacts();
        world.Step(Clock.Dt, multiThread: false);
        foreach (SolverBody body in loaded)
        {
            body.Store();
        }

        loaded.Clear();
    }

    Arbiter ArbiterOf(Collider obstacle, Collider mover)
    {
        // A body that turns kinematic is another obstacle, so it gets another key.
        bool isFree = obstacle.Solid.Mobility == Mobility.Free;
        (ulong first, ulong second) = (obstacle.Id * 2ul + (isFree ? 1u : 0), mover.Id * 2ul + 1);
        RigidBody against = isFree ? obstacle.Solid.Solved!.Rigid : world.NullBody;
        world.GetOrCreateArbiter(first, second, against, mover.Solid.Solved!.Rigid, out Arbiter arbiter);
        float friction = mover.Solid.Body!.Friction;
        arbiter.Handle.Data.Friction = isFree ? MathF.Min(friction, obstacle.Solid.Body!.Friction) : friction;
        pairs.Add((first, second));
        return arbiter;
    }

    // Left alone, the library would go on holding a body up on a tile that has gone.
    void DropEndedContacts()
    {
        foreach ((ulong first, ulong second) in previousPairs)
        {
            if (!pairs.Contains((first, second)) && world.GetArbiter(first, second, out Arbiter? arbiter))
            {
                world.Remove(arbiter);
            }
        }

        (pairs, previousPairs) = (previousPairs, pairs);
        pairs.Clear();
    }
}
