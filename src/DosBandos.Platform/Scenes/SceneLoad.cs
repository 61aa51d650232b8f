namespace DosBandos.Platform.Scenes;

/// <summary>A scene on its way into a world.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Task<Scene> building, bool replacesAll)
    {
        Building = building;
        ReplacesAll = replacesAll;
    }

    /// <summary>While set, the scene is built but kept out of the world.</summary>
    public bool Held { get; set; }

    /// <summary>The scene, once it is in the world.</summary>
    public Scene? Scene { get; internal set; }

    internal Task<Scene> Building { get; }
    internal bool ReplacesAll { get; }
}
