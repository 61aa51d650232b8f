namespace DosBandos.Platform.Scenes;

/// <summary>Something a scene object has or is: a collider, a mesh, a sound, a rule.</summary>
public abstract class Component
{
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>Known from <see cref="Awake"/> on.</summary>
    public World World { get; internal set; } = null!;

    /// <summary>Called once, when the object enters a world with all its children, active or not.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Called when the object, with all its parents, becomes active in a world; after <see cref="Awake"/> if it enters active.</summary>
    protected internal virtual void OnActivated()
    {
    }

    /// <summary>Called when the object or a parent is switched off, or leaves the world while active.</summary>
    protected internal virtual void OnDeactivated()
    {
    }

    /// <summary>Called when the object's scene is unloaded.</summary>
    protected internal virtual void OnRemoved()
    {
    }
}
