/*
 * Carries out a helicopter's order to land and decides what a touch of the ground does to it. In
 * ClaseHelicoptero.Volar, Obedecer runs before the motion and takes AterrizandoSolo from No
 * through VolandoAlPunto to Bajando; Posarse runs after it and deals with the contact. They share
 * AterrizandoRecientemente, which Tocar sets below hovering power and Posarse clears once the
 * engine is back at that power.
 */
using static DosBandos.Game.Air.Helicoptero.ClaseHelicoptero;

namespace DosBandos.Game.Air.Helicoptero;

/// <summary>A helicopter's landing order, and the test of every contact with the ground.</summary>
sealed class AterrizajeDeHelicoptero(ClaseHelicoptero helicoptero)
{
    const float DistanciaDeDescenso = 70;
    const float DerivaTolerada = 10;

    /// <summary>The player's button starts or cancels a landing at the helicopter's order.</summary>
    public void Obedecer()
    {
        ClasePrincipal principal = helicoptero.Principal;
        // A ref to the helicopter's own field, so each assignment to orden below changes the state
        // that the other classes read.
        ref AterrizandoSolo orden = ref helicoptero.AterrizandoSolo;
        if (principal.Entrada.BotonHeliSoldadosSoltado && principal.Vista.ModoAereo && helicoptero.Seleccionado)
        {
            orden = orden == AterrizandoSolo.No ? AterrizandoSolo.VolandoAlPunto : AterrizandoSolo.No;
        }
        else if (helicoptero.Manejada)
        {
            orden = AterrizandoSolo.No;
        }

        if (helicoptero.AterrizandoRecientemente && orden != AterrizandoSolo.No)
        {
            (orden, helicoptero.UnidadObjetivoPosition) = (AterrizandoSolo.No, Vector3.Zero);
        }

        if (principal.Atomica.BombaAtomicaHuyendo)
        {
            orden = AterrizandoSolo.No;
        }

        // Comes before the test for Bajando, so that the descent begins in the same step in which
        // the point gets nearer than 70.
        if (orden == AterrizandoSolo.VolandoAlPunto && helicoptero.DistanciaA(helicoptero.UnidadObjetivoPosition) < DistanciaDeDescenso)
        {
            orden = AterrizandoSolo.Bajando;
        }

        if (orden == AterrizandoSolo.Bajando)
        {
            helicoptero.EmpezarCiclo();
            // Level at 400, it sinks at (400 - 500) * 0.04 = -4 units a second.
            helicoptero.IntensidadMotor = MotorAlRalenti;
            helicoptero.Vuelo.Pulsa = ContraLaDeriva(helicoptero.Vuelo);
        }
    }

    /// <summary>It is down from a good contact at less than hovering power until it has that power again.</summary>
    public void Posarse()
    {
        if (helicoptero.Viva && helicoptero.GastarContacto())
        {
            Tocar();
        }

        if (helicoptero.IntensidadMotor >= MotorEstacionario)
        {
            helicoptero.AterrizandoRecientemente = false;
        }
        else if (helicoptero.AterrizandoRecientemente)
        {
            helicoptero.Vuelo.Reposar();
        }
    }

    static Pulsa ContraLaDeriva(VueloDeHelicoptero vuelo)
    {
        // The angle between nose and drift picks the opposing tilt. With yaw 0, a drift near 0
        // raises the nose, one near 180 lowers it, and one at 90, to its right, leans it left.
        float deriva = Geometry.HeadingOf(vuelo.HeliMov);
        return vuelo.VelocidadHorizontal <= DerivaTolerada
            ? Pulsa.Nada
            : GuiHelper.DistanciaEntreAngulos(vuelo.HelicopteroYaw, deriva) switch
            {
                < 45 => Pulsa.MorroArriba,
                > 135 => Pulsa.MorroAbajo,
                _ => GuiHelper.ConvieneSentidoHorario(vuelo.HelicopteroYaw, deriva) ? Pulsa.Izquierda : Pulsa.Derecha,
            };
    }

    // A landing on command never fails.
    void Tocar()
    {
        if (helicoptero.AterrizandoSolo == AterrizandoSolo.No && !BuenAterrizaje())
        {
            helicoptero.Estrellar();
        }
        else if (helicoptero.IntensidadMotor < MotorEstacionario && !helicoptero.AterrizandoRecientemente)
        {
            helicoptero.Sonar(Clip.SonidoAterrizarHelicoptero);
            helicoptero.AterrizandoRecientemente = true;
        }
    }

    /// <summary>
    /// The horizontal speed is a sum of two axes, so 12 on each reads 24 and fails. Roll needs only
    /// a lower limit because it is 0 when level and negative on either side.
    /// </summary>
    bool BuenAterrizaje() =>
        helicoptero.Vuelo is { VelocidadHorizontal: <= 20, VelocidadVertical: <= 15 }
        && helicoptero.Vuelo is { HelicopteroPitch: >= -50 and <= 50, HelicopteroRoll: >= -50 }
        && !Aeronave.BocaAbajo(helicoptero.Owner.Euler.Z);
}
