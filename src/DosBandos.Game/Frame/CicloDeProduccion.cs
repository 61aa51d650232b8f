/*
 * Delivers new units on timers, one for each kind and side. On each step Paso looks for timers
 * that have run out, passes over those that Retenido holds back, restarts the others and calls
 * SalidaDeFabrica. Tanks and soldiers come one from each standing factory of their side, the other
 * kinds one at a time from the hangar or the jeep factory. The units are free ones from the side's
 * pool, and the player may hear a voice for his own.
 */
using DosBandos.Game.Ground;
using DosBandos.Game.Ground.Edificios;
using DosBandos.Game.Ground.Soldado;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Frame;

/// <summary>Each kind of each side comes on a period of its own. A delivery that finds no building or no free unit is lost.</summary>
sealed class CicloDeProduccion(ClasePrincipal principal)
{
    const int CamionesSuficientes = 2;

    /// <summary>
    /// Tanks stand before soldiers for a reason: when both are due in one step, the soldiers' lane
    /// is worked out from the tanks' lane after it has moved.
    /// </summary>
    static readonly (CodigoTipoUnidad Tipo, Clip? Voz)[] Productos =
    [
        (Avion, Clip.SonidoAircraftComplete),
        (Helicoptero, Clip.SonidoHelicopterComplete),
        (Jeep, Clip.SonidoJeepComplete),
        (Tanque, Clip.SonidoTankComplete),
        (Soldado, Clip.SonidoSoldierReady),
        (Camion, null),
    ];

    readonly Produccion produccion = principal.Produccion;
    readonly Ejercitos ejercitos = principal.Ejercitos;

    public void Paso()
    {
        foreach ((CodigoTipoUnidad tipo, Clip? voz) in Productos)
        {
            for (int bando = 0; bando < 2; bando++)
            {
                bool terminado = principal.Desde(produccion.TimeFabrica[tipo, bando]) > principal.Mision.CuantoTardaFabricar[tipo, bando];
                if (terminado && !Retenido(tipo, bando))
                {
                    // Restarted before it is known whether a unit can come out, so a lost delivery
                    // costs a whole period.
                    produccion.TimeFabrica[tipo, bando] = principal.Ahora;
                    SalidaDeFabrica(tipo, bando, voz);
                }
            }
        }
    }

    // What is held back stays due, and comes out as soon as it may.
    bool Retenido(CodigoTipoUnidad tipo, int bando) =>
        tipo is not (Tanque or Soldado) && (BaseConquistada(bando) || (tipo == Camion && ejercitos.Vivos[Camion, bando] >= CamionesSuficientes));

    /// <summary>
    /// Only an active jeep factory in the other side's hands counts. If there is none, nothing is
    /// held back on this ground, and aircraft can still leave the hangar.
    /// </summary>
    bool BaseConquistada(int bando) => principal.Campo.FabricaJeeps[bando] is { Owner.Active: true } fabrica && fabrica.Bando != bando;

    void SalidaDeFabrica(CodigoTipoUnidad tipo, int bando, Clip? voz)
    {
        bool entregado = tipo is Tanque or Soldado ? SalirDeCadaFabrica(tipo, bando) : SalirDeLaBase(tipo, bando);
        // A true entregado tells that a building stood, not that a unit came out, so the living
        // are also compared with the size of the pool. Trucks have no voice and come silently.
        if (entregado && voz is { } aviso && bando == principal.BandoQueManejas && ejercitos.Vivos[tipo, bando] < ejercitos[tipo, bando].Length)
        {
            principal.Sonido.Anunciar(aviso);
        }
    }

    /// <returns>Whether the building stands.</returns>
    bool SalirDeLaBase(CodigoTipoUnidad tipo, int bando)
    {
        Edificio? origen = tipo is Avion or Helicoptero ? principal.Campo.Hangar[bando] : principal.Campo.FabricaJeeps[bando];
        if (origen is not { EnPie: true })
        {
            return false;
        }

        ejercitos.Libre(tipo, bando)?.Desplegar(CreacionEnFabrica.CreacionPorFabrica);
        return true;
    }

    /// <returns>Whether the side has any factory.</returns>
    bool SalirDeCadaFabrica(CodigoTipoUnidad tipo, int bando)
    {
        if (bando == 0)
        {
            // The soldiers' lane doesn't cycle by itself: it is always the one after the tanks'.
            ref int avance = ref tipo == Tanque ? ref produccion.TanqueAvanceRecienFabricado : ref produccion.SoldadoAvanceRecienFabricado;
            // Done once, ahead of the loop, so the units of one delivery share a lane. Tanks step
            // on from their own last lane; soldiers read the tanks' lane without moving it.
            avance = Produccion.SiguienteAvance(produccion.TanqueAvanceRecienFabricado);
        }

        ClaseFabricaTanques[] fabricas = principal.Campo.FabricasTanques;
        for (int i = 0; i < fabricas.Length; i++)
        {
            // A free unit is looked for again at each factory, as the one before may have taken
            // one. With four standing factories and two free units, the first two in the array get
            // them.
            if (fabricas[i].EnPieCon(bando) && ejercitos.Libre(tipo, bando) is UnidadTerrestre unidad)
            {
                // Desplegar runs Reiniciar at once, so the factory and the Zombie flag must be set
                // before it.
                unidad.FabricaTanqueMia = i;
                (unidad as ClaseSoldado)?.Zombie = false;
                unidad.Desplegar(CreacionEnFabrica.CreacionPorFabrica);
            }
        }

        return ejercitos.FabricasTanquesVivos[bando] > 0;
    }
}
