/*
 * Resets the battle's shared state and fills the battlefield from the mission's numbers. Reiniciar
 * runs the whole sequence: it clears the controllers, hands out the buildings, withdraws and
 * places the units, paints side 0, selects the player's units, and then resets the view and the
 * sky. The units come from pools that already exist, so a mission only decides how many of each
 * pool are put in play.
 */
using DosBandos.Game.Ground.Edificios;
using DosBandos.Game.Ground.Soldado;

namespace DosBandos.Game.Controller;

/// <summary>Turns a battlefield that has just been loaded into the start of the chosen mission.</summary>
sealed class ReinicioDeBatalla(ClasePrincipal principal)
{
    /// <summary>
    /// These three are taken from principal on construction, so the mission must be chosen and the
    /// battlefield loaded before this object is made.
    /// </summary>
    readonly Mision mision = principal.Mision;
    readonly CampoDeBatalla campo = principal.Campo;
    readonly Ejercitos ejercitos = principal.Ejercitos;

    public void Reiniciar()
    {
        principal.Batalla.Reiniciar(principal.Ahora);
        principal.Fases.BloquearEntrada();
        principal.Ordenes.Reiniciar();
        principal.Produccion.Reiniciar(principal.Ahora);
        principal.Atomica.Reiniciar();
        principal.Napalm.Reiniciar();
        campo.Baldosas.Colocar();
        RepartirEdificios();
        DesplegarEjercitos();
        PintarBando0();
        SeleccionarLoQueManejas();
        principal.Vista.Reiniciar();
        principal.Hud.Reiniciar();
        principal.Reservas.Apagar();
        if (principal.Sonido.EsLaCancion(Clip.CancionAlarmaBombaAtomica))
        {
            principal.Sonido.AudioSourceCancion.Stop();
        }

        Cielo.Aplicar(principal);
    }

    // Side 0 gets tank factories from the first up, side 1 from the last down.
    void RepartirEdificios()
    {
        // With five factories and two for side 1, this is 3: factories 3 and 4 go to side 1. If
        // side 0 has two, 0 and 1 are its own, and 2 stays inactive. Where the counts overlap,
        // side 1 keeps the factory.
        int primeraDelBando1 = campo.FabricasTanques.Length - mision.NumFabricasTanquesDeLaEscena.Bando1;
        foreach ((int i, ClaseFabricaTanques fabrica) in campo.FabricasTanques.Index())
        {
            fabrica.Bando = i >= primeraDelBando1 ? 1 : 0;
            fabrica.Owner.Active = fabrica.Bando == 1 || i < mision.NumFabricasTanquesDeLaEscena.Bando0;
        }

        campo.FabricaJeeps.Bando0?.Bando = 0;
        campo.FabricaJeeps.Bando1?.Bando = 1;
        // The filter reads Active during the loop, so factories have to be switched on or off
        // before it.
        foreach (Edificio edificio in campo.Edificios.Where(edificio => edificio.Owner.Active))
        {
            edificio.Reiniciar();
        }
    }

    void DesplegarEjercitos()
    {
        // Every pool is emptied first, because Desplegar only touches the units it places and
        // would leave the rest as they were.
        foreach (Unidad unidad in ejercitos.Todas)
        {
            unidad.Retirar();
            unidad.EsUnidadQueManejas = false;
        }

        foreach (CodigoTipoUnidad tipo in Ejercitos.Tipos)
        {
            Desplegar(tipo, 0);
            Desplegar(tipo, 1);
        }
    }

    // A side's zombies follow its soldiers in their pool.
    void Desplegar(CodigoTipoUnidad tipo, int bando)
    {
        Unidad[] reserva = ejercitos[tipo, bando];
        // A side with napalm gets its whole pool of napalm planes, whatever number the mission
        // gives for them.
        int cuantas = tipo == CodigoTipoUnidad.AvionNapalm && mision.Napalm[bando] ? reserva.Length : mision.NumDeLaEscena[tipo, bando];
        int zombies = tipo == CodigoTipoUnidad.Soldado ? mision.NumZombiesDeLaEscena[bando] : 0;
        // With 10 soldiers and 3 zombies, Ids 0 to 9 are soldiers and 10 to 12 zombies, which
        // relies on Ids following the pool's order. Take stops at the end of the pool, so a larger
        // number places no more than it holds.
        foreach (Unidad unidad in reserva.Take(cuantas + zombies))
        {
            (unidad as ClaseSoldado)?.Zombie = unidad.Id >= cuantas;
            unidad.Desplegar(CreacionEnFabrica.CreacionInicial);
        }
    }

    /// <summary>
    /// Paints the whole pool, including units that aren't placed at the start.
    /// </summary>
    void PintarBando0()
    {
        (Camuflaje jeep, Camuflaje tanque, Camuflaje artilleria) = campo.EscenaActual switch
        {
            Escena.EscenaDesierto => (Camuflaje.Marron, Camuflaje.Marron, Camuflaje.Desierto),
            Escena.EscenaNieve => (Camuflaje.Verde, Camuflaje.Azul, Camuflaje.Nieve),
            Escena.EscenaOceano => (Camuflaje.Verde, Camuflaje.Azul, Camuflaje.Verde),
            _ => (Camuflaje.Verde, Camuflaje.Verde, Camuflaje.Verde),
        };
        Pintar(CodigoTipoUnidad.Jeep, jeep);
        Pintar(CodigoTipoUnidad.Tanque, tanque);
        Pintar(CodigoTipoUnidad.Artilleria, artilleria);

        void Pintar(CodigoTipoUnidad tipo, Camuflaje camuflaje) =>
            Array.ForEach(ejercitos[tipo, 0], unidad => principal.Recursos.Pintar(unidad, camuflaje));
    }

    // The whole kind is selected, except that a tank driver goes alone. Only those placed for this battle count.
    void SeleccionarLoQueManejas()
    {
        CodigoTipoUnidad tipo = mision.ManejasA;
        if (tipo == CodigoTipoUnidad.Ninguno)
        {
            return;
        }

        int cuantas = mision.NumDeLaEscena[tipo, mision.BandoQueManejas];
        // Min keeps a count of zero at zero: four tanks select one, four jeeps select four, and no
        // tanks select none.
        foreach (Unidad unidad in ejercitos[tipo, mision.BandoQueManejas].Take(tipo == CodigoTipoUnidad.Tanque ? Math.Min(cuantas, 1) : cuantas))
        {
            unidad.Seleccionado = true;
        }
    }
}
