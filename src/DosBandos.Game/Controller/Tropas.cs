/*
 * Sorts units into Tropa flags and tests a combined selection.
 */
using DosBandos.Game.Ground.Soldado;

namespace DosBandos.Game.Controller;

static class Tropas
{
    public static Tropa De(Unidad unidad) => unidad switch
    {
        ClaseSoldado { Zombie: true } => Tropa.Zombies,
        { Codigo: CodigoTipoUnidad.Camion or CodigoTipoUnidad.Artilleria } => Tropa.Callados,
        _ => Tropa.Humanos,
    };

    /// <summary>
    /// Callados is masked out first: Zombies with Callados passes, Callados alone doesn't.
    /// </summary>
    public static bool SoloZombies(this Tropa tropa) => (tropa & ~Tropa.Callados) == Tropa.Zombies;
}
