using DosBandos.Game.Munitions;

namespace DosBandos.Game.Core.Unidades;

/// <summary>The life that a direct hit takes.</summary>
/// <param name="MisilT95">What the T95's shell takes on top of a missile's damage. Without it, that shell kills outright.</param>
public readonly record struct DanoPorEtiqueta(int Misil, int Proyectil, int Bala, int? MisilT95 = null)
{
    /// <returns>The life that is left.</returns>
    public int Aplicar(int vida, Municion municion) => municion switch
    {
        ClaseMisil { EsDeT95: true } => vida - Misil - MisilT95 ?? 0,
        ClaseMisil => vida - Misil,
        ClaseProyectil => vida - Proyectil,
        _ => vida - Bala,
    };
}
