using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Models.Scenery;

/// <summary>Something that stands on a battlefield: what is seen of it, and what can be hit.</summary>
public sealed record Prop(Model Model, params Solid[] Solids)
{
    public Prop(Action<MeshBuilder> describe, params Solid[] solids)
        : this(MeshBuilder.Levels(Stuff.NearAndFar, describe), solids)
    {
    }

    public SceneObject AddTo(SceneObject owner, Material? material = null)
    {
        owner.Add(new MeshRenderer(Model, material));
        Array.ForEach(Solids, solid => owner.Add(solid.NewCollider()));
        return owner;
    }
}
