using DosBandos.Platform.Visuals;

namespace DosBandos.Platform.Scenes;

/// <summary>Ground whose low corner is at its object's position. It is never turned or scaled.</summary>
public sealed class Terrain(HeightField heights, TerrainLook look) : Component
{
    public HeightField Heights { get; } = heights;
    public TerrainLook Look { get; } = look;
    public bool ShowFoliage { get; set; } = true;

    /// <summary>The height under a point of the world, above the terrain's own origin.</summary>
    public float SampleHeight(Vector3 point)
    {
        Vector3 origin = Owner.Position;
        return Heights.HeightAt(point.X - origin.X, point.Z - origin.Z);
    }
}
