/*
 * Poses the control surfaces from the player's input, once a step from MandosDeAvion. Mover takes
 * flaps and elevators from a single source, in order of preference: tilt, the on-screen stick,
 * then the input axes where there is no touch screen. The rudder is moved afterwards whatever the
 * source. Angles are not stored here but read back from the scene.
 */
namespace DosBandos.Game.Air.Avion;

/// <summary>The rudder, flaps and elevators, which follow the player's controls. They are only a sight.</summary>
sealed class SuperficiesDeControl(ClaseAvion avion)
{
    const float GiroDelTimon = 200;
    const float TopeDelTimon = 16;
    const float RecorridoDeElevadores = -10;
    const float RecorridoDeFlaps = 20;
    const float GananciaDeInclinacion = 3.4f;

    // The fin is swept back, and its hinge with it.
    static readonly Vector3 EjeDelTimon = new(0, 0.866f, -0.5f);

    readonly SceneObject rudder = avion.Owner.Child("Frame/Rudder");
    readonly SceneObject leftFlap = avion.Owner.Child("Frame/Left Flap");
    readonly SceneObject rightFlap = avion.Owner.Child("Frame/Right Flap");
    readonly SceneObject leftElevator = avion.Owner.Child("Frame/Left Elevator");
    readonly SceneObject rightElevator = avion.Owner.Child("Frame/Right Elevator");

    public void Mover(Palanca? pantalla)
    {
        ClasePrincipal principal = avion.Principal;
        InputState input = avion.World.Input;
        if (principal.Ajustes.AcelerometroEn(CodigoTipoUnidad.Avion))
        {
            Poner(
                RecorridoDeElevadores * GananciaDeInclinacion * principal.Mandos.Inclinacion,
                RecorridoDeFlaps * GananciaDeInclinacion * input.Acceleration.X);
        }
        else if (pantalla is { } toque)
        {
            // A stick pitch of -0.7 leaves the elevators level; a roll of 50 puts the flaps at 12
            // degrees.
            Poner(-0.12f * (0.7f + toque.Cabeceo), 0.24f * toque.Alabeo);
        }
        else if (!principal.Pantalla.TactilDisponible)
        {
            Poner(RecorridoDeElevadores * input.Vertical, RecorridoDeFlaps * input.Horizontal);
        }
        else
        {
            // On a touch screen with no stick in use, the surfaces ease back. One at 12 degrees
            // returns at 100 degrees a second, then at 20 from 1 degree down, and rests at 0.2 so
            // that it does not swing about zero.
            foreach (SceneObject superficie in (ReadOnlySpan<SceneObject>)[leftFlap, rightFlap, leftElevator, rightElevator])
            {
                superficie.Rotate(Geometry.Right, Vuelta(superficie.LocalEuler.X) * Dt);
            }
        }

        MoverTimon(principal.Mandos);
    }

    // The rate at which a surface at an angle eases back to rest.
    static float Vuelta(float angulo) => angulo switch
    {
        > 0.2f and <= 1 => -20,
        > 1 and < 180 => -100,
        > 180 and < 358 => 100,
        >= 358 and < 359.8f => 20,
        _ => 0,
    };

    void Poner(float elevadores, float flaps)
    {
        leftElevator.LocalRotation = rightElevator.LocalRotation = Geometry.AngleAxis(elevadores, Geometry.Right);
        // The flaps turn opposite ways, as for a roll, while the elevators move together.
        leftFlap.LocalRotation = Geometry.AngleAxis(-flaps, Geometry.Right);
        rightFlap.LocalRotation = Geometry.AngleAxis(flaps, Geometry.Right);
    }

    void MoverTimon(Mandos mandos)
    {
        float angulo = rudder.LocalEuler.Y;
        // Angles run from 0 to 360, so 350 means 10 to the other side. Each key works until its
        // own stop, 16 or 344, and with both held between the stops the turns cancel.
        float izquierda = mandos.Izquierda && angulo is < TopeDelTimon or > 180 ? GiroDelTimon : 0;
        float derecha = mandos.Derecha && angulo is < 180 or > 360 - TopeDelTimon ? GiroDelTimon : 0;
        rudder.Rotate(EjeDelTimon, (mandos.Izquierda || mandos.Derecha ? izquierda - derecha : Vuelta(angulo)) * Dt);
    }
}
