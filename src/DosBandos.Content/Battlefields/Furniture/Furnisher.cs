using DosBandos.Content.Battlefields.Ground;
using DosBandos.Content.Models.Scenery;
using DosBandos.Game.Core;
using DosBandos.Game.Munitions;
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Battlefields.Furniture;

/// <summary>Stands things on a battlefield's ground, tagged as the rules expect.</summary>
public sealed class Furnisher(Scene scene, Landscape landscape)
{
    const float WindHeading = 115;

    public Vector3 Ground(float x, float z) => landscape.At(x, z);

    public SceneObject Add(string name, Vector3 position, string tag = "", float heading = 0) =>
        scene.Add(new SceneObject(name) { Tag = tag, LocalPosition = position, LocalRotation = Geometry.Heading(heading) });

    /// <summary>A decoration, which the low graphics levels hide.</summary>
    public SceneObject Place(Prop prop, float x, float z, float heading = 0) => prop.AddTo(Add("Adorno", Ground(x, z), Etiqueta.Adorno, heading));

    /// <summary>Something that is there at every graphics level, because a gun or a guard may stand on it.</summary>
    public SceneObject Support(Prop prop, Vector3 position,
        float heading = 0) => prop.AddTo(Add("Edificio", position, Etiqueta.Edificio, heading));

    /// <summary>A crate or a barrel that can be knocked about.</summary>
    public void Drop(Prop prop, float x, float z) =>
        prop.AddTo(Add("AdornoMovil", Ground(x, z), Etiqueta.AdornoMovil, heading: Noise.Dice((int)x, (int)z) * 90))
            .Add(new Body { Mass = 40, CentreOfMass = Geometry.Up * 0.7f });

    /// <summary>Rings each of the layout's settlements with houses of these kinds, facing inwards.</summary>
    public void Settle(params Prop[] kinds)
    {
        foreach ((float x, float z) in landscape.Battlefield.Layout.Settlements)
        {
            for (int house = 0; house < Village.Houses; house++)
            {
                (Vector2 site, float heading) = new Village(x, z).House(house);
                Place(kinds[house % kinds.Length], site.X, site.Y, heading);
            }
        }
    }

    public void Crane(float x, float z, float speed) =>
        Works.CraneJib.AddTo(Place(Works.CraneMast, x, z, heading: x).AddChild("Jib", Geometry.Up * Works.CraneHeight))
            .Add(new CraneRotate(speed));

    public void WindWheels(params (float X, float Z)[] sites)
    {
        foreach ((float x, float z) in sites)
        {
            SceneObject rotor = Works.WindRotor.AddTo(Place(Works.WindMast, x, z, WindHeading).AddChild("Rotor", Works.WindHub));
            rotor.Rotate(Geometry.Right, x + z);
            rotor.Add(new WindRotate());
        }
    }

    /// <summary>Fills the layout's lake.</summary>
    public void Lake(Color shallow, Color deep, bool frozen = false)
    {
        Zone bounds = landscape.Battlefield.Layout.Lake!.Bounds;
        Vector2 middle = (bounds.Low + bounds.High) / 2;
        Add("WaterProDaytime", new Vector3(middle.X, Battlefields.Ground.Lake.Level, middle.Y))
            .Add(new WaterSurface { Size = bounds.High - bounds.Low, Shallow = shallow, Deep = deep, Frozen = frozen });
    }
}
