/*
 * Fills the batches with the plants that a view shows or needs shadows from. Prepare dresses each
 * planting's model and divides its copies into cells of nearby plants; Gather then tests whole
 * cells, and single plants only in the cells that pass. Cells are kept relative to the terrain, so
 * tiles with the same planting share them, and the terrain's position is added while gathering.
 * Prepare has to run again after the batches are cleared, since it holds on to dressed models.
 */
using DosBandos.Desktop.Rendering.Scene.Ground;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Desktop.Rendering.Scene.Meshes;

/// <summary>Sorts the terrains' trees, bushes and stones into batches, skipping whole cells of ground at a time.</summary>
sealed class FoliageGatherer(Batches batches)
{
    const float CellSize = 64;

    // Over the last part of its range a plant sinks away instead of blinking out.
    const float ShrinkingShare = 0.15f;

    /// <summary>
    /// One material for all plantings, so those with the same model land in the same batches.
    /// </summary>
    static readonly Material Leaves = new() { Gloss = 0 };

    Dictionary<Planting, Cell[]> cellsOf = [];
    (Terrain Terrain, (DressedModel Model, Cell[] Cells)[] Plantings)[] terrains = [];

    public void Prepare(World world)
    {
        Terrain[] all = world.All<Terrain>().ToArray();
        // The old dictionary is still read while the new one is built, so a planting that stays
        // keeps its cells and one that is gone is dropped. Distinct is needed because ToDictionary
        // throws on a repeated key.
        cellsOf = all.SelectMany(terrain => terrain.Look.Foliage).Distinct()
            .ToDictionary(planting => planting, planting => cellsOf.GetValueOrDefault(planting) ?? Divide(planting));
        // Each terrain with a planting adds its share to the same batches. For 10 copies on 3
        // tiles a share is 10 / 3 + 1 = 4, so 12 are expected in all; the 1 makes up for rounding
        // down.
        terrains = [.. all.Select(terrain => (terrain, terrain.Look.Foliage
            .Select(planting => (batches.Dress(planting.Model, Leaves, jointed: false).Expect(Share(planting)), cellsOf[planting]))
            .ToArray()))];

        // Several tiles may bear one planting, but no view holds more than one tile's worth of it.
        int Share(Planting planting) => planting.Copies.Length / all.Count(terrain => terrain.Look.Foliage.Contains(planting)) + 1;
    }

    public void Gather(in Sight sight)
    {
        foreach ((Terrain terrain, (DressedModel, Cell[])[] plantings) in terrains)
        {
            if (!terrain.ShowFoliage || !TerrainPass.IsShown(terrain))
            {
                continue;
            }

            Vector3 origin = terrain.Owner.Position;
            foreach ((DressedModel model, Cell[] cells) in plantings)
            {
                foreach (Cell cell in cells)
                {
                    Gather(sight, model, cell, origin);
                }
            }
        }
    }

    static void Gather(in Sight sight, DressedModel model, Cell cell, Vector3 origin)
    {
        Vector3 centre = origin + cell.Centre;
        // Distance is judged at the point of the cell nearest to the eye. Its centre may be out of
        // range while its nearest plants aren't.
        Vector3 nearest = Geometry.MoveTowards(centre, sight.View.Eye, cell.Radius);
        if (sight.DetailDistance(nearest) > model.Limit || !(sight.View.Sees(centre, cell.Radius) || sight.NeedsShadowOf(centre, cell.Radius)))
        {
            return;
        }

        foreach (ref readonly Plant plant in cell.Plants.AsSpan())
        {
            Vector3 position = origin + plant.Pose.Position;
            float distance = sight.DetailDistance(position);
            // With a limit of 200, a plant is full size up to 170, half size at 185 and gone at
            // 200.
            float size = MathF.Min((1 - distance / model.Limit) / ShrinkingShare, 1);
            if (size <= 0)
            {
                continue;
            }

            var copy = new Instance(plant.Pose.Scaled(size).MovedTo(position), plant.Tint, default, 0);
            // Seeing and casting are tested apart, as a plant outside the picture can still throw
            // its shadow into it.
            if (sight.View.Sees(position, plant.Radius))
            {
                model.Show(copy, distance);
            }

            if (sight.NeedsShadowOf(position, plant.Radius))
            {
                model.Cast(copy, distance);
            }
        }
    }

    /// <summary>
    /// Poses hold scale, heading and place on the terrain. Plants are grouped by the square they
    /// stand in: X 130 and Z 70 give (2, 1).
    /// </summary>
    static Cell[] Divide(Planting planting) =>
    [
        .. planting.Copies
            .Select(copy => new Plant(
                PoseRows.Of(Matrix4x4.CreateScale(copy.Scale) * Matrix4x4.CreateRotationY(copy.Heading * Geometry.DegreesToRadians))
                    .MovedTo(copy.Position),
                copy.Tint.Rgba,
                planting.Model.Radius * copy.Scale))
            .GroupBy(plant => ((int)(plant.Pose.Position.X / CellSize), (int)(plant.Pose.Position.Z / CellSize)))
            .Select(group => Enclose([.. group])),
    ];

    /// <summary>
    /// Groups are never empty, so the average and the maximum exist. The radius reaches past the
    /// farthest plant by that plant's own radius, so that rejecting the cell can't lose a plant
    /// that shows.
    /// </summary>
    static Cell Enclose(Plant[] plants)
    {
        Vector3 centre = plants.Aggregate(Vector3.Zero, (sum, plant) => sum + plant.Pose.Position) / plants.Length;
        return new Cell(centre, plants.Max(plant => Vector3.Distance(plant.Pose.Position, centre) + plant.Radius), plants);
    }

    /// <summary>
    /// The radius is already scaled with the copy, and the pose is relative to the terrain.
    /// </summary>
    readonly record struct Plant(PoseRows Pose, Vector4 Tint, float Radius);

    sealed record Cell(Vector3 Centre, float Radius, Plant[] Plants);
}
