using DosBandos.Content.Battlefields;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Settings;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content;

/// <summary>Puts the whole game together, with or without a window.</summary>
public static class GameWorld
{
    /// <summary>The game as the player starts it. A battlefield's ground is painted while it loads, not in its first frame.</summary>
    public static World Create(Device device, ISettingsStore settings, int seed = 0) =>
        StartIn(SplashScene.Build(device), device, settings, seed, name => TerrainLook.Prepare(BuildScene(name, device)));

    /// <summary>The game as it is once the splash has gone. The controller starts in the first step.</summary>
    public static World CreateAtMainScene(Device device, ISettingsStore settings, int seed = 0) =>
        StartIn(MainScene.Build(device), device, settings, seed, name => BuildScene(name, device));

    static World StartIn(Scene first, Device device, ISettingsStore settings, int seed, Func<string, Scene> build)
    {
        var world = new World(device, settings, build, seed);
        world.Scenes.Add(first);
        return world;
    }

    static Scene BuildScene(string name, Device device) => name switch
    {
        MainScene.Name => MainScene.Build(device),
        _ => BattlefieldScenes.Build(name),
    };
}
