/*
 * Turns the player's input into engine power and attitude for the helicopter being flown. Pilotar
 * runs after the automatic pilot and the landing order, and just before Vuelo.Inclinar, which
 * limits and levels the tilt set here. The pedals build up a turning rate in girando that lasts
 * between steps.
 */
namespace DosBandos.Game.Air.Helicoptero;

/// <summary>The player's helicopter: throttle, pedals and stick. On the ground only the throttle works.</summary>
sealed class MandosDeHelicoptero(ClaseHelicoptero helicoptero)
{
    const float MotorMaximo = 700;
    const float RitmoDePedales = 5;
    const float VueltaDePedales = 4;

    // Degrees a step, up to about one either way.
    float girando;

    public void Reiniciar() => girando = 0;

    public void Pilotar()
    {
        Mandos mandos = helicoptero.Principal.Mandos;
        VueloDeHelicoptero vuelo = helicoptero.Vuelo;
        // Drops any push left by the pilot or a landing, which Inclinar would otherwise add to the
        // player's.
        vuelo.Pulsa = Pulsa.Nada;
        int gas = mandos.Acelerador;
        // Comes before the return below, since reaching 500 is what ends a landing.
        helicoptero.IntensidadMotor = Math.Clamp(helicoptero.IntensidadMotor + gas * ClaseHelicoptero.RitmoDelMotor * Dt, 0, MotorMaximo);
        if (helicoptero.AterrizandoRecientemente)
        {
            return;
        }

        PisarPedales(mandos);
        Palanca teclas = Palanca.PorTeclas(helicoptero.World.Input);
        Palanca pantalla = Palanca.PorPantalla(helicoptero) ?? default;
        vuelo.HeliYaw += girando;
        vuelo.HeliPitch += (teclas.Cabeceo + pantalla.Cabeceo) * Dt;
        vuelo.HeliRoll -= (teclas.Alabeo + pantalla.Alabeo) * Dt;
    }

    void PisarPedales(Mandos mandos)
    {
        if (mandos.Izquierda && girando > -1)
        {
            girando -= RitmoDePedales * Dt;
        }

        if (mandos.Derecha && girando < 1)
        {
            girando += RitmoDePedales * Dt;
        }

        // With both pedals down the two changes cancel out between the limits, and the rate isn't
        // brought back to 0. Released, a rate of 1 fades in 0.25 s.
        if (!mandos.Izquierda && !mandos.Derecha)
        {
            girando = Geometry.MoveTowards(girando, 0, VueltaDePedales * Dt);
        }
    }
}
