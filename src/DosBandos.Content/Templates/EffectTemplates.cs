/*
 * Assembles a new scene object for a munition or an effect, named after its template. Munitions go
 * through Munition, which gives them a swept body, a trail and their rules. Fire and the nuclear
 * explosion need behaviours of their own, so they have their own cases. What remains is a single
 * particle emitter whose effect OneShot looks up.
 */
using DosBandos.Content.Effects;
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
                Munition(root, new ClaseBala(), 0.08f, MunitionLooks.BulletTracer, tag: Etiqueta.Bala);
                break;
            case PlantillaDeEfecto.Proyectil:
                Munition(root, new ClaseProyectil(), 0.15f, MunitionLooks.RoundTracer, tag: Etiqueta.Proyectil);
                break;
            case PlantillaDeEfecto.Misil:
                // The missile ends up with two trails: the smoke that Munition adds and the motor
                // flame added next. The shell below is built in the same way, but passes no tag.
                Munition(root, new ClaseMisil(), 0.3f, MunitionLooks.MissileSmoke, MunitionLooks.Missile, Etiqueta.Misil);
                root.Add(new Trail(MunitionLooks.MotorFlame));
                break;
            case PlantillaDeEfecto.Obus:
                Munition(root, new ClaseObus(), 0.3f, MunitionLooks.ShellSmoke, MunitionLooks.Shell);
                root.Add(new Trail(MunitionLooks.MotorFlame));
                break;
            case PlantillaDeEfecto.BombaNapalm:
                Munition(root, new ClaseBombaNapalm(), 0.4f, MunitionLooks.BombVapour, MunitionLooks.NapalmBomb);
                break;
            case PlantillaDeEfecto.Fuego:
                root.Add(new ParticleEmitter(BattleEffects.Fuego));
                root.Add(new ClaseFuego());
                break;
            case PlantillaDeEfecto.NuclearExplosion:
                root.Add(new Nuclear_bomb());
                MushroomCloud.Dress(root);
                break;
            default:
                // A template without a case above lands here, so a new one must also be listed in
                // OneShot, or building it throws ArgumentOutOfRangeException.
                root.Add(new ParticleEmitter(OneShot(template)));
                break;
        }

        return root;
    }

    static ParticleEffect OneShot(PlantillaDeEfecto template) => template switch
    {
        PlantillaDeEfecto.PizcosUnidad => BattleEffects.PizcosUnidad,
        PlantillaDeEfecto.PizcosMisil => BattleEffects.PizcosMisil,
        PlantillaDeEfecto.PizcosSangre => BattleEffects.PizcosSangre,
        PlantillaDeEfecto.ExplosionUnidad => BattleEffects.ExplosionUnidad,
        PlantillaDeEfecto.ExplosionProyectil => BattleEffects.ExplosionProyectil,
        PlantillaDeEfecto.ExplosionMisil => BattleEffects.ExplosionMisil,
        PlantillaDeEfecto.ExplosionNapalm => BattleEffects.ExplosionNapalm,
        PlantillaDeEfecto.ExplosionObus => BattleEffects.ExplosionObus,
        PlantillaDeEfecto.ExplosionCanon => BattleEffects.ExplosionCanon,
        PlantillaDeEfecto.ExplosionMetralleta => BattleEffects.ExplosionMetralleta,
        _ => throw new ArgumentOutOfRangeException(nameof(template), template, null),
    };

    /// <summary>
    /// Adds what all munitions share. Without a model nothing but the trail is drawn, as for the
    /// bullet and the round. The radius sizes the swept body alone and does not scale the model, so
    /// the two have to be matched by hand.
    /// </summary>
    static void Munition(SceneObject root, Municion rules, float radius, TrailStyle trail, Model? model = null, string tag = "")
    {
        root.Tag = tag;
        root.Add(new SweptBody(radius));
        root.Add(new Trail(trail));
        root.Add(rules);
        if (model is not null)
        {
            root.Add(new MeshRenderer(model) { CastsShadow = false });
        }
    }
}
