using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Visuals;

/// <summary>Shows a model at its object's pose.</summary>
public sealed class MeshRenderer(Model model, Material? material = null) : Component
{
    public Model Model { get; } = model;
    public Material Material { get; set; } = material ?? Material.Plain;
    public bool Enabled { get; set; } = true;
    public bool CastsShadow { get; init; } = true;
    public Vector2 TextureOffset { get; set; }

    /// <summary>Multiplies colour and alpha.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Poses the vertices by their joints, in this object's own frame.</summary>
    public Animator? Animator { get; init; }
}
