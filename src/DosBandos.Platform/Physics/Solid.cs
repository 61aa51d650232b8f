using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Physics;

/// <summary>An object as physics sees it: its body, if it has one, and the shapes that belong to it.</summary>
sealed class Solid(SceneObject sceneObject, uint id)
{
    readonly List<Solid> ignored = [];

    public SceneObject Object { get; } = sceneObject;
    public uint Id { get; } = id;
    public Body? Body { get; } = sceneObject.TryGet<Body>();
    public Behaviour[] Listeners { get; } = [.. sceneObject.Components.ToArray().OfType<Behaviour>()];
    public List<Shape> Shapes { get; } = [];

    /// <summary>Its counterpart in the solver, from its first step as a free body on.</summary>
    public SolverBody? Solved { get; set; }

    /// <summary>It has been switched off or placed anew since the last step, so whatever it touches now is a new contact.</summary>
    public bool IsFresh { get; set; }

    public bool Detects => Body is null || Body.DetectCollisions;

    public Mobility Mobility => Body is null || Body.IsKinematic ? Mobility.Fixed : Body.FreezeRotation ? Mobility.Walker : Mobility.Free;

    public bool Ignores(Solid other) => ignored.Count > 0 && ignored.Contains(other);

    public void Ignore(Solid other, bool ignore)
    {
        ignored.Remove(other);
        other.ignored.Remove(this);
        if (ignore)
        {
            ignored.Add(other);
            other.ignored.Add(this);
        }
    }

    public void Forget()
    {
        IsFresh = true;
        Solved?.Unsettle();
        while (ignored.Count > 0)
        {
            Ignore(ignored[^1], false);
        }
    }

    public void Shift(Vector3 offset)
    {
        Object.Position += offset;
        foreach (Shape shape in Shapes)
        {
            shape.Follow();
        }
    }
}
