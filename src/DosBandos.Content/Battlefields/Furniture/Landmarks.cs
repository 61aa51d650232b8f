/*
 * Puts up single pieces of scenery on request, from a waterfall to a warship. The methods are
 * independent, keep no state and build through the Furnisher. Solid structures go through Support,
 * which tags them as buildings, while the waterfall and the dust storm are plain objects that
 * carry emitters.
 */
using DosBandos.Content.Battlefields.Ground;
using DosBandos.Content.Effects;
using DosBandos.Content.Models.Scenery;
using DosBandos.Content.Sounds;
using DosBandos.Game.Core;
using DosBandos.Platform.Audio;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Battlefields.Furniture;

/// <summary>The things that only one battlefield has.</summary>
static class Landmarks
{
    /// <summary>A cascade that runs south down the hillside, into the lake.</summary>
    public static void Waterfall(Furnisher scene, string name, Clip sound, float x, float fromZ, float toZ, float width)
    {
        var foot = new Vector3(x, Lake.Level, toZ);
        SceneObject fall = scene.Add(name, foot);
        // The sheet is measured from its foot, so the ground's height is given relative to lake
        // level. The northern end, fromZ, must be the larger: a fall from z 300 to 260 gives a
        // sheet 40 long.
        fall.Add(Cascade.NewRenderer(new Vector2(width, fromZ - toZ), (across, up) => scene.Ground(x + across, toZ + up).Y - foot.Y));
        // It scrolls the texture of the MeshRenderer on its own object, so both must sit on the
        // fall.
        fall.Add(new Cascade());
        fall.Add(new SoundSource { Clip = SoundBank.Get(sound), Loop = true, PlayOnActivation = true, Volume = 0, Reach = 300 });
        fall.Add(new ParticleEmitter(SceneryEffects.Waterfall) { PlayOnActivation = true });
    }

    /// <summary>Units turn away from a building but never from a bridge, so its abutments are buildings.</summary>
    public static void Bridge(Furnisher scene, Vector3 middle)
    {
        Works.Bridge.AddTo(scene.Add("Puente", middle, Etiqueta.Puente));
        // One model serves both ends: the second copy is turned half round about the same middle.
        scene.Support(Works.Abutment, middle);
        scene.Support(Works.Abutment, middle, heading: 180);
    }

    public static void DustStorm(Furnisher scene, float x, float z) =>
        scene.Add("DustStorm", scene.Ground(x, z)).Add(new ParticleEmitter(SceneryEffects.DustStorm) { PlayOnActivation = true });

    /// <summary>
    /// These are world positions at height 0, with no look at the ground. They lie in the
    /// north-west square, beyond x -500 and z 500.
    /// </summary>
    public static void NuclearPlant(Furnisher scene)
    {
        scene.Support(NuclearPlantModel.Stack, new Vector3(-619.066f, 0, 682.44f));
        scene.Support(NuclearPlantModel.Hall, new Vector3(-645.5f, 0, 627));
        scene.Support(NuclearPlantModel.Reactor, new Vector3(-655, 0, 698));
        foreach (Vector3 site in new Vector3[] { new(-736, 0, 652), new(-732, 0, 712) })
        {
            scene.Support(NuclearPlantModel.CoolingTower, site)
                .AddChild("Steam", Geometry.Up * NuclearPlantModel.CoolingTowerHeight)
                .Add(new ParticleEmitter(SceneryEffects.Steam) { PlayOnActivation = true });
        }
    }

    /// <summary>A ship with a pedestal under each gun. The last gun stands on the foredeck.</summary>
    public static void Warship(Furnisher scene, float seaLevel, float heading, params Vector3[] guns)
    {
        const float Foredeck = 17;
        const float Clearance = 0.02f;
        Vector3 ahead = Vector3.Transform(Geometry.Forward, Geometry.Heading(heading));
        // The last gun places the ship, whose origin lies at sea level, 17 units behind that gun
        // along the heading. Without any gun the index throws.
        SceneObject ship = scene.Support(WarshipModel.Ship, (guns[^1] with { Y = seaLevel }) - ahead * Foredeck, heading);
        foreach (Vector3 gun in guns)
        {
            // The ship's origin is at sea level and it is only turned, not tilted, so a local
            // height is a height above the sea.
            Vector3 foot = ship.ToLocal(gun) with { Y = WarshipModel.Deck };
            // The pedestal fills the gap from deck to gun, less a sliver. Over a deck at 5, a gun
            // 12 above the sea would get 6.98. The gun must be higher than the deck by more than
            // the clearance.
            float height = gun.Y - seaLevel - WarshipModel.Deck - Clearance;
            ship.Add(Solid.Drum(foot, WarshipModel.BarbetteRadius, height).NewCollider());
            SceneObject barbette = ship.AddChild("Barbette", foot);
            // The model is stretched by the height that the collider was given, so the two change
            // together.
            barbette.LocalScale = new Vector3(1, height, 1);
            barbette.Add(new MeshRenderer(WarshipModel.Barbette));
        }
    }
}
