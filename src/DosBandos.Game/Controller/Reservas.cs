/*
 * Builds the battle's effects and munitions in the constructor and keeps them in rotating pools,
 * apart from the single BombaAtomica. Each pool comes from the local function Reserva, which calls
 * Copia once per item; Copia instantiates the object inactive and also enters it in objetos. That
 * shared list lets Apagar switch off the whole stock without going through the pools.
 */
using DosBandos.Game.Munitions;

namespace DosBandos.Game.Controller;

/// <summary>Every effect and munition, made once so that a battle creates nothing.</summary>
public sealed class Reservas
{
    /// <summary>Where things wait, out of sight.</summary>
    public static readonly Vector3 LejanoVertex = new(-10000, 0, -10000);

    /// <summary>
    /// Filled only by Copia, in the order of the constructor: 800 emitters, 1020 fires and
    /// munitions, then the bomb, so 1821 objects in all.
    /// </summary>
    readonly List<SceneObject> objetos = [];

    public Reservas(World mundo, IRecursos recursos)
    {
        PizcosUnidad = Reserva<ParticleEmitter>(PlantillaDeEfecto.PizcosUnidad, 50);
        PizcosMisil = Reserva<ParticleEmitter>(PlantillaDeEfecto.PizcosMisil, 200);
        PizcosSangre = Reserva<ParticleEmitter>(PlantillaDeEfecto.PizcosSangre, 50);
        ExplosionUnidad = Reserva<ParticleEmitter>(PlantillaDeEfecto.ExplosionUnidad, 50);
        ExplosionProyectil = Reserva<ParticleEmitter>(PlantillaDeEfecto.ExplosionProyectil, 100);
        ExplosionMisil = Reserva<ParticleEmitter>(PlantillaDeEfecto.ExplosionMisil, 100);
        ExplosionNapalm = Reserva<ParticleEmitter>(PlantillaDeEfecto.ExplosionNapalm, 90);
        ExplosionObus = Reserva<ParticleEmitter>(PlantillaDeEfecto.ExplosionObus, 10);
        ExplosionCanon = Reserva<ParticleEmitter>(PlantillaDeEfecto.ExplosionCanon, 100);
        ExplosionMetralleta = Reserva<ParticleEmitter>(PlantillaDeEfecto.ExplosionMetralleta, 50);
        Fuego = Reserva<ClaseFuego>(PlantillaDeEfecto.Fuego, 100);
        Bala = Reserva<ClaseBala>(PlantillaDeEfecto.Bala, 120);
        Proyectil = Reserva<ClaseProyectil>(PlantillaDeEfecto.Proyectil, 500);
        Misil = Reserva<ClaseMisil>(PlantillaDeEfecto.Misil, 200);
        BombaNapalm = Reserva<ClaseBombaNapalm>(PlantillaDeEfecto.BombaNapalm, 50);
        Obus = Reserva<ClaseObus>(PlantillaDeEfecto.Obus, 50);
        // The only copy made without a pool, and the only one that doesn't start at LejanoVertex.
        BombaAtomica = Copia(PlantillaDeEfecto.NuclearExplosion, new Vector3(40, 0, 500)).Get<Nuclear_bomb>();

        // The spread runs the lazy Select to its end at once, so Copia is called exactly cuantos
        // times here and not during play. T must be a component that goes with the template; the
        // compiler can't check that pairing.
        ReservaRotativa<T> Reserva<T>(PlantillaDeEfecto plantilla, int cuantos)
            where T : Component =>
            new([.. Enumerable.Range(0, cuantos).Select(_ => Copia(plantilla, LejanoVertex).Get<T>())]);

        SceneObject Copia(PlantillaDeEfecto plantilla, Vector3 lugar)
        {
            objetos.Add(mundo.Instantiate(() => recursos.Crear(plantilla), lugar, active: false));
            // The object just added, so Add has to come first.
            return objetos[^1];
        }
    }

    public ReservaRotativa<ParticleEmitter> PizcosUnidad { get; }
    public ReservaRotativa<ParticleEmitter> PizcosMisil { get; }
    public ReservaRotativa<ParticleEmitter> PizcosSangre { get; }
    public ReservaRotativa<ParticleEmitter> ExplosionUnidad { get; }
    public ReservaRotativa<ParticleEmitter> ExplosionProyectil { get; }
    public ReservaRotativa<ParticleEmitter> ExplosionMisil { get; }
    public ReservaRotativa<ParticleEmitter> ExplosionNapalm { get; }
    public ReservaRotativa<ParticleEmitter> ExplosionObus { get; }
    public ReservaRotativa<ParticleEmitter> ExplosionCanon { get; }
    public ReservaRotativa<ParticleEmitter> ExplosionMetralleta { get; }
    public ReservaRotativa<ClaseFuego> Fuego { get; }
    public ReservaRotativa<ClaseBala> Bala { get; }
    public ReservaRotativa<ClaseProyectil> Proyectil { get; }
    public ReservaRotativa<ClaseMisil> Misil { get; }
    public ReservaRotativa<ClaseBombaNapalm> BombaNapalm { get; }
    public ReservaRotativa<ClaseObus> Obus { get; }
    public Nuclear_bomb BombaAtomica { get; }

    /// <summary>
    /// Only deactivates: positions stay as they are, and objects that are already inactive are
    /// simply set again.
    /// </summary>
    internal void Apagar() => objetos.ForEach(static objeto => objeto.Active = false);
}
