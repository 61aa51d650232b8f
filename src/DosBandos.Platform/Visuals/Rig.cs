namespace DosBandos.Platform.Visuals;

/// <summary>The joints of a model, parents before children, and the motions it knows. The first motion is the one it starts in.</summary>
/// <param name="Joints">Each joint's parent (-1 for none) and its pivot at rest, in the mesh's own coordinates.</param>
public sealed record Rig((int Parent, Vector3 Pivot)[] Joints, Motion[] Motions)
{
    public Motion this[string name]
    {
        get
        {
            foreach (Motion motion in Motions)
            {
                if (motion.Name == name)
                {
                    return motion;
                }
            }

            throw new InvalidOperationException($"There is no motion \"{name}\".");
        }
    }
}
