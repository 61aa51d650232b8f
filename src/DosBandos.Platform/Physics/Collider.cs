using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Physics;

/// <summary>
/// Something to touch. It belongs to the nearest <see cref="Body"/> up the hierarchy; with none, it is scenery and belongs
/// to its root. Its layer and tag are those of the object it belongs to.
/// </summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }

    /// <summary>In its object's own frame.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>A trigger only notices bodies that enter it: it stops nothing, not even rays or munitions.</summary>
    public bool IsTrigger { get; init; }

    internal Solid Solid { get; private set; } = null!;

    /// <summary>Tells colliders apart, in the order of entering the world.</summary>
    internal uint Id { get; set; }

    protected internal override void Awake()
    {
        Solid = World.Physics.SolidOf(Owner);
        World.Physics.Add(this);
    }

    protected internal override void OnActivated() => World.Physics.NoteChange();

    protected internal override void OnDeactivated()
    {
        World.Physics.NoteChange();
        if (!Solid.Object.IsLive)
        {
            Solid.Forget();
        }
    }

    protected internal override void OnRemoved() => World.Physics.NoteRemoval();
}
