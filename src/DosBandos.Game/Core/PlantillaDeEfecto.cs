/*
 * Selects what IRecursos.Crear builds; values count up from 0 in declaration order, so inserting a
 * member renumbers those after it.
 */
namespace DosBandos.Game.Core;

/// <summary>The templates of effects and munitions.</summary>
public enum PlantillaDeEfecto
{
    PizcosUnidad,
    PizcosMisil,
    PizcosSangre,
    ExplosionUnidad,
    ExplosionProyectil,
    ExplosionMisil,
    ExplosionNapalm,
    ExplosionObus,
    ExplosionCanon,
    ExplosionMetralleta,
    Fuego,
    Bala,
    Proyectil,
    Misil,
    BombaNapalm,
    Obus,
    NuclearExplosion,
}
