/*
 * Maps each unit template to a factory and calls it on request. The first use of the class runs
 * all the factory makers in the table together, and these prepare what the copies share. After
 * that, Build only looks up a factory and invokes it.
 */
using DosBandos.Content.Models.Units;
using DosBandos.Content.Templates.Units;
using DosBandos.Game.Core;
using DosBandos.Platform.Scenes;

namespace DosBandos.Content.Templates;

/// <summary>Every unit there is. The meshes are built once, on first use, and shared by all copies in all worlds.</summary>
public static class UnitTemplates
{
    /// <summary>
    /// One factory for each side serves all of that side's soldiers. The table's lambdas pass it
    /// the number that tells them apart, as with 1 and 2 for the two red ones.
    /// </summary>
    static readonly Func<int, SceneObject> BlueSoldier = SoldierTemplate.Of(Livery.Blue);
    static readonly Func<int, SceneObject> RedSoldier = SoldierTemplate.Of(Livery.Red);

    /// <summary>
    /// The livery passed here decides the side, not the colour in the key: JeepVerde and
    /// TanqueAbramsMarron both take Livery.Blue. Soldiers need a lambda because their factory takes
    /// an argument, while the other entries are ready to call.
    /// </summary>
    static readonly Dictionary<PlantillaDeUnidad, Template> Templates = new()
    {
        [PlantillaDeUnidad.AntiaereoAzul] = GunTemplates.AntiAircraft(Livery.Blue),
        [PlantillaDeUnidad.AntiaereoRojo] = GunTemplates.AntiAircraft(Livery.Red),
        [PlantillaDeUnidad.JeepVerde] = WheeledTemplates.Jeep(Livery.Blue),
        [PlantillaDeUnidad.JeepRojo] = WheeledTemplates.Jeep(Livery.Red),
        [PlantillaDeUnidad.TanqueAbramsMarron] = TankTemplates.Abrams(Livery.Blue),
        [PlantillaDeUnidad.TanqueBradleyMarron] = TankTemplates.Bradley(Livery.Blue),
        [PlantillaDeUnidad.TanqueT95Marron] = TankTemplates.T95(Livery.Blue),
        [PlantillaDeUnidad.TanqueAbramsRojo] = TankTemplates.Abrams(Livery.Red),
        [PlantillaDeUnidad.TanqueBradleyRojo] = TankTemplates.Bradley(Livery.Red),
        [PlantillaDeUnidad.TanqueT95Rojo] = TankTemplates.T95(Livery.Red),
        [PlantillaDeUnidad.F16] = PlaneTemplates.F16(Livery.Blue),
        [PlantillaDeUnidad.F17] = PlaneTemplates.F17(Livery.Red),
        [PlantillaDeUnidad.F22] = PlaneTemplates.F22(Livery.Blue),
        [PlantillaDeUnidad.F16NapalmBando0] = PlaneTemplates.Bomber(Livery.Blue),
        [PlantillaDeUnidad.F16NapalmBando1] = PlaneTemplates.Bomber(Livery.Red),
        [PlantillaDeUnidad.HelicopteroHueyAzul] = HelicopterTemplates.Transport(Livery.Blue),
        [PlantillaDeUnidad.HelicopteroHueyRojo] = HelicopterTemplates.Transport(Livery.Red),
        [PlantillaDeUnidad.HelicopteroMi24Azul] = HelicopterTemplates.Gunship(Livery.Blue),
        [PlantillaDeUnidad.HelicopteroMi24Rojo] = HelicopterTemplates.Gunship(Livery.Red),
        [PlantillaDeUnidad.SoldadoVerde] = () => BlueSoldier(1),
        [PlantillaDeUnidad.SoldadoRojo1] = () => RedSoldier(1),
        [PlantillaDeUnidad.SoldadoRojo2] = () => RedSoldier(2),
        [PlantillaDeUnidad.CamionVerde] = WheeledTemplates.Truck(Livery.Blue),
        [PlantillaDeUnidad.CamionRojo] = WheeledTemplates.Truck(Livery.Red),
        [PlantillaDeUnidad.ArtilleriaMarron] = GunTemplates.Howitzer(Livery.Blue),
        [PlantillaDeUnidad.ArtilleriaRojo] = GunTemplates.Howitzer(Livery.Red),
    };

    /// <summary>
    /// A template that is missing from the table throws KeyNotFoundException here, so a new enum
    /// value needs its entry above.
    /// </summary>
    public static SceneObject Build(PlantillaDeUnidad template) => Templates[template]();
}
