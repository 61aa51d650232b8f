using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Physics;

/// <param name="Object">The object hit: the one that has the body, or the collider's root if it has none.</param>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1720", Justification = "It is a scene object.")]
public readonly record struct RayHit(SceneObject Object, Vector3 Point, float Distance);
