namespace DosBandos.Game.Air.Helicoptero;

/// <summary>The flight model: it turns the stick into an attitude, and attitude and engine into motion.</summary>
public sealed class VueloDeHelicoptero(ClaseHelicoptero helicoptero)
{
    const float VelocidadMaxima = 40;
    const float GiroDeLaPalanca = 53;
    const float VueltaAlNivel = 15;
    const float InclinacionMaxima = 50;
    const float MorroArribaDelPiloto = -25;

    // Any tilt at all pushes as much as this one.
    const float InclinacionMinima = 6;
    const float EmpujePorGradoYPaso = 0.008f;
    const float MotorPorGrado = 2.84f;
    const float AscensoPorMotor = 0.04f;
    const float FrenadaEnElMar = 30;

    /// <summary>The heading that it is told to have.</summary>
    public float HeliYaw;

    /// <summary>Positive with the nose down, which flies it forward.</summary>
    public float HeliPitch;

    /// <summary>Positive with the left side down, which drifts and turns it left.</summary>
    public float HeliRoll;

    /// <summary>The velocity, in the world's axes.</summary>
    public Vector3 HeliMov;

    public Pulsa Pulsa;

    /// <summary>The heading that it has.</summary>
    public float HelicopteroYaw { get; private set; }

    /// <summary>The pitch that it has, positive with the nose up.</summary>
    public float HelicopteroPitch { get; private set; }

    /// <summary>The bank that it has: 0 level, -90 on either side.</summary>
    public float HelicopteroRoll { get; private set; }

    /// <summary>The sum of both level speeds, so a diagonal flight is slower than it reads.</summary>
    public float VelocidadHorizontal { get; private set; }

    public float VelocidadVertical { get; private set; }

    internal void Reiniciar(float rumbo)
    {
        (HeliYaw, HeliPitch, HeliRoll, Pulsa) = (rumbo, 0, 0, Pulsa.Nada);
        Parar();
    }

    internal void Inclinar()
    {
        HeliPitch += Pulsa switch { Pulsa.MorroAbajo => GiroDeLaPalanca, Pulsa.MorroArriba => -GiroDeLaPalanca, _ => 0 } * Dt;
        HeliRoll += Pulsa switch { Pulsa.Izquierda => GiroDeLaPalanca, Pulsa.Derecha => -GiroDeLaPalanca, _ => 0 } * Dt;

        bool volando = !helicoptero.AterrizandoRecientemente;
        float vuelta = volando ? VueltaAlNivel * Dt : 0;
        float morroArriba = helicoptero.Manejada ? -InclinacionMaxima : MorroArribaDelPiloto;
        HeliPitch = Math.Clamp(Geometry.MoveTowards(HeliPitch, 0, vuelta), morroArriba, InclinacionMaxima);
        HeliRoll = Math.Clamp(Geometry.MoveTowards(HeliRoll, 0, vuelta), -InclinacionMaxima, InclinacionMaxima);
        HeliYaw -= volando ? HeliRoll * Dt : 0;
        HeliYaw += HeliYaw switch { > 180 => -360, < -180 => 360, _ => 0 };
    }

    /// <summary>Dead in the air, it spins and tips further whichever way it leaned.</summary>
    internal void Barrena()
    {
        HeliYaw += 150 * Dt;
        HeliPitch += Vuelco(HeliPitch);
        HeliRoll += Vuelco(HeliRoll);

        static float Vuelco(float angulo) => angulo switch { >= 0 and < 80 => 50, > -80 and < 0 => -50, _ => 0 } * Dt;
    }

    internal void Mover()
    {
        SceneObject objeto = helicoptero.Owner;
        if (!helicoptero.AterrizandoRecientemente)
        {
            objeto.Rotation =
                Geometry.Heading(HeliYaw) * Geometry.AngleAxis(HeliRoll, Geometry.Forward) * Geometry.AngleAxis(HeliPitch, Geometry.Right);
            Trasladar(objeto);
        }

        Vector3 euler = objeto.Euler;
        (HelicopteroPitch, HelicopteroYaw, HelicopteroRoll) = (GuiHelper.Cabeceo(euler.X), euler.Y, Aeronave.Alabeo(euler.Z));
    }

    internal void MedirVelocidades() => (VelocidadHorizontal, VelocidadVertical) = (SumaHorizontal(HeliMov), MathF.Abs(HeliMov.Y));

    /// <summary>On the ground it follows the pose that physics gives it, so that it lifts off without a jerk.</summary>
    internal void Reposar()
    {
        Parar();
        Vector3 euler = helicoptero.Owner.Euler;
        (HeliPitch, HeliYaw, HeliRoll) = (ConSigno(euler.X), ConSigno(euler.Y), ConSigno(euler.Z));

        static float ConSigno(float angulo) => angulo >= 180 ? angulo - 360 : angulo;
    }

    /// <returns>Whether it has all but stopped.</returns>
    internal bool FrenarEnElMar()
    {
        HeliMov.X = Geometry.MoveTowards(HeliMov.X, 0, FrenadaEnElMar * Dt);
        HeliMov.Z = Geometry.MoveTowards(HeliMov.Z, 0, FrenadaEnElMar * Dt);
        return VelocidadHorizontal < 2;
    }

    static float SumaHorizontal(Vector3 velocidad) => MathF.Abs(velocidad.X) + MathF.Abs(velocidad.Z);

    static float Empuje(float inclinacion) =>
        MathF.Sign(inclinacion) * MathF.Max(MathF.Abs(inclinacion), InclinacionMinima) * EmpujePorGradoYPaso;

    // Nothing drags: it keeps its drift until it is tilted the other way. Tilt costs lift.
    void Trasladar(SceneObject objeto)
    {
        HeliMov += objeto.Forward * Empuje(HeliPitch) - objeto.Right * Empuje(HeliRoll);
        HeliMov *= VelocidadMaxima / MathF.Max(SumaHorizontal(HeliMov), VelocidadMaxima);

        float perdida = helicoptero.Viva ? MotorPorGrado * (MathF.Abs(HeliPitch) + MathF.Abs(HeliRoll)) : 0;
        HeliMov.Y = (helicoptero.IntensidadMotor - ClaseHelicoptero.MotorEstacionario - perdida) * AscensoPorMotor;
        helicoptero.Position += HeliMov * Dt;
    }

    void Parar()
    {
        HeliMov = Vector3.Zero;
        MedirVelocidades();
    }
}
