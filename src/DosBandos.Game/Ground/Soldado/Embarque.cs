/*
 * Gets a soldier aboard a helicopter or truck of his side and off again, driven by one call of
 * Paso per step. Paso first drops the last walk, then searches for a helicopter, decides whether
 * to leave the one he rides, and does the same for trucks. A search sends him to a carrier through
 * Acercarse and seats him through Subir; Volar and Viajar settle whether he leaves and pass that
 * to Bajar. The fields helicoptero and camion hold the ride, and at most one is set, because both
 * searches require that neither is.
 */
using DosBandos.Game.Air.Helicoptero;
using DosBandos.Game.Ground.Camion;

namespace DosBandos.Game.Ground.Soldado;

/// <summary>A soldier boards his side's trucks and transports by himself, and knows when to get off. The carrier places him meanwhile.</summary>
public sealed class Embarque(ClaseSoldado soldado)
{
    /// <summary>
    /// The wait is kept per kind of carrier: leaving a helicopter stamps timeSalidoHelicoptero and
    /// holds him back from helicopters, while a truck may take him at once.
    /// </summary>
    const float EsperaTrasBajar = 10;
    const float SinRebotesTrasElCamion = 8;
    const float LlamadaDelHelicoptero = 20;
    const float PuertaDelHelicoptero = 2;
    const float LlamadaDelCamion = 25;
    const float PuertaDelCamion = 3.5f;
    const int CaidaDelHelicoptero = 300;
    const int CaidaDelCamion = 100;

    ClaseHelicoptero? helicoptero;
    ClaseCamion? camion;
    float timeSalidoHelicoptero;
    float timeSalidoCamion;

    public bool MontadoEnHelicoptero => helicoptero is not null;
    public bool MontadoEnCamion => camion is not null;
    public bool Montado => MontadoEnHelicoptero || MontadoEnCamion;
    public bool CaminandoHaciaHelicoptero { get; private set; }
    public bool CaminandoHaciaCamion { get; private set; }
    public bool Caminando => CaminandoHaciaHelicoptero || CaminandoHaciaCamion;

    /// <summary>
    /// This is evaluated afresh at both searches in Paso, so boarding a helicopter rules out a
    /// truck in the same step, and getting off one makes a truck possible again.
    /// </summary>
    bool PuedeMontar => soldado.Viva && !Montado && !soldado.Manejada;
    bool OrdenDeBajar => soldado.Principal.Entrada.BotonHeliSoldadosSoltado;

    public void Reiniciar()
    {
        // With both times at Nunca, neither the wait before boarding nor the spell without bounces
        // after a truck holds for a soldier who starts over.
        timeSalidoHelicoptero = timeSalidoCamion = Tiempos.Nunca;
        CaminandoHaciaHelicoptero = CaminandoHaciaCamion = false;
        Desmontar();
    }

    /// <summary>
    /// Ends the ride without damage and without stamping an exit time, unlike Bajar, so it starts
    /// no new wait.
    /// </summary>
    public void Desmontar()
    {
        (helicoptero, camion) = (null, null);
        Chocar(true);
    }

    public void Paso()
    {
        // The walk to a carrier is decided anew in every step.
        if (Caminando)
        {
            // Soltarse also makes him solid again, so a soldier whose carrier has left or filled
            // up doesn't stay a ghost. A seated one skips this, because Subir has cleared both
            // flags.
            CaminandoHaciaHelicoptero = CaminandoHaciaCamion = false;
            Soltarse();
        }

        if (PuedeMontar && !soldado.Zombie && soldado.Desde(timeSalidoHelicoptero) > EsperaTrasBajar)
        {
            BuscarHelicoptero();
        }

        if (helicoptero is not null)
        {
            Volar(helicoptero);
        }

        if (PuedeMontar && !soldado.Parado && !soldado.Defensor && (!soldado.Zombie || soldado.Bando == 1)
            && soldado.Desde(timeSalidoCamion) > EsperaTrasBajar)
        {
            BuscarCamion();
        }

        if (camion is not null)
        {
            Viajar(camion);
        }

        // Forgetting the bounce in every step keeps Marcha from turning him aside or slowing his
        // turns while he walks clear of the truck he has just left.
        if (!MontadoEnCamion && soldado.Desde(timeSalidoCamion) < SinRebotesTrasElCamion)
        {
            soldado.Marcha.OlvidarRebote();
        }
    }

    // He walks to the last one in reach, and boards the first one that he is at.
    void BuscarHelicoptero()
    {
        foreach (ClaseHelicoptero candidato in soldado.Principal.Ejercitos.Helicopteros[soldado.Bando])
        {
            if (candidato is { Viva: true, Tipo: ModeloDeHelicoptero.Huey, Asientos.AsientosLlenos: false }
                && soldado.DistanciaA(candidato.Position) is < LlamadaDelHelicoptero and var distancia)
            {
                CaminandoHaciaHelicoptero = true;
                Acercarse(candidato);
                // Subir is tried just within the door distance, and a refusal lets the loop go on.
                // With transports at 12 and then 1.5, he first heads for the one at 12, then
                // boards the one at 1.5.
                if (distancia <= PuertaDelHelicoptero && Subir(candidato.Asientos))
                {
                    helicoptero = candidato;
                    return;
                }
            }
        }
    }

    void BuscarCamion()
    {
        ClaseCamion? masCercano = null;
        // Starting from the call distance makes it the limit as well: a truck at 25 or more is
        // never chosen, and of two equally near the first is kept.
        float distancia = LlamadaDelCamion;
        foreach (ClaseCamion candidato in soldado.Principal.Ejercitos.Camiones[soldado.Bando])
        {
            if (candidato is { Viva: true, Asientos.AsientosLlenos: false }
                && soldado.DistanciaA(candidato.Position) is var hastaEl && hastaEl < distancia)
            {
                (masCercano, distancia) = (candidato, hastaEl);
            }
        }

        if (masCercano is null)
        {
            return;
        }

        CaminandoHaciaCamion = true;
        // A bounce still in force would steer him away from the truck he is walking to.
        soldado.Marcha.OlvidarRebote();
        Acercarse(masCercano);
        if (distancia <= PuertaDelCamion && Subir(masCercano.Asientos))
        {
            camion = masCercano;
            soldado.Ruta.Terminar();
        }
    }

    void Volar(ClaseHelicoptero transporte)
    {
        // The player's order counts if this helicopter is selected and has landed recently; the
        // other two reasons hold without either condition.
        bool baja = (OrdenDeBajar && transporte.AterrizandoRecientemente && transporte.Seleccionado)
            || transporte.CargadorDeSoldadosEnemigo == CargadorDeSoldadosEnemigo.Descargando
            || transporte.ExpulsarSoldados == 2;
        Bajar(transporte, baja, CaidaDelHelicoptero, ref timeSalidoHelicoptero);
    }

    void Viajar(ClaseCamion transporte)
    {
        bool baja = (OrdenDeBajar && transporte.Seleccionado) || transporte.CargadorDeSoldadosEnemigo == CargadorDeSoldadosEnemigo.Descargando;
        Bajar(transporte, baja, CaidaDelCamion, ref timeSalidoCamion);
    }

    // Thrown off a wreck, he is hurt but may board another carrier at once.
    void Bajar(Unidad transporte, bool baja, int caida, ref float timeSalido)
    {
        // The loss is charged once, since the ride ends further down in the same call: 300 for a
        // helicopter, 100 for a truck.
        if (!transporte.Viva)
        {
            soldado.Vida -= caida;
        }

        // A wreck alone leaves the time unstamped, and that is what lets him board again without
        // the wait.
        if (baja || !soldado.Viva)
        {
            timeSalido = soldado.Ahora;
        }

        if (baja || !soldado.Viva || !transporte.Viva)
        {
            (helicoptero, camion) = (null, null);
            Soltarse();
        }
    }

    // He walks into the carrier as a ghost, except near a bridge, which he would fall through.
    void Acercarse(Unidad transporte)
    {
        soldado.UnidadObjetivoPosition = transporte.Position;
        if (!soldado.Suelo.CercaDeUnPuente)
        {
            Chocar(false);
        }
    }

    /// <summary>
    /// Takes a seat if one is granted and otherwise changes nothing, so he keeps walking. The
    /// caller must store the carrier after a true result, as Montado depends on it.
    /// </summary>
    bool Subir(Asientos asientos)
    {
        if (!asientos.Sentar(soldado.Id))
        {
            return false;
        }

        CaminandoHaciaHelicoptero = CaminandoHaciaCamion = false;
        soldado.UnidadObjetivoPosition = Vector3.Zero;
        // Needed even after Acercarse, which leaves him solid near a bridge.
        Chocar(false);
        return true;
    }

    void Soltarse()
    {
        soldado.UnidadObjetivoPosition = Vector3.Zero;
        Chocar(true);
    }

    /// <summary>
    /// The two settings are kept opposite: he either collides and is moved by physics, or passes
    /// through things and is placed by code.
    /// </summary>
    void Chocar(bool choca) => (soldado.Cuerpo.DetectCollisions, soldado.Cuerpo.IsKinematic) = (choca, !choca);
}
