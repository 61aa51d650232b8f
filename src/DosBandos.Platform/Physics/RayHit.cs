using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Physics;

/// <param name="Object">The object hit: the one that has the body, or the collider's root if it has none.</param>
public readonly record struct RayHit(SceneObject Object, Vector3 Point, float Distance);
