namespace DosBandos.Platform.Visuals;

/// <summary>
/// A shape at its levels of detail, finest first. Distance is measured from the camera to the root object, at a 60 degree field
/// of view, so that all the parts of one unit change together. Beyond the last level nothing is drawn.
/// </summary>
public sealed class Model(params (Mesh Mesh, float UpTo)[] levels)
{
    /// <summary>One mesh for every distance.</summary>
    public Model(Mesh mesh)
        : this((mesh, float.PositiveInfinity))
    {
    }

    public (Mesh Mesh, float UpTo)[] Levels { get; } = levels;
    public float Radius { get; } = levels.Max(level => level.Mesh.Radius);
}
