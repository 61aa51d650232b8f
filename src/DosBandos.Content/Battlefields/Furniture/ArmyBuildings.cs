/*
 * Turns a layout's sites into scene objects that carry models, paving and the game's behaviours.
 * AddTo walks the tank factories, then the bases, then the helipads. Both kinds of factory share
 * Equip, which hangs the building, the colours and a smoking chimney beneath the factory object.
 * The main buildings are set at fixed heights without asking the ground, so they only meet it
 * where it is level at 0, while crates, barrels and fuel depots take their height from it.
 */
using DosBandos.Content.Effects;
using DosBandos.Content.Models.Buildings;
using DosBandos.Content.Models.Scenery;
using DosBandos.Game.Core;
using DosBandos.Game.Ground.Edificios;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Battlefields.Furniture;

/// <summary>Puts up the factories, airfields and helipads of a layout.</summary>
static class ArmyBuildings
{
    /// <summary>New trucks appear this far below their factory's origin, so the origin is this far above its floor.</summary>
    const float JeepFactoryOrigin = 3.1f;

    /// <summary>
    /// Each leaf stands this far from the middle of its doorway, at x -3.6 or 3.6.
    /// </summary>
    const float ClosedDoor = 3.6f;
    const float DepotAside = 34;

    /// <summary>
    /// Indexed by side: 0 is blue and 1 is red.
    /// </summary>
    static readonly Material[] SideColours = [new() { Paint = Color.Hex(0x2f6fe0) }, new() { Paint = Color.Hex(0xd8362a) }];

    public static void AddTo(Furnisher scene, Layout layout)
    {
        // The place in the list becomes the factory's id, in its name and in its behaviour, so
        // reordering the layout renumbers the factories.
        foreach ((int id, (float x, float z)) in layout.TankFactories.Index())
        {
            TankFactory(scene, id, new Vector3(x, 0, z));
        }

        foreach (BaseSite site in layout.Bases)
        {
            JeepFactory(scene, site);
            Airfield(scene, site);
        }

        foreach ((float x, float z) in layout.Helipads)
        {
            scene.Add("Helipad", new Vector3(x, 0, z)).Add(Paving.Helipad.NewRenderer());
        }
    }

    static void TankFactory(Furnisher scene, int id, Vector3 position)
    {
        SceneObject factory = scene.Add($"FabricaTanques{id}", position, Etiqueta.FabricaTanques);
        Equip(factory, Vector3.Zero, FactoryModels.TankFactory, FactoryModels.TankColours, FactoryModels.TankChimney);
        foreach ((string wall, float z) in new[] { ("Sur", -1f), ("Norte", 1f) })
        {
            // This is 0.35 beyond the half depth. The left leaf mirrors it in X only, so the pair
            // stays in one plane.
            var right = new Vector3(ClosedDoor, 0, z * (FactoryModels.HalfDepth + 0.35f));
            FactoryModels.DoorLeaf.AddTo(factory.AddChild($"FabricaPuerta{wall}Izquierda", right with { X = -right.X }));
            FactoryModels.DoorLeaf.AddTo(factory.AddChild($"FabricaPuerta{wall}Derecha", right));
        }

        factory.Add(new ClaseFabricaTanques(id));
    }

    static void JeepFactory(Furnisher scene, BaseSite site)
    {
        (float x, float z) = site.JeepFactory;
        SceneObject factory =
            scene.Add(site.Side == 0 ? "FabricaJeepsAzul" : "FabricaJeepsRoja", new(x, JeepFactoryOrigin, z), Etiqueta.Edificio);
        // The object itself is 3.1 up, so its parts are lowered by as much to bring them back to
        // height 0.
        Equip(factory, -Geometry.Up * JeepFactoryOrigin, FactoryModels.JeepFactory, FactoryModels.JeepColours, FactoryModels.JeepChimney);
        factory.Add(new ClaseFabricaJeeps { Bando = site.Side });
        for (int i = 0; i < 3; i++)
        {
            // Crates land at z -6, -3.3 and -0.6 from the factory, and the barrels zigzag between
            // x 28.5 and 30.1.
            scene.Drop(Works.Crate, x + 29, z - 6 + i * 2.7f);
            scene.Drop(Works.Barrel, x + 28.5f + i % 2 * 1.6f, z + 4 + i * 1.5f);
        }
    }

    static void Equip(SceneObject factory, Vector3 floor, Prop building, Prop colours, Vector3 chimney)
    {
        building.AddTo(factory.AddChild("Building", floor)).Add(Paving.Apron.NewRenderer());
        // Both sides' colours go on, under names of their own, even where the factory belongs to
        // one side.
        colours.AddTo(factory.AddChild("BanderaAzulDeFabrica", floor), SideColours[0]);
        colours.AddTo(factory.AddChild("BanderaRojaDeFabrica", floor), SideColours[1]);
        factory.AddChild("Humo", floor + chimney).Add(new ParticleEmitter(SceneryEffects.ChimneySmoke) { PlayOnActivation = true });
    }

    static void Airfield(Furnisher scene, BaseSite site)
    {
        (string side, float heading) = site.Side == 0 ? ("Azul", 0) : ("Rojo", 180);
        var hangar = new Vector3(site.Hangar.X, 0, site.Hangar.Z);
        scene.Add($"Runway{side}", hangar, heading: heading).Add(Paving.Runway.NewRenderer());
        AirfieldModels.Hangar.AddTo(scene.Add($"Hangar{side}", hangar, Etiqueta.Edificio, heading), SideColours[site.Side])
            .Add(new ClaseHangar());
        // The depot goes on the side of the hangar away from the tower. With the hangar at x 100
        // and the tower at 60 it stands at 134; with the tower at 140, at 66.
        scene.Place(AirfieldModels.FuelDepot, hangar.X + MathF.CopySign(DepotAside, hangar.X - site.Tower.X), hangar.Z, heading);
        SceneObject tower = scene.Add($"ControlTower{side}", new Vector3(site.Tower.X, 0, site.Tower.Z), Etiqueta.Edificio);
        AirfieldModels.ControlTower.AddTo(tower, SideColours[site.Side]).Add(new ClaseControlTower());
    }
}
