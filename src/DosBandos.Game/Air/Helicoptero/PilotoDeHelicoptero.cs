/*
 * Steers a helicopter that isn't being flown by the player. Pilotar picks a target, turns towards
 * it, sets the stick, holds a height by the throttle and asks for fire; Despegar, called later in
 * the step, handles the hangar and the take-off. It writes only wishes, such as HeliYaw, Pulsa and
 * IntensidadMotor, which the flight model turns into motion afterwards, apart from a few direct
 * shifts of position.
 */
using static DosBandos.Game.Air.Helicoptero.ClaseHelicoptero;

namespace DosBandos.Game.Air.Helicoptero;

/// <summary>Flies every helicopter that the player doesn't: it turns to its target, keeps off the ground and asks for fire.</summary>
sealed class PilotoDeHelicoptero(ClaseHelicoptero helicoptero)
{
    const float GiroPorSegundo = 30;
    const float DesvioTolerado = 2;
    const float AlcanceDelMisil = 300;
    const float AlturaMinima = 20;
    const float AlturaDeCorriente = 90;
    const float Corriente = 5;
    const float TiempoDeSubidaUrgente = 1;
    const float MotorDeCrucero = 650;
    const float MotorDeUrgencia = 900;
    const float VelocidadDeRodaje = 10;

    // In its own axes, so that flying nose down makes it wary of the ground ahead.
    static readonly Vector3[] Sondas = [new(0, 0, 50), new(0, 0, 30), new(0, 0, 10), new(0, 0, -30), new(30, 0, 0), new(-30, 0, 0)];

    readonly ObjetivoDeAeronave objetivo = new(helicoptero, radioDeGuardia: 600);
    float timeSubirUrgentemente = Tiempos.Nunca;

    public void Pilotar()
    {
        // A descent must skip all of this, or GuardarAltura would find the ground too near and
        // open the throttle against it.
        if (helicoptero.Manejada || helicoptero.AterrizandoRecientemente || helicoptero.AterrizandoSolo == AterrizandoSolo.Bajando
            || helicoptero.CargadorDeSoldadosEnemigo == CargadorDeSoldadosEnemigo.Esperando)
        {
            return;
        }

        objetivo.Elegir(puedeAtacar: helicoptero.AterrizandoSolo == AterrizandoSolo.No);
        // Replaces the target just chosen, so that the loaded transport keeps to its drop point.
        if (helicoptero.CargadorDeSoldadosEnemigo == CargadorDeSoldadosEnemigo.Llevando)
        {
            objetivo.ObjetivoPosition = helicoptero.UnidadObjetivoPosition;
        }

        objetivo.HuirBombaAtomica();
        float rumbo = GuiHelper.Rumbo(helicoptero.Position, objetivo.ObjetivoPosition);
        float desvio = GuiHelper.DistanciaEntreAngulos(helicoptero.HelicopteroYaw, rumbo);
        // Dirigir also turns HeliYaw, so it isn't called while Alejandose is set, and the heading
        // holds.
        Pulsa palanca = helicoptero.Alejandose ? Pulsa.Nada : Dirigir(rumbo, desvio);
        helicoptero.Vuelo.Pulsa = helicoptero.AvanzarCiclo() ? Pulsa.Nada : helicoptero.Alejandose ? Pulsa.MorroAbajo : palanca;
        GuardarAltura();
        helicoptero.Armas.Pedir(objetivo.DistanciaEnemigoMasCercano, desvio, AlcanceDelMisil);
    }

    /// <summary>Rolls out of the hangar and, given an order, opens the throttle.</summary>
    public void Despegar()
    {
        if (helicoptero.SaliendoDelHangar)
        {
            helicoptero.Position += helicoptero.Owner.Forward * (VelocidadDeRodaje * Dt);
            helicoptero.IntensidadMotor = MotorAlRalenti;
            // Volar has already turned gravity on for a helicopter on the ground, so it is turned
            // off again here.
            helicoptero.Cuerpo.UseGravity = false;
        }
        else if (helicoptero.AterrizandoRecientemente && helicoptero.TieneOrden)
        {
            // From idle it takes 0.2 s to reach 500, where Posarse clears the landed state and
            // Pilotar takes over.
            helicoptero.IntensidadMotor += RitmoDelMotor * Dt;
        }
    }

    // An aircraft in range is fought from a hover.
    Pulsa Dirigir(float rumbo, float desvio)
    {
        if (desvio <= DesvioTolerado)
        {
            return objetivo is { AtacaEnemigoVolando: true, DistanciaEnemigoMasCercano: <= AlcanceDelMisil } ? Pulsa.Nada : Pulsa.MorroAbajo;
        }

        int sentido = GuiHelper.Sentido(helicoptero.HelicopteroYaw, rumbo);
        // Turns the heading directly at 30 degrees a second. The lean returned below adds to it,
        // since Inclinar turns the helicopter towards its lower side.
        helicoptero.Vuelo.HeliYaw += sentido * GiroPorSegundo * Dt;
        return sentido > 0 ? Pulsa.Derecha : Pulsa.Izquierda;
    }

    // Level with a flying target; up to 30 above any other.
    void GuardarAltura()
    {
        if (PeligraElSuelo())
        {
            timeSubirUrgentemente = helicoptero.Ahora;
        }

        // The climb lasts until a second after the latest danger, not just while a probe is under
        // the ground.
        bool subirUrgentemente = helicoptero.Desde(timeSubirUrgentemente) < TiempoDeSubidaUrgente;
        float sobreElObjetivo = helicoptero.Position.Y - objetivo.ObjetivoPosition.Y;
        (float minimo, float maximo) = objetivo.AtacaEnemigoVolando ? (-5, 5) : (0, 30);
        int gas = subirUrgentemente || sobreElObjetivo < minimo ? 1 : sobreElObjetivo > maximo ? -1 : 0;
        // At 650 with the nose 50 degrees down the tilt costs 2.84 * 50 = 142, leaving a climb of
        // 8 * 0.04 = 0.32 a second. When an urgent climb ends, the upper limit cuts anything above
        // 650 in one step.
        helicoptero.IntensidadMotor = Math.Clamp(
            helicoptero.IntensidadMotor + gas * RitmoDelMotor * Dt, MotorAlRalenti, subirUrgentemente ? MotorDeUrgencia : MotorDeCrucero);

        if (helicoptero.Position.Y > AlturaDeCorriente)
        {
            helicoptero.Position += helicoptero.Owner.Up * (Corriente * Dt);
        }
    }

    bool PeligraElSuelo()
    {
        Terrain terrenoDebajo = helicoptero.Principal.Campo.TerrenoDebajo(helicoptero.Position);
        foreach (Vector3 sonda in Sondas)
        {
            // With the nose 30 degrees down, the probe 50 ahead lies 25 lower than the helicopter.
            Vector3 punto = helicoptero.Owner.ToWorld(sonda);
            if (terrenoDebajo.SampleHeight(punto) > punto.Y)
            {
                return true;
            }
        }

        // A height in the world, not above the terrain, so it applies even where the ground lies
        // far below 0.
        return helicoptero.Position.Y < AlturaMinima;
    }
}
