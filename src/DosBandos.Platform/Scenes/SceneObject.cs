/*
 * Keeps one node of a scene's object tree and carries it through its life in a world. The tree is
 * assembled with Add and AddChild while it is outside; Enter then binds every node to the world,
 * registers and wakes the components, and switches on what should be live. Leave undoes this, and
 * Detach cuts the node from its parent or scene. A clock that is not null marks membership of a
 * world, and IsLive caches the combined switches down the tree.
 */
using System.Runtime.InteropServices;

namespace DosBandos.Platform.Scenes;

/// <summary>A named, posed thing with children and components. Build it whole, then put it in a scene.</summary>
public sealed class SceneObject(string name) : Placed
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool active = true;

    public string Name { get; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>
    /// AddChild stores the parent as the frame, which is why the cast holds; a root has no frame
    /// and gives null.
    /// </summary>
    public SceneObject? Parent => (SceneObject?)Frame;
    public SceneObject Root => Parent?.Root ?? this;
    /// <summary>
    /// The span looks straight into the list, so don't add or remove children while holding it.
    /// </summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            // Outside a world this changes nothing yet: the choice is only stored, and Enter
            // applies it.
            RefreshActivity();
        }
    }

    /// <summary>In a world, and switched on together with all its parents.</summary>
    public bool IsLive { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        // A component added after Enter would miss being bound, registered and woken.
        RequireUnattached();
        component.Owner = this;
        components.Add(component);
        return component;
    }

    public SceneObject AddChild(SceneObject child)
    {
        RequireUnattached();
        child.Frame = this;
        children.Add(child);
        return child;
    }

    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    public T Get<T>()
        where T : Component =>
        TryGet<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : Component
    {
        // The first match in the order of adding wins, and a component of a derived type counts.
        foreach (Component component in Components)
        {
            if (component is T wanted)
            {
                return wanted;
            }
        }

        return null;
    }

    /// <summary>The descendant at a path such as "Torreta/Canon".</summary>
    public SceneObject Child(string path) =>
        TryChild(path) ?? throw new InvalidOperationException($"\"{Name}\" has no child \"{path}\".");

    public SceneObject? TryChild(ReadOnlySpan<char> path)
    {
        // For "Torreta/Canon" the slash is at 7: "Torreta" is matched here and "Canon" is left to
        // that child. Only the first child of a name is searched.
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (SceneObject child in Children)
        {
            if (first.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.TryChild(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>This object and everything under it, parents first. For set-up, not for every step.</summary>
    public IEnumerable<SceneObject> Descendants() => children.SelectMany(child => child.Descendants()).Prepend(this);

    public override string ToString() => Name;

    internal void Enter(World world)
    {
        var entered = new List<Component>();
        Bind(world, entered);
        // Registered before any Awake, so that a waking component can already find the whole tree
        // through the world.
        world.Register(entered);
        foreach (Component component in entered)
        {
            component.Awake();
        }

        RefreshActivity();
    }

    internal void Leave()
    {
        // Switched off while the clock is still set, so components hear of it before they are
        // removed.
        Active = false;
        foreach (SceneObject member in Descendants())
        {
            member.Clock = null;
            foreach (Component component in member.Components)
            {
                component.OnRemoved();
            }
        }
    }

    internal bool IsInWorld => Clock is not null;

    /// <summary>Lets go of an object that has left the world.</summary>
    internal void Detach(ReadOnlySpan<Scene> scenes)
    {
        // Only an object without a parent can be a scene's root.
        if (Parent is { } parent)
        {
            parent.children.Remove(this);
            return;
        }

        foreach (Scene scene in scenes)
        {
            if (scene.RemoveRoot(this))
            {
                return;
            }
        }
    }

    void Bind(World world, List<Component> entered)
    {
        // From here IsInWorld is true. Own components are listed before the children's, which
        // gives their order in the world.
        Clock = world.Clock;
        foreach (Component component in Components)
        {
            component.World = world;
            entered.Add(component);
        }

        foreach (SceneObject child in Children)
        {
            child.Bind(world, entered);
        }
    }

    void RefreshActivity()
    {
        bool live = active && IsInWorld && (Parent?.IsLive ?? true);
        // Descendants depend on this object only through IsLive, so an unchanged value ends the
        // walk.
        if (live == IsLive)
        {
            return;
        }

        // Set before the children are refreshed, since each reads its parent's IsLive.
        IsLive = live;
        MarkJump();
        foreach (Component component in Components)
        {
            if (live)
            {
                component.OnActivated();
            }
            else
            {
                component.OnDeactivated();
            }
        }

        foreach (SceneObject child in Children)
        {
            child.RefreshActivity();
        }
    }

    void RequireUnattached()
    {
        if (IsInWorld)
        {
            throw new InvalidOperationException($"\"{Name}\" is already in a world and can't grow.");
        }
    }
}
