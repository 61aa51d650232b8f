namespace DosBandos.Platform.Visuals;

/// <summary>How far a joint is from rest: turned and scaled about its pivot, then moved.</summary>
public record struct JointPose(Quaternion Rotation, Vector3 Offset, Vector3 Scale)
{
    public static JointPose Rest => new(Quaternion.Identity, Vector3.Zero, Vector3.One);

    public static JointPose Lerp(JointPose a, JointPose b, float t) =>
        new(Quaternion.Lerp(a.Rotation, b.Rotation, t), Vector3.Lerp(a.Offset, b.Offset, t), Vector3.Lerp(a.Scale, b.Scale, t));
}
