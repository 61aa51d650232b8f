/*
 * Builds the scene for a named place by picking its lazily made landscape, laying the ground and
 * then furnishing it. The first build of a place pays for its heights, and later ones wrap the
 * same data in new scene objects. Ten pieces of ground go in: one main terrain and nine tiles, one
 * for each compass square.
 */
using DosBandos.Content.Battlefields.Furniture;
using DosBandos.Content.Battlefields.Ground;
using DosBandos.Content.Battlefields.Places;
using DosBandos.Game.Core;
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Battlefields;

/// <summary>Builds the five battlefields. Their ground and models are made once, and shared by every copy.</summary>
public static class BattlefieldScenes
{
    /// <summary>
    /// The middle tile has the same corner as the main terrain, (-500, -500), and the same heights,
    /// so it is sunk to keep the two surfaces apart.
    /// </summary>
    const float SunkenTile = -150;

    /// <summary>By <see cref="Escena"/>.</summary>
    static readonly Lazy<Landscape>[] Landscapes =
    [
        new(() => new(new GreenHills())),
        new(() => new(new Farmland())),
        new(() => new(new Desert())),
        new(() => new(new SnowRange())),
        new(() => new(new Islands())),
    ];

    public static Scene Build(string sceneName)
    {
        // The enum's number is the index, so the array must keep its order. An unknown name throws
        // in Enum.Parse.
        Landscape landscape = Landscapes[(int)Enum.Parse<Escena>(sceneName)].Value;
        var scene = new Scene(sceneName);
        scene.Add(new SceneObject("LuzDireccional") { LocalRotation = Geometry.Euler(45, 45, 0) }).Add(new Light());
        scene.Add(NewGround("TerrenoPrincipal", Etiqueta.Terrain, landscape, Compass.Middle));
        foreach (Compass square in Enum.GetValues<Compass>())
        {
            SceneObject tile = scene.Add(NewGround($"Baldosa{(int)square}", Etiqueta.TerrenoMovil, landscape, square));
            tile.LocalPosition += Geometry.Up * (square == Compass.Middle ? SunkenTile : 0);
        }

        // Heights come from the landscape's data and not from the scene, so the sunken tile lowers
        // nothing that is placed.
        var furnisher = new Furnisher(scene, landscape);
        ArmyBuildings.AddTo(furnisher, landscape.Battlefield.Layout);
        landscape.Battlefield.Furnish(furnisher);
        return scene;
    }

    static SceneObject NewGround(string name, string tag, Landscape landscape, Compass square)
    {
        var ground = new SceneObject(name) { Tag = tag, Layer = Capa.CapaTerreno, LocalPosition = Landscape.CornerOf(square) };
        ground.Add(landscape.NewTerrain(square));

        // The tiles follow the camera, and what they leave behind must not sink.
        ground.Add(new TerrainCollider { BearsBeyondRim = tag == Etiqueta.Terrain });
        return ground;
    }
}
