namespace DosBandos.Platform.Visuals;

/// <summary>Poses the joints, which arrive at rest, for a phase from 0 to 1.</summary>
public delegate void PoseAt(float phase, Span<JointPose> joints);
