using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Visuals;

/// <summary>What a terrain looks like. It is made when first asked for, so a world that nobody draws never pays for it.</summary>
public sealed class TerrainLook(Func<(Texture ColorMap, Planting[] Foliage)> make)
{
    readonly Lazy<(Texture ColorMap, Planting[] Foliage)> made = new(make);

    public TerrainLook(Texture colorMap, Planting[] foliage)
        : this(() => (colorMap, foliage))
    {
    }

    /// <summary>Stretched once over the square: u along x, v along z.</summary>
    public Texture ColorMap => made.Value.ColorMap;

    /// <summary>Trees, bushes and stones that nothing collides with.</summary>
    public Planting[] Foliage => made.Value.Foliage;

    /// <summary>Makes the look of all a scene's terrains now. A window calls it on the loading thread, so that no frame has to.</summary>
    public static Scene Prepare(Scene scene)
    {
        Parallel.ForEach(scene.Objects().Select(member => member.TryGet<Terrain>()).OfType<Terrain>(), terrain => _ = terrain.Look.made.Value);
        return scene;
    }
}
