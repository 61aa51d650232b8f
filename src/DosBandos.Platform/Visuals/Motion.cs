namespace DosBandos.Platform.Visuals;

/// <summary>Poses the joints, which arrive at rest, for a phase from 0 to 1.</summary>
public delegate void PoseAt(float phase, Span<JointPose> joints);

/// <summary>One animation state. One that doesn't loop holds its last pose.</summary>
public sealed record Motion(string Name, float Duration, bool Loops, PoseAt Pose);
