namespace DosBandos.Game.Air.Avion;

/// <summary>A fighter or a napalm bomber. There is no lift or drag: it goes where its nose points, at its speed.</summary>
public sealed class ClaseAvion(int bando, ModeloDeAvion tipo, bool avionNapalm = false) : Aeronave(CodigoTipoUnidad.Avion, bando)
{
    public const float VelocidadComienzoStall = 25;
    public const float VelocidadRotacion = 70;
    public const float Aceleracion = 22;

    /// <summary>The height of its pivot when it stands on its wheels.</summary>
    public const float AlturaDeReposo = 1.37f;

    const float AlturaDeEspera = 50;
    const float VelocidadEnElAire = 40;
    const float CabeceoSinEfecto = 10;
    const float FrenadaEnElMar = 75;
    const float PicadoAlMorir = 6;

    public float Velocidad;

    PilotoDeAvion piloto = null!;
    MandosDeAvion mandos = null!;
    AterrizajeDeAvion aterrizaje = null!;
    AspectoDeAvion aspecto = null!;

    public ModeloDeAvion Tipo { get; } = tipo;
    public bool AvionNapalm { get; } = avionNapalm;
    public float VelocidadMaxima { get; } = 95;

    /// <summary>The heading, as read back once a step.</summary>
    public float Yaw { get; private set; }

    /// <summary>Positive with the nose up.</summary>
    public float Pitch { get; private set; }

    /// <summary>0 with the wings level, -90 on either side.</summary>
    public float Roll { get; private set; }

    public override float RumboDeMira => Yaw;
    public override float CabeceoDeMira => Pitch;
    public override float Adelanto => Velocidad > 0 ? 80 : 0;

    private protected override Armamento Armamento => AvionNapalm ? Armamento.DeBombardero : Armamento.DeCaza;

    public override void Soltar()
    {
        piloto.Nivelar();
        Ordenar(AterrizandoRecientemente ? Vector3.Zero : Position with { Y = AlturaDeEspera });
    }

    public override void Reiniciar(CreacionEnFabrica creacion)
    {
        PuestosDeAviones.Colocar(this, creacion);
        Preparar(creacion);
        UnidadObjetivoPosition =
            !DelJugador ? SinMando
            : creacion == CreacionEnFabrica.CreacionInicial && !Principal.Campo.EsOceano ? Vector3.Zero
            : OrdenInicial(creacion, adelante: 40);
        Velocidad = AterrizandoRecientemente ? 0 : VelocidadEnElAire;
        LeerActitud();
        piloto.Nivelar();
        aterrizaje.Reiniciar();
        aspecto.Reiniciar();
    }

    /// <summary>Lowers the nose towards the ground whatever the bank, at a rate in degrees a second.</summary>
    internal void BajarMorro(float giro) => Owner.RotateInWorld(Vector3.Transform(Geometry.Right, Geometry.Heading(Yaw)), giro * Dt);

    /// <summary>Noses over, ever more slowly from 60 degrees down, into a dive of 80.</summary>
    internal void Picar(float fuerza) => BajarMorro(fuerza * Math.Clamp((80 + Pitch) / 2, 0, 10));

    protected override void Awake()
    {
        base.Awake();
        piloto = new PilotoDeAvion(this);
        mandos = new MandosDeAvion(this);
        aterrizaje = new AterrizajeDeAvion(this);
        aspecto = new AspectoDeAvion(this);
    }

    protected override void Volar()
    {
        if (!Estrellado)
        {
            Cuerpo.Halt();
        }

        if (Viva && Manejada)
        {
            mandos.Pilotar();
        }
        else if (Viva)
        {
            piloto.Pilotar();
        }

        LeerActitud();
        Avanzar();
        if (Viva)
        {
            Armas.Disparar();
        }

        aterrizaje.Paso();
        NoHundirse();
        aspecto.Paso();
    }

    protected override void Morir() => aspecto.Apagar();

    protected override void Desplomarse() => Picar(PicadoAlMorir);

    void LeerActitud()
    {
        Vector3 euler = Owner.Euler;
        (Pitch, Yaw, Roll) = (GuiHelper.Cabeceo(euler.X), euler.Y, Alabeo(euler.Z));
    }

    // A climb costs speed, and a dive gives it.
    void Avanzar()
    {
        float pendiente = MathF.Abs(Pitch) > CabeceoSinEfecto ? Pitch / -5 : 0;
        Velocidad = Math.Clamp(Velocidad + pendiente * Dt, 0, VelocidadMaxima);
        if (Viva && Manejada && !AterrizandoRecientemente)
        {
            mandos.PerderSustentacion();
        }

        if (!Estrellado)
        {
            Position += Owner.Forward * (Velocidad * Dt);
        }
    }

    void NoHundirse()
    {
        if (Position.Y < BajoTierra)
        {
            Owner.SetPose(Position with { Y = AlturaDeReposo }, Geometry.Heading(Yaw));
        }

        if (Amerizar() && (Velocidad -= FrenadaEnElMar * Dt) < 0)
        {
            (Estrellado, Velocidad) = (true, 0);
            Cuerpo.Halt();
        }
    }
}
