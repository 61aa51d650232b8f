/*
 * Plays effects and munitions from the game's pools one after another on a single empty stage and
 * saves each at set ages. Play, Launch, LightAFire and RaiseTheCloud differ in how they start and
 * frame their subject; all four end in Record, which steps the world, takes the pictures and
 * switches the subject off. The camera is shared too, so each has to aim it anew.
 */
using DosBandos.Game.Munitions;
using DosBandos.Platform.Visuals;
using static DosBandos.Game.Core.PlantillaDeEfecto;

namespace DosBandos.Lab.Pictures.Gallery;

/// <summary>Every effect and munition, at a few moments of its life.</summary>
sealed class EffectGallery(Photographer photographer, string folder)
{
    static readonly float[] Instant = [0.02f, 0.05f];
    static readonly float[] Burst = [0.15f, 0.5f, 1.5f];

    readonly Stage stage = Stage.Empty();

    public static void Save(string folder)
    {
        using var photographer = new Photographer();
        new EffectGallery(photographer, Path.Combine(folder, "effects")).SaveAll();
    }

    void SaveAll()
    {
        Reservas pools = stage.Principal.Reservas;
        Play(PizcosUnidad, pools.PizcosUnidad, size: 16, Burst);
        Play(PizcosMisil, pools.PizcosMisil, size: 10, Burst);
        Play(PizcosSangre, pools.PizcosSangre, size: 2, [0.15f, 0.4f]);
        Play(ExplosionUnidad, pools.ExplosionUnidad, size: 20, Burst);
        Play(ExplosionProyectil, pools.ExplosionProyectil, size: 4, [0.1f, 0.4f]);
        Play(ExplosionMisil, pools.ExplosionMisil, size: 12, Burst);
        Play(ExplosionNapalm, pools.ExplosionNapalm, size: 35, [0.3f, 1, 3]);
        Play(ExplosionObus, pools.ExplosionObus, size: 30, Burst);
        Play(ExplosionCanon, pools.ExplosionCanon, size: 5, Instant);
        Play(ExplosionMetralleta, pools.ExplosionMetralleta, size: 2, Instant);
        Launch(Bala, pools.Bala);
        Launch(Proyectil, pools.Proyectil);
        Launch(Misil, pools.Misil);
        Launch(Obus, pools.Obus);
        Launch(BombaNapalm, pools.BombaNapalm);
        LightAFire(pools.Fuego);
        RaiseTheCloud(pools.BombaAtomica);
    }

    /// <summary>
    /// size sets the framing and doesn't scale the effect: 30 aims the camera 11 above the middle,
    /// while the effect starts 1 above it.
    /// </summary>
    void Play(PlantillaDeEfecto name, ReservaRotativa<ParticleEmitter> pool, float size, float[] moments)
    {
        stage.Frame(Stage.Middle + Geometry.Up * (1 + size / 3), size, heading: 100, pitch: 12);
        Record(name, pool.Reproducir(Stage.Middle + Geometry.Up).Owner, moments);
    }

    void Launch<T>(PlantillaDeEfecto name, ReservaRotativa<T> pool)
        where T : Municion
    {
        // Looked up before Lanzar, because Toca may point at another munition afterwards.
        SceneObject munition = pool.Vector[pool.Toca].Owner;
        pool.Lanzar(stage.Principal.Ejercitos.Antiaereos.Bando0[0], Stage.Middle + Geometry.Up * 25, Quaternion.Identity);
        // The munition moves, so the camera is aimed just before the picture, at a point 2 behind
        // it.
        Record(name, munition, [0.3f], () => stage.Frame(munition.Position - 2 * munition.Forward, radius: 5, heading: 120));
    }

    void LightAFire(ReservaRotativa<ClaseFuego> pool)
    {
        stage.Frame(Stage.Middle + Geometry.Up * 7, radius: 14, heading: 100, pitch: 12);
        ClaseFuego fire = pool.Tomar(Stage.Middle, Quaternion.Identity);
        fire.Reiniciar(restos: fire.Owner);
        Record(Fuego, fire.Owner, [1, 4]);
    }

    void RaiseTheCloud(Nuclear_bomb bomb)
    {
        stage.Look(Stage.Middle + new Vector3(0, 30, -260), Stage.Middle + Geometry.Up * 70);
        (bomb.Position, bomb.Owner.Active) = (Stage.Middle, true);
        // This bomb comes from no rotating pool, so it is put in place and switched on by hand
        // before the restart.
        bomb.Reiniciar();
        Record(NuclearExplosion, bomb.Owner, [1, 4, 10, 20]);
    }

    /// <summary>
    /// moments are ages since the start and must ascend, as only the difference is played: 0.15,
    /// 0.5 and 1.5 wait 0.15, 0.35 and 1 second.
    /// </summary>
    void Record(PlantillaDeEfecto name, SceneObject effect, float[] moments, Action? aim = null)
    {
        float age = 0;
        foreach (float moment in moments)
        {
            photographer.Watch(stage.World, moment - age, stage.World.Step);
            age = moment;
            aim?.Invoke();
            photographer.Save(stage.World, Path.Combine(folder, $"{name}-{moment:00.00}s.png"));
        }

        // The stage is shared, and an effect left active could show in the next one's pictures.
        effect.Active = false;
    }
}
