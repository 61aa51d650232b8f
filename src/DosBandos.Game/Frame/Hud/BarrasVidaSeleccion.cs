/*
 * Gives each combatant a bar of its own, built once with the HUD, and decides in every step which
 * ones show. A bar is a stack of sprites of which at most one is lit, picked by the unit's life.
 */
using DosBandos.Game.Ground.Soldado;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Frame.Hud;

/// <summary>In the air view, a life bar floats over each of the player's selected units.</summary>
sealed class BarrasVidaSeleccion(ClasePrincipal principal)
{
    const int VidaDeBarraLlena = 750;
    const int VidaPorPeldano = 100;

    readonly Barra[] barras = [.. principal.Ejercitos.Combatientes.Select(unidad => new Barra(unidad, Crear(principal)))];

    public void Paso()
    {
        foreach (Barra barra in barras)
        {
            barra.Mostrar(principal.Vista.ModoAereo && barra.Unidad is { Seleccionado: true, Viva: true } && EsDelJugador(barra.Unidad));
        }
    }

    static SceneObject Crear(ClasePrincipal principal) => principal.World.Instantiate(principal.Recursos.CrearLineaVida, Vector3.Zero);

    /// <summary>
    /// A soldier belongs to the player here only while MandadoPorJugador holds; any other unit goes
    /// by DelJugador.
    /// </summary>
    static bool EsDelJugador(Unidad unidad) => unidad is ClaseSoldado soldado ? soldado.MandadoPorJugador : unidad.DelJugador;

    sealed class Barra(Unidad unidad, SceneObject objeto)
    {
        readonly Sprite[] peldanos = [.. objeto.Components.ToArray().OfType<Sprite>()];
        readonly float altura = unidad.Codigo switch { Jeep => 3, Antiaereo => 5, Helicoptero => 6, _ => 4 };
        Sprite? encendido;

        public Unidad Unidad => unidad;

        public void Mostrar(bool visible)
        {
            if (visible)
            {
                objeto.Position = unidad.Position + Geometry.Up * altura;
                if (encendido is null)
                {
                    // A hidden bar has not followed its unit, so its return is marked as a jump
                    // and not as a movement from the old place.
                    objeto.MarkJump();
                }
            }

            // The old sprite goes off before the new one comes on, since both are often the same
            // one.
            encendido?.Enabled = false;
            encendido = visible ? peldanos[Peldano()] : null;
            encendido?.Enabled = true;
        }

        /// <summary>
        /// Rounds the lost life up to whole steps of 100: 750 gives 99 / 100 = 0, 749 gives 1, 650
        /// still 1 and 649 gives 2. The clamp keeps life above 750 on the first sprite and very low
        /// life on the last.
        /// </summary>
        int Peldano() => Math.Clamp((VidaDeBarraLlena - 1 + VidaPorPeldano - unidad.Vida) / VidaPorPeldano, 0, peldanos.Length - 1);
    }
}
