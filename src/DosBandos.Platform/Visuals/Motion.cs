namespace DosBandos.Platform.Visuals;

/// <summary>One animation state. One that doesn't loop holds its last pose.</summary>
public sealed record Motion(string Name, float Duration, bool Loops, PoseAt Pose);
