/*
 * Shows a helicopter's state through its rotors, gear and vapour. A Huey has two rotor objects
 * that are turned here step by step; the other models play an animator clip and also have gear and
 * vapour, and whatever a model lacks stays null. Reiniciar matches gear and clip to the landing
 * flag, and Paso then follows engine power, speed and height.
 */
using static DosBandos.Game.Air.Helicoptero.ClaseHelicoptero;

namespace DosBandos.Game.Air.Helicoptero;

/// <summary>What shows of a helicopter's flight: its rotors and, on the gunship, its gear and wing vapour.</summary>
sealed class AspectoDeHelicoptero
{
    const float GiroDeCola = 30;
    const float AlturaDeSubirElTren = 15;
    const float AlturaDeBajarElTren = 20;
    const float VelocidadConVapor = 0.3f;

    readonly ClaseHelicoptero helicoptero;
    readonly SceneObject? rotorGrande;
    readonly SceneObject? rotorPeque;
    readonly Animator? rotores;
    readonly TrenDeAterrizaje? tren;
    readonly HumoBlanco? vapor;

    public AspectoDeHelicoptero(ClaseHelicoptero helicoptero)
    {
        this.helicoptero = helicoptero;
        SceneObject objeto = helicoptero.Owner;
        if (helicoptero.Tipo == ModeloDeHelicoptero.Huey)
        {
            (rotorGrande, rotorPeque) = (objeto.Child("RotorGrande"), objeto.Child("RotorPeque"));
        }
        else
        {
            rotores = objeto.Get<Animator>();
            tren = new TrenDeAterrizaje(objeto.Child("LandingGear").Get<Animator>(), "LandGearDown2", "Land Gear UP");
            vapor = new HumoBlanco(helicoptero);
        }
    }

    public void Reiniciar()
    {
        tren?.Colocar(bajado: helicoptero.AterrizandoRecientemente);
        ElegirRotores(conRuedas: helicoptero.AterrizandoRecientemente);
    }

    public void Paso()
    {
        // Degrees for each step, with no Dt: a power of 600 turns the rotor by 30.
        float giro = helicoptero.IntensidadMotor / 20;
        rotorGrande?.Rotate(Geometry.Up, giro);
        // The tail rotor ignores engine power while the helicopter lives, and slows with it only
        // after death.
        rotorPeque?.Rotate(Geometry.Forward, helicoptero.Viva ? GiroDeCola : giro);
        rotores?.Speed = helicoptero.IntensidadMotor / MotorEstacionario;
        // A wreck keeps its gear as it was at death.
        if (tren is not null && helicoptero.Viva)
        {
            MoverTren(tren);
        }

        if (helicoptero is { Viva: true, VelocidadTotal: > VelocidadConVapor })
        {
            vapor?.Encender();
        }
        else
        {
            Apagar();
        }
    }

    public void Apagar() => vapor?.Apagar();

    // Up once it climbs away; down when it sinks near the ground.
    void MoverTren(TrenDeAterrizaje ruedas)
    {
        float altura = helicoptero.Position.Y - helicoptero.Principal.Campo.TerrenoPrincipal.SampleHeight(helicoptero.Position);
        bool sube = helicoptero.IntensidadMotor >= MotorEstacionario;
        // Power decides the direction and height only permits it. At 18 above the terrain, between
        // both limits, the gear goes up with power at MotorEstacionario or more and down with
        // less.
        if (ruedas.Bajado ? sube && altura > AlturaDeSubirElTren : !sube && altura < AlturaDeBajarElTren)
        {
            ruedas.Mover(bajado: !sube);
            // The rotor clips differ by wheels, so the clip must change whenever the gear does.
            ElegirRotores(conRuedas: !sube);
        }
    }

    void ElegirRotores(bool conRuedas) => rotores?.Play(conRuedas ? "Roatation+ Wheels" : "Rotation+NO Wheels");
}
