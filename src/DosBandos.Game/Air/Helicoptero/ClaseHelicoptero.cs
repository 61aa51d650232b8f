/*
 * Ties together the parts of one helicopter and fixes the order in which they act in a step. Awake
 * builds the parts, Reiniciar places the helicopter and resets them, and Volar then runs each
 * step: controls, motion, measured speeds, weapons, ground contact and riders. The parts talk
 * through the fields here, chiefly IntensidadMotor, AterrizandoSolo and AterrizandoRecientemente,
 * and through Vuelo, where a later writer in the step overrides an earlier one.
 */
namespace DosBandos.Game.Air.Helicoptero;

/// <summary>A transport or a gunship. Its engine sets the climb, and its tilt the drift.</summary>
public sealed class ClaseHelicoptero(int bando, ModeloDeHelicoptero tipo) : Aeronave(CodigoTipoUnidad.Helicoptero, bando)
{
    /// <summary>The <see cref="IntensidadMotor"/> that holds a level helicopter's height.</summary>
    public const float MotorEstacionario = 500;

    /// <summary>Enough to keep the rotor turning on the ground, or to sink gently.</summary>
    public const float MotorAlRalenti = 400;

    /// <summary>How fast a pilot moves the engine, a second.</summary>
    public const float RitmoDelMotor = 500;

    /// <summary>
    /// Just under hovering power: a level helicopter sinks at only 0.4 units a second.
    /// </summary>
    const float MotorInicial = 490;
    const float CaidaDelMotor = 1200;

    /// <summary>
    /// Vertical speed is this less 500 and less the loss from tilt, times 0.04. The player keeps it
    /// within 0 to 700, and the pilot in flight within 400 to 900.
    /// </summary>
    public float IntensidadMotor;
    public AterrizandoSolo AterrizandoSolo;
    public CargadorDeSoldadosEnemigo CargadorDeSoldadosEnemigo;

    /// <summary>0, then 1 when it has just landed with riders, then 2 while they get off.</summary>
    public int ExpulsarSoldados;

    public float TimeExpulsarSoldados;

    PilotoDeHelicoptero piloto = null!;
    MandosDeHelicoptero mandos = null!;
    AterrizajeDeHelicoptero aterrizaje = null!;
    /// <summary>
    /// Null for a gunship, hence the conditional calls.
    /// </summary>
    CargaDeHelicoptero? carga;
    AspectoDeHelicoptero aspecto = null!;

    public ModeloDeHelicoptero Tipo { get; } = tipo;
    public Asientos Asientos { get; } = new(6);
    public VueloDeHelicoptero Vuelo { get; private set; } = null!;

    /// <summary>The height of its pivot when it stands on the ground.</summary>
    public float AlturaDeReposo => Tipo == ModeloDeHelicoptero.Huey ? 0 : 2.91f;

    public float VelocidadTotal => Vuelo.VelocidadHorizontal + Vuelo.VelocidadVertical;
    public float HelicopteroYaw => Vuelo.HelicopteroYaw;
    public float HelicopteroPitch => Vuelo.HelicopteroPitch;

    public override float RumboDeMira => HelicopteroYaw;
    public override float CabeceoDeMira => HelicopteroPitch;

    private protected override Armamento Armamento =>
        Tipo == ModeloDeHelicoptero.Huey ? Armamento.DeTransporte : Armamento.DeHelicopteroDeAtaque;

    /// <summary>
    /// In the air the order is the point of terrain straight below it.
    /// </summary>
    public override void Soltar() =>
        Ordenar(AterrizandoRecientemente ? Vector3.Zero : Position with { Y = Principal.Campo.TerrenoPrincipal.SampleHeight(Position) });

    public override void Reiniciar(CreacionEnFabrica creacion)
    {
        // Placing comes first, because PrimeraOrden works from the position and facing that
        // Colocar gives.
        Vuelo.Reiniciar(rumbo: PuestosDeHelicopteros.Colocar(this, creacion));
        Preparar(creacion);
        UnidadObjetivoPosition = DelJugador ? PrimeraOrden(creacion) : SinMando;
        if (AterrizandoRecientemente && creacion != CreacionEnFabrica.CreacionPorEditor)
        {
            Position = Position with { Y = AlturaDeReposo };
        }

        // As low as can be, so that it stands firm.
        Cuerpo.CentreOfMass = Geometry.Up * -AlturaDeReposo;
        // Both values lie below MotorEstacionario, so that Posarse doesn't take a helicopter
        // standing on the ground for one that has lifted off.
        IntensidadMotor = creacion == CreacionEnFabrica.CreacionPorFabrica ? MotorAlRalenti : MotorInicial;
        AterrizandoSolo = AterrizandoSolo.No;
        SeleccionadoVieja = false;
        mandos.Reiniciar();
        carga?.Reiniciar();
        aspecto.Reiniciar();
    }

    protected override void Awake()
    {
        base.Awake();
        Vuelo = new VueloDeHelicoptero(this);
        piloto = new PilotoDeHelicoptero(this);
        mandos = new MandosDeHelicoptero(this);
        aterrizaje = new AterrizajeDeHelicoptero(this);
        carga = Tipo == ModeloDeHelicoptero.Huey ? new CargaDeHelicoptero(this) : null;
        aspecto = new AspectoDeHelicoptero(this);
    }

    protected override void Volar()
    {
        // Kept from before Posarse can change the flag, so that Llevar is told of a landing only
        // in the step in which it happens.
        bool estabaEnTierra = AterrizandoRecientemente;
        // In flight only the flight model moves it, so gravity is off and the body's own motion is
        // halted. On the ground, or as a wreck, physics takes over.
        Cuerpo.UseGravity = Estrellado || AterrizandoRecientemente;
        if (!Cuerpo.UseGravity)
        {
            Cuerpo.Halt();
        }

        if (!Estrellado)
        {
            Pilotar();
            Vuelo.Mover();
        }

        // Must follow Mover and precede Posarse, which judges a contact by these speeds.
        Vuelo.MedirVelocidades();
        if (Viva)
        {
            Armas.Disparar();
        }
        else
        {
            // From 500 the engine dies in about 0.4 s, and at 0 it falls at 500 * 0.04 = 20 units
            // a second.
            IntensidadMotor = MathF.Max(IntensidadMotor - CaidaDelMotor * Dt, 0);
        }

        aspecto.Paso();
        aterrizaje.Posarse();
        NoHundirse();
        carga?.Llevar(recienPosado: AterrizandoRecientemente && !estabaEnTierra);
    }

    // Top-heavy from now on, so that the wreck rolls over.
    protected override void Morir()
    {
        Cuerpo.CentreOfMass = Geometry.Up * (Tipo == ModeloDeHelicoptero.Huey ? 2 : 0);
        aspecto.Apagar();
    }

    protected override bool EsSuelo(string etiqueta) => base.EsSuelo(etiqueta) || etiqueta == Etiqueta.Puente;

    /// <summary>
    /// The arms are tried in order, so an initial creation in another scene, or a gunship from the
    /// editor, falls through to OrdenInicial.
    /// </summary>
    Vector3 PrimeraOrden(CreacionEnFabrica creacion) => creacion switch
    {
        CreacionEnFabrica.CreacionPorFabrica => Position + Owner.Forward * 130,
        CreacionEnFabrica.CreacionInicial when Principal.Campo.EscenaActual == Escena.EscenaVerde => Vector3.Zero,
        CreacionEnFabrica.CreacionPorEditor when Tipo == ModeloDeHelicoptero.Huey => Vector3.Zero,
        _ => OrdenInicial(creacion, adelante: 10),
    };

    void Pilotar()
    {
        if (!Viva)
        {
            Vuelo.Barrena();
            return;
        }

        piloto.Pilotar();
        // Follows the pilot, so that a descent has the last word over its stick and engine. The
        // scripted run comes later still and can override both the order and the engine.
        aterrizaje.Obedecer();
        carga?.HacerElViaje();
        if (Manejada)
        {
            mandos.Pilotar();
        }
        else
        {
            piloto.Despegar();
        }

        // Comes last because it turns the final Pulsa of the step into tilt.
        Vuelo.Inclinar();
    }

    void NoHundirse()
    {
        if (Position.Y < BajoTierra)
        {
            Owner.SetPose(Position with { Y = Tipo == ModeloDeHelicoptero.Huey ? 0 : 2 }, Geometry.Heading(Vuelo.HeliYaw));
        }

        // The braking runs only when Amerizar returns true. It tests the speed measured earlier in
        // the step, so the slowing shows in the next one; below 2 the helicopter counts as
        // wrecked, which ends piloting and motion.
        if (Amerizar() && Vuelo.FrenarEnElMar())
        {
            Estrellado = true;
            Cuerpo.Halt();
        }
    }
}
