using DosBandos.Game.Core;
using DosBandos.Game.Munitions;
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Templates;

/// <summary>The munitions, the pooled effects and the mushroom cloud.</summary>
public static class EffectTemplates
{
    public static SceneObject Build(PlantillaDeEfecto template)
    {
        var root = new SceneObject(template.ToString());
        switch (template)
        {
            case PlantillaDeEfecto.Bala:
                return Munition(root, new ClaseBala(), 0.08f, Etiqueta.Bala);
            case PlantillaDeEfecto.Proyectil:
                return Munition(root, new ClaseProyectil(), 0.15f, Etiqueta.Proyectil);
            case PlantillaDeEfecto.Misil:
                return Munition(root, new ClaseMisil(), 0.3f, Etiqueta.Misil);
            case PlantillaDeEfecto.Obus:
                return Munition(root, new ClaseObus(), 0.3f);
            case PlantillaDeEfecto.BombaNapalm:
                return Munition(root, new ClaseBombaNapalm(), 0.4f);
            case PlantillaDeEfecto.Fuego:
                root.Add(new ParticleEmitter(new ParticleEffect { Loops = true }));
                root.Add(new ClaseFuego());
                return root;
            case PlantillaDeEfecto.NuclearExplosion:
                root.Add(new Nuclear_bomb());
                root.AddChild("BlastLight").Add(new Light { Range = 600 });
                SceneObject meshes = root.AddChild("MESHES");
                meshes.Add(new Animator(new Rig([], [new Motion("Grow", 40, false, (_, _) => { })])));
                SceneObject parts = meshes.AddChild("NUKE_BASE");
                foreach (string part in new[] { "RING", "FALL", "MUSHROOM" })
                {
                    parts.AddChild(part).Add(new MeshRenderer(new Model(new Mesh([], []))));
                }

                return root;
            default:
                root.Add(new ParticleEmitter(new ParticleEffect()));
                return root;
        }
    }

    static SceneObject Munition(SceneObject root, Municion rules, float radius, string tag = "")
    {
        root.Tag = tag;
        root.Add(new SweptBody(radius));
        root.Add(rules);
        return root;
    }
}
