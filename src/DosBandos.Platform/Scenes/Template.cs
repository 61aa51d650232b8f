namespace DosBandos.Platform.Scenes;

/// <summary>Builds a fresh copy of an object, not yet in any scene. Copies share their meshes and materials.</summary>
public delegate SceneObject Template();
