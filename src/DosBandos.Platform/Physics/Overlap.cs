namespace DosBandos.Platform.Physics;

/// <summary>How two things meet: the deepest point of each, and the way and distance that the second must go to get clear.</summary>
readonly record struct Overlap(Vector3 FirstPoint, Vector3 SecondPoint, Vector3 Normal, float Depth);
