using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Physics;

/// <param name="Other">The object touched: the one that has the body, or the collider's root if it has none.</param>
/// <param name="Point">The first point of contact, in the world.</param>
public readonly record struct Contact(SceneObject Other, Vector3 Point);
