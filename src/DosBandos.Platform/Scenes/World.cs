using System.Runtime.InteropServices;
using DosBandos.Platform.Audio;
using DosBandos.Platform.Input;
using DosBandos.Platform.Physics;
using DosBandos.Platform.Settings;
using DosBandos.Platform.Ui;
using DosBandos.Platform.Visuals;

namespace DosBandos.Platform.Scenes;

/// <summary>One running game: its clock, input, scenes and everything in them. It needs no window, and shares nothing with other worlds.</summary>
public sealed class World
{
    readonly List<Component> components = [];
    readonly Dictionary<Type, (int Revision, Array Items)> byType = [];
    readonly List<(SceneObject Doomed, long Step)> destructions = [];
    List<Behaviour> behaviours = [];

    /// <param name="buildScene">Makes the scene of a name. Called on a background thread.</param>
    public World(Device device, ISettingsStore settings, Func<string, Scene> buildScene, int seed = 0)
    {
        Device = device;
        Settings = settings;
        Random = new Random(seed);
        Scenes = new SceneLoader(this, buildScene);
    }

    public Device Device { get; }
    public ISettingsStore Settings { get; }
    public SceneLoader Scenes { get; }
    public Clock Clock { get; } = new();
    public InputState Input { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public Atmosphere Atmosphere { get; } = new();
    public Display Display { get; } = new();
    public OneShotQueue OneShots { get; } = new();

    /// <summary>For the rules alone: nothing that is only drawn or heard may take from it.</summary>
    public Random Random { get; }

    public Canvas Canvas => Scenes.Base.Canvas;

    /// <summary>Changes whenever objects enter or leave the world.</summary>
    public int Revision { get; private set; }

    /// <summary>The camera that the player sees and hears through, if any is on.</summary>
    public Camera? ActiveCamera
    {
        get
        {
            foreach (Camera camera in All<Camera>())
            {
                if (camera.Enabled && camera.Owner.IsLive)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>Every component of a type, active or not, in the order of entering. Free of cost until <see cref="Revision"/> changes.</summary>
    public ReadOnlySpan<T> All<T>()
        where T : Component
    {
        if (!byType.TryGetValue(typeof(T), out (int Revision, Array Items) known) || known.Revision != Revision)
        {
            byType[typeof(T)] = known = (Revision, components.OfType<T>().ToArray());
        }

        return (T[])known.Items;
    }

    /// <summary>Makes a copy of a template in the base scene. It wakes at once.</summary>
    public SceneObject Instantiate(Template template, Vector3 position, bool active = true)
    {
        SceneObject copy = template();
        copy.Position = position;
        copy.Active = active;
        return Scenes.Base.Add(copy);
    }

    /// <summary>Makes a copy of a template in the base scene, posed in the world. It wakes at once.</summary>
    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation)
    {
        SceneObject copy = template();
        copy.SetPose(position, rotation);
        return Scenes.Base.Add(copy);
    }

    /// <summary>Takes an object, with everything under it, out of the world and its scene, so many seconds from now to the nearest step.</summary>
    public void Destroy(SceneObject doomed, float afterSeconds) =>
        destructions.Add((doomed, Clock.Steps + (long)MathF.Round(afterSeconds * Clock.StepsPerSecond)));

    public void Step()
    {
        Clock.Tick();
        Input.TakeStep();
        Scenes.Advance();
        if (destructions.Count > 0)
        {
            DestroyDue();
        }

        Canvas.Step(Input);

        // By index, since a turn may bring new behaviours into the world.
        List<Behaviour> turns = behaviours;
        for (int i = 0; i < turns.Count; i++)
        {
            if (turns[i].Owner.IsLive)
            {
                turns[i].TakeTurn();
            }
        }

        Physics.Step();
        var gui = new Gui(Canvas, Device.ScreenHeight);
        for (int i = 0; i < turns.Count; i++)
        {
            if (turns[i].Owner.IsLive)
            {
                turns[i].TakeGuiTurn(gui);
            }
        }
    }

    public void Quit()
    {
        foreach (Behaviour behaviour in CollectionsMarshal.AsSpan(behaviours))
        {
            behaviour.OnQuit();
        }
    }

    internal void Register(List<Component> entered)
    {
        components.AddRange(entered);
        behaviours.AddRange(entered.OfType<Behaviour>());
        Revision++;
    }

    void DestroyDue()
    {
        bool destroyed = false;
        foreach ((SceneObject doomed, long step) in destructions)
        {
            if (step <= Clock.Steps && doomed.IsInWorld)
            {
                doomed.Leave();
                doomed.Detach(Scenes.Loaded);
                destroyed = true;
            }
        }

        // Gone now, or gone already with their scene.
        destructions.RemoveAll(static destruction => !destruction.Doomed.IsInWorld);
        if (destroyed)
        {
            ForgetRemoved();
        }
    }

    internal void ForgetRemoved()
    {
        components.RemoveAll(static component => !component.Owner.IsInWorld);
        byType.Clear();

        // A new list, so that a step under way keeps its place in the old one.
        behaviours = behaviours.FindAll(static behaviour => behaviour.Owner.IsInWorld);
        Revision++;
    }
}
