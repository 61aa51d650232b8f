/*
 * Carries out one tap of the palette on the battle. Aplicar either retires the units near the
 * point or takes an inactive unit from the army's array, places it and deploys it. It creates
 * none, so when no unit fits, nothing happens. As a record, a brush is compared by value, and
 * PaletaDeColocacion relies on equality to tell whether a cell holds the current choice.
 */
using DosBandos.Game.Air.Helicoptero;
using DosBandos.Game.Ground;
using DosBandos.Game.Ground.Camion;
using DosBandos.Game.Ground.Soldado;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Frame.Mando;

/// <summary>One choice of the palette: a unit to drop or, with no kind, the eraser.</summary>
/// <param name="Marco">The middle of its picture, in design pixels from the top right corner.</param>
sealed record Pincel(CodigoTipoUnidad Tipo, int Bando, (int X, int Y) Marco, bool Zombie = false, ModeloDeHelicoptero? Modelo = null)
{
    const float RadioDeLaGoma = 20;

    public bool ComparteCelda => Tipo is Jeep or Camion or Helicoptero;

    float AlturaDeReposo => Tipo == Jeep ? 0.553f : Tipo == Avion ? 1.37f : Modelo == ModeloDeHelicoptero.Mi24 ? 2.91f : 0;

    public void Aplicar(ClasePrincipal principal, Vector3 lugar, bool parados)
    {
        if (Tipo == Ninguno)
        {
            Borrar(principal.Ejercitos, lugar);
        }
        else if (Array.Find(principal.Ejercitos[Tipo, Bando], Sirve) is { } libre)
        {
            Soltar(libre, lugar + Geometry.Up * AlturaDeReposo, parados);
        }
    }

    // What is erased just vanishes: it neither explodes nor rises again.
    static void Borrar(Ejercitos ejercitos, Vector3 lugar)
    {
        foreach (Unidad unidad in ejercitos.Combatientes)
        {
            // The brush's own side plays no part in what is erased.
            if (unidad is UnidadMovil && unidad.Owner.Active && unidad.DistanciaA(lugar) < RadioDeLaGoma)
            {
                unidad.Retirar();
            }
        }
    }

    /// <summary>
    /// For anything but a helicopter both sides of the comparison are null, which counts as equal;
    /// a helicopter must be of the brush's model.
    /// </summary>
    bool Sirve(Unidad unidad) => !unidad.Owner.Active && (unidad as ClaseHelicoptero)?.Tipo == Modelo;

    void Soltar(Unidad unidad, Vector3 lugar, bool parados)
    {
        unidad.Position = lugar;
        (unidad as ClaseSoldado)?.Zombie = Zombie;
        unidad.Desplegar(CreacionEnFabrica.CreacionPorEditor);
        if (unidad.DelJugador)
        {
            return;
        }

        if (unidad is ClaseCamion camion)
        {
            // A truck takes parados as the state of its soldier loader, not through Parado.
            camion.CargadorDeSoldadosEnemigo = parados ? CargadorDeSoldadosEnemigo.Esperando : CargadorDeSoldadosEnemigo.Volviendo;
        }
        else
        {
            (unidad as UnidadTerrestre)?.Parado = parados;
        }
    }
}
