using DosBandos.Platform.Ui;

namespace DosBandos.Platform.Scenes;

/// <summary>Objects that are loaded and unloaded together. A scene is built apart from any world, on any thread.</summary>
public sealed class Scene(string name)
{
    readonly List<SceneObject> roots = [];
    World? world;

    public string Name { get; } = name;
    public Canvas Canvas { get; } = new();

    /// <summary>Adds an object. If the scene is already loaded, the object wakes at once.</summary>
    public SceneObject Add(SceneObject root)
    {
        roots.Add(root);
        if (world is not null)
        {
            root.Enter(world);
        }

        return root;
    }

    /// <summary>Every object, active or not, in the order they were added. For set-up, not for every step.</summary>
    public IEnumerable<SceneObject> Objects() => roots.SelectMany(root => root.Descendants());

    public SceneObject Find(string objectName) =>
        TryFind(objectName) ?? throw new InvalidOperationException($"Scene \"{Name}\" has no object \"{objectName}\".");

    public SceneObject? TryFind(string objectName) => Objects().FirstOrDefault(candidate => candidate.Name == objectName);

    public SceneObject[] FindTagged(string tag) => [.. Objects().Where(candidate => candidate.Tag == tag)];

    internal bool RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void Enter(World into)
    {
        world = into;
        foreach (SceneObject root in roots.ToArray())
        {
            root.Enter(into);
        }
    }

    internal void Leave()
    {
        roots.ForEach(root => root.Leave());
        world = null;
    }
}
