/*
 * Seats a transport's riders, decides when they get off, and runs the enemy's scripted delivery.
 * HacerElViaje is called while piloting and steps CargadorDeSoldadosEnemigo through Esperando,
 * Llevando, Descargando and Ninguno. Llevar is called at the end of the step, once the landing is
 * settled, to move, count and perhaps empty the seats. Reiniciar must come first, since it empties
 * the seats and chooses whether this helicopter makes the run.
 */
using static DosBandos.Game.Core.Unidades.CargadorDeSoldadosEnemigo;

namespace DosBandos.Game.Air.Helicoptero;

/// <summary>A transport's riders, who climb on by themselves, and the enemy's one scripted run with them.</summary>
sealed class CargaDeHelicoptero(ClaseHelicoptero helicoptero)
{
    const float MotorDeVuelo = 600;
    const float MotorDeDespegue = 700;
    const float TiempoDeEtapa = 2;
    const float EsperaParaBajar = 0.2f;
    const float TiempoDeBajada = 0.4f;
    const int SegundosDeComienzo = 10;

    // In the open doors, facing out.
    static readonly Vector3[] Plazas =
        [.. new[] { -0.3f, 0.4f, -1 }.SelectMany(z => new Vector3[] { new(1.74f, 0.3f, z), new(-1.45f, 0.3f, z) })];

    /// <summary>
    /// Latches once someone is aboard with the engine above 600, and stays set until Vaciar, so a
    /// landing without a flight since the last emptying puts nobody off.
    /// </summary>
    bool asientosAlgunoOcupadoYVolado;
    float timeCargadorDeSoldadosEnemigo;
    Vector3 puntoDeDescarga;

    public void Reiniciar()
    {
        Vaciar();
        (helicoptero.ExpulsarSoldados, helicoptero.TimeExpulsarSoldados) = (0, Tiempos.Nunca);

        ClasePrincipal principal = helicoptero.Principal;
        // The lookup comes last, so puntoDeDescarga is written only when the other conditions
        // hold; it is read only in the stage Llevando.
        bool cargador = helicoptero is { DelJugador: false, Bando: 1, Id: 1 } && principal.Batalla.TiempoLuchando < SegundosDeComienzo
            && PuestosDeHelicopteros.PuntosDeDescarga.TryGetValue(principal.Mision.Nivel, out puntoDeDescarga);
        Pasar(cargador ? Esperando : Ninguno);
    }

    /// <summary>Waits for a full load, flies it to the drop point, lets it off, and from then on fights like any other.</summary>
    public void HacerElViaje()
    {
        if (helicoptero.CargadorDeSoldadosEnemigo == Esperando)
        {
            (helicoptero.IntensidadMotor, helicoptero.UnidadObjetivoPosition) = (ClaseHelicoptero.MotorAlRalenti, Vector3.Zero);
            if (helicoptero.Asientos.AsientosLlenos)
            {
                Pasar(Llevando);
            }
        }

        // Read after the wait above, so a load completed in this step gives a fresh clock and
        // takes off at once.
        float etapa = helicoptero.Desde(timeCargadorDeSoldadosEnemigo);
        switch (helicoptero.CargadorDeSoldadosEnemigo)
        {
            // Must be tried before the landed case: on the step of take-off
            // AterrizandoRecientemente is still set, and would pass for the arrival. It also
            // restores the order and target that Obedecer has just cleared on the ground.
            case Llevando when etapa < TiempoDeEtapa:
                helicoptero.AterrizandoSolo = AterrizandoSolo.VolandoAlPunto;
                (helicoptero.IntensidadMotor, helicoptero.UnidadObjetivoPosition) = (MotorDeDespegue, puntoDeDescarga);
                break;
            case Llevando when helicoptero.AterrizandoRecientemente:
                Pasar(Descargando);
                break;
            case Descargando when etapa > TiempoDeEtapa:
                Pasar(Ninguno);
                (helicoptero.IntensidadMotor, helicoptero.UnidadObjetivoPosition) = (MotorDeDespegue, Aeronave.SinMando);
                break;
        }
    }

    public void Llevar(bool recienPosado)
    {
        Asientos asientos = helicoptero.Asientos;
        if (helicoptero.Viva)
        {
            asientos.Llevar(helicoptero, Plazas, haciaDentro: false);
        }

        asientos.Contar();
        asientosAlgunoOcupadoYVolado |= asientos.AsientosAlgunoOcupado && helicoptero.IntensidadMotor > MotorDeVuelo;
        ExpulsarTrasElVuelo(recienPosado);

        // The same button orders a landing in the air. On the ground Obedecer cancels that order
        // at once, and here the press lets the riders off.
        bool ordenDeBajar = helicoptero.Principal.Entrada.BotonHeliSoldadosSoltado && helicoptero.AterrizandoRecientemente
            && (helicoptero.Manejada || helicoptero.Seleccionado);
        if (ordenDeBajar || helicoptero is { Viva: false } or { CargadorDeSoldadosEnemigo: Descargando } or { ExpulsarSoldados: 2 })
        {
            Vaciar();
        }
    }

    // A mere bounce doesn't put them out.
    void ExpulsarTrasElVuelo(bool recienPosado)
    {
        if (recienPosado && asientosAlgunoOcupadoYVolado)
        {
            (helicoptero.ExpulsarSoldados, helicoptero.TimeExpulsarSoldados) = (1, helicoptero.Ahora);
        }

        // After a landing at 0 s the state is 1, turns to 2 past 0.2 s if it is still down, and
        // returns to 0 past 0.4 s. If it lifts off before 0.2 s the riders stay, and the latch
        // lets the next landing start again.
        float posado = helicoptero.Desde(helicoptero.TimeExpulsarSoldados);
        if (posado > TiempoDeBajada)
        {
            helicoptero.ExpulsarSoldados = 0;
        }
        else if (posado > EsperaParaBajar && helicoptero is { ExpulsarSoldados: 1, AterrizandoRecientemente: true })
        {
            helicoptero.ExpulsarSoldados = 2;
        }
    }

    /// <summary>
    /// Stage and clock change together, because HacerElViaje times each stage from its last change.
    /// </summary>
    void Pasar(CargadorDeSoldadosEnemigo etapa) =>
        (helicoptero.CargadorDeSoldadosEnemigo, timeCargadorDeSoldadosEnemigo) = (etapa, helicoptero.Ahora);

    void Vaciar()
    {
        helicoptero.Asientos.Vaciar();
        asientosAlgunoOcupadoYVolado = false;
    }
}
