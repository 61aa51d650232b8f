using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Physics;

/// <summary>
/// A ball that only the rules move, however fast. Each step's move is swept; the ball is put back where it met the first
/// thing in its way, and both are told of the contact. Swept bodies never touch each other, and rays don't find them.
/// </summary>
public sealed class SweptBody(float radius) : Component
{
    public float Radius { get; } = radius;

    /// <summary>Picks out the objects that it neither stops at nor touches, whatever their layer.</summary>
    public Predicate<SceneObject>? PassesThrough { get; set; }

    internal Solid Solid { get; private set; } = null!;

    /// <summary>Where the coming sweep starts. Unknown just after activation, when the object may not have been placed yet.</summary>
    internal Vector3? Start { get; set; }

    /// <summary>Call this after placing the object anew: the way there isn't swept, the way from there is.</summary>
    public void Restart()
    {
        Start = Owner.Position;
        Solid.IsFresh = true;
        Owner.MarkJump();
    }

    protected internal override void Awake()
    {
        Solid = World.Physics.SolidOf(Owner);
        World.Physics.Add(this);
    }

    protected internal override void OnDeactivated()
    {
        Start = null;
        Solid.Forget();
    }

    protected internal override void OnRemoved() => World.Physics.NoteRemoval();
}
