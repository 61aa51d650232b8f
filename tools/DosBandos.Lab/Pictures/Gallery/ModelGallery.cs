/*
 * Saves a front and a back portrait of buildings and unit models on one empty stage. Save takes
 * the buildings where they stand, then builds the units one at a time at the middle; Portray
 * frames either kind by the box that BoundsOf measures.
 */
using DosBandos.Content.Templates;
using DosBandos.Game.Ground.Edificios;
using DosBandos.Platform.Visuals;

namespace DosBandos.Lab.Pictures.Gallery;

/// <summary>Every unit and building, from the front and from behind.</summary>
static class ModelGallery
{
    static readonly (string Name, float Heading)[] Sides = [("front", 130), ("back", 35)];

    public static void Save(string folder)
    {
        using var photographer = new Photographer();
        var stage = Stage.Empty();
        // One building per type and half of the field, so two of a type on opposite sides of Z 0
        // are both portrayed.
        foreach (Edificio building in stage.Principal.Campo.Edificios.DistinctBy(building => (building.GetType(), building.Position.Z > 0)))
        {
            Portray(building.Owner, building.Owner.Name);
        }

        // The world stands still from here on, so the units are only models.
        foreach (PlantillaDeUnidad template in Enum.GetValues<PlantillaDeUnidad>())
        {
            SceneObject unit = stage.World.Instantiate(() => UnitTemplates.Build(template), Stage.Middle);
            // Brings the lowest vertex to height 0: a low of -1.5 raises the model by 1.5.
            unit.Position -= Geometry.Up * BoundsOf(unit).Low.Y;
            Portray(unit, template.ToString());
            unit.Active = false;
        }

        void Portray(SceneObject model, string name)
        {
            (Vector3 low, Vector3 high) = BoundsOf(model);
            foreach ((string side, float heading) in Sides)
            {
                // Half the box's diagonal, unless the model is tall and thin: 2 by 10 by 2 gives
                // 5.2, so 0.7 of the height, 7, is used.
                stage.Frame((low + high) / 2, MathF.Max(Vector3.Distance(low, high) / 2, 0.7f * (high - low).Y), heading);
                photographer.Save(stage.World, Path.Combine(folder, "models", $"{name}-{side}.png"));
            }
        }
    }

    static (Vector3 Low, Vector3 High) BoundsOf(SceneObject model)
    {
        Vector3[] points =
        [
            .. from part in model.Descendants()
               let renderer = part.TryGet<MeshRenderer>()
               where part.IsLive && renderer is { Enabled: true }
               from vertex in renderer.Model.Levels[0].Mesh.Vertices
               select part.ToWorld(vertex.Position),
        ];
        // Aggregate throws on an empty array, so the model needs at least one vertex in a live
        // part whose renderer is enabled.
        return (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }
}
