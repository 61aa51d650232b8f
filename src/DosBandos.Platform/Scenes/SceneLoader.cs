using System.Runtime.InteropServices;

namespace DosBandos.Platform.Scenes;

/// <summary>
/// Builds scenes in the background. A scene that isn't held always enters at the start of the next step, however long
/// the building takes, so a slow machine plays the same game as a fast one.
/// </summary>
public sealed class SceneLoader(World world, Func<string, Scene> build)
{
    readonly List<Scene> loaded = [];
    readonly List<SceneLoad> pending = [];

    public ReadOnlySpan<Scene> Loaded => CollectionsMarshal.AsSpan(loaded);

    /// <summary>The scene that the others are loaded on top of.</summary>
    public Scene Base => loaded[0];

    /// <summary>The next step would have to wait for a scene. A window goes on drawing instead of stepping.</summary>
    public bool IsBusy => pending.Exists(static load => !load.Held && !load.Building.IsCompleted);

    /// <summary>Loads a scene in place of all the others.</summary>
    public SceneLoad Load(string name) => Begin(name, replacesAll: true);

    public SceneLoad LoadOnTop(string name) => Begin(name, replacesAll: false);

    /// <summary>Puts a scene that is already built into the world at once.</summary>
    public void Add(Scene scene)
    {
        loaded.Add(scene);
        scene.Enter(world);
    }

    public void Unload(Scene scene)
    {
        if (loaded.Remove(scene))
        {
            scene.Leave();
            world.ForgetRemoved();
        }
    }

    internal void Advance()
    {
        while (pending.Find(static load => !load.Held) is { } due)
        {
            pending.Remove(due);
            Scene scene = due.Building.GetAwaiter().GetResult();
            while (due.ReplacesAll && loaded.Count > 0)
            {
                Unload(loaded[^1]);
            }

            Add(scene);
            due.Scene = scene;
        }
    }

    SceneLoad Begin(string name, bool replacesAll)
    {
        // Its own thread: worlds that run side by side may have filled the pool, and would wait for each other.
        Task<Scene> building = Task.Factory.StartNew(
            () => build(name), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        var load = new SceneLoad(building, replacesAll);
        pending.Add(load);
        return load;
    }
}
