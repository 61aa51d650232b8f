using DosBandos.Game.Air.Avion;

namespace DosBandos.Game.Air;

/// <summary>A plane or a helicopter. Its rules fly it by pose; physics only has it on the ground and as a wreck.</summary>
public abstract class Aeronave(CodigoTipoUnidad codigo, int bando) : UnidadMovil(codigo, bando)
{
    /// <summary>Above this height an aircraft counts as flying.</summary>
    public const float AlturaDeVuelo = 5;

    /// <summary>The order of the side that picks its own targets.</summary>
    public static readonly Vector3 SinMando = Vector3.One;

    /// <summary>On top of the world's, so that a wreck falls heavily and a plane sticks to its runway.</summary>
    public static readonly Vector3 Gravedad = new(0, -49.05f, 0);

    /// <summary>Below this height it has gone through the ground.</summary>
    protected const float BajoTierra = -1;

    const float TiempoDeAtaque = 20;
    const float TiempoDeCiclo = 25;
    const float TiempoDeSalida = 4;
    const float TiempoHastaDesaparecer = 6.6f;
    const int PasosDeContacto = 2;
    const int Roce = 2;

    static readonly DanoPorEtiqueta Normal = new(Misil: 200, Proyectil: 60, Bala: 20);
    static readonly DanoPorEtiqueta Manejado = new(Misil: 100, Proyectil: 30, Bala: 10);

    /// <summary>Turning away between two attack runs.</summary>
    public bool Alejandose;

    /// <summary>When the attack cycle began.</summary>
    public float TimeAlejandose;

    /// <summary>On the ground, or only just off it.</summary>
    public bool AterrizandoRecientemente;

    /// <summary>A wreck, left to physics.</summary>
    public bool Estrellado;

    Averias averias = null!;
    int colisionConTierra;

    public bool SaliendoDelHangar => Desde(TimeSaliendoDeFabrica) < TiempoDeSalida;

    /// <summary>An order within a unit of the world's origin is none.</summary>
    public bool TieneOrden => (int)UnidadObjetivoPosition.X != 0 || (int)UnidadObjetivoPosition.Z != 0;

    internal ArmasDeAeronave Armas { get; private set; } = null!;

    protected override string RutaDeCamara => "Camara";
    protected override DanoPorEtiqueta Dano => Manejada ? Manejado : Normal;

    private protected abstract Armamento Armamento { get; }

    /// <summary>An Euler z as how far the wings are from level, upright or upside down: from 0 to -90.</summary>
    public static float Alabeo(float eulerZ) => -MathF.Min(eulerZ % 180, 180 - eulerZ % 180);

    public static bool BocaAbajo(float eulerZ) => eulerZ is > 90 and < 270;

    public override void Ordenar(Vector3 destino)
    {
        base.Ordenar(destino);
        EmpezarCiclo();
    }

    /// <summary>The player has left the controls: it stays where it is, on the ground or circling.</summary>
    public abstract void Soltar();

    internal void EmpezarCiclo() => (TimeAlejandose, Alejandose) = (Ahora, false);

    /// <summary>It attacks for a while, then flies straight on to make room for the next run.</summary>
    /// <returns>Whether a new cycle has just begun.</returns>
    internal bool AvanzarCiclo()
    {
        float tiempo = Desde(TimeAlejandose);
        Alejandose |= tiempo > TiempoDeAtaque;
        if (tiempo > TiempoDeCiclo)
        {
            EmpezarCiclo();
        }

        return tiempo > TiempoDeCiclo;
    }

    /// <summary>Whether it touches the ground. One contact answers yes twice, which bridges a small bounce.</summary>
    internal bool GastarContacto()
    {
        bool toca = colisionConTierra >= 1;
        colisionConTierra = Math.Max(colisionConTierra - 1, 0);
        return toca;
    }

    internal void Estrellar() => (Estrellado, Vida) = (true, 0);

    internal void Sonar(Clip golpe) => Principal.Sonido.ReproducirSonidoAtenuado(SonidoAtenuado.Golpe(golpe), Position);

    protected override void Awake()
    {
        base.Awake();
        averias = new Averias(this);
    }

    protected override void Start() => Armas = new ArmasDeAeronave(this, Armamento);

    protected sealed override void Paso()
    {
        Volar();
        averias.Humear();
        if (Viva)
        {
            TimeMuerto = Ahora;
        }
        else
        {
            Caer();
        }

        if (Manejada)
        {
            Camara.Cam.Effect = Principal.Atomica.BombaAtomicaExplotando ? ScreenEffect.AtomicFlash : ScreenEffect.None;
        }

        VidaVieja = Vida;
    }

    /// <summary>All that a step does before the damage shows.</summary>
    protected abstract void Volar();

    /// <summary>What the kind adds to the explosion.</summary>
    protected abstract void Morir();

    /// <summary>One step of a dead aircraft that hasn't come down yet.</summary>
    protected virtual void Desplomarse()
    {
    }

    protected virtual bool EsSuelo(string etiqueta) => Etiqueta.EsTerreno(etiqueta);

    /// <summary>The part of every reset that follows the placing.</summary>
    protected void Preparar(CreacionEnFabrica creacion)
    {
        Renacer();
        TimeMuerto = Ahora;
        EmpezarCiclo();
        averias.ApagarHumo();
        TimeSaliendoDeFabrica = creacion == CreacionEnFabrica.CreacionPorFabrica ? Ahora : Tiempos.Nunca;
        AterrizandoRecientemente = creacion == CreacionEnFabrica.CreacionPorEditor || Position.Y < AlturaDeVuelo;
        colisionConTierra = AterrizandoRecientemente ? PasosDeContacto : 0;
        Estrellado = false;
        (Cuerpo.DetectCollisions, Cuerpo.IsKinematic, Cuerpo.UseGravity) = (true, false, false);
    }

    /// <summary>The first order of one of the player's: its own spot on the ground, or a little way ahead.</summary>
    protected Vector3 OrdenInicial(CreacionEnFabrica creacion, float adelante) =>
        creacion == CreacionEnFabrica.CreacionPorEditor || Position.Y >= AlturaDeVuelo ? Position + Owner.Forward * adelante : Position;

    /// <summary>The sea kills at a touch, and bears the wreck.</summary>
    /// <returns>Whether it is dead in the water.</returns>
    protected bool Amerizar()
    {
        if (!Principal.Campo.EsOceano)
        {
            return false;
        }

        if (Position.Y < CampoDeBatalla.NivelDelMar)
        {
            Position = Position with { Y = CampoDeBatalla.NivelDelMar };
            Vida = Math.Min(Vida, 0);
        }

        return Vida == 0 && Position.Y < CampoDeBatalla.NivelDelMar + 1;
    }

    protected override void OnContactBegin(in Contact contact)
    {
        AnotarSuelo(contact);
        RecibirImpacto(contact);
        if (Viva && Etiqueta.EsConstruccion(contact.Other.Tag))
        {
            Vida = 0;
        }
    }

    protected override void OnContactStay(in Contact contact)
    {
        AnotarSuelo(contact);
        if (Viva && contact.Other.TryGet<Aeronave>() is { } otra and not ClaseAvion { AvionNapalm: true }
            && otra.Codigo == Codigo && otra.Bando != Bando)
        {
            Vida -= Roce;
        }
    }

    void AnotarSuelo(in Contact contacto)
    {
        if (EsSuelo(contacto.Other.Tag))
        {
            colisionConTierra = PasosDeContacto;
        }
    }

    void Caer()
    {
        if (RecienMuerta)
        {
            averias.Explotar();
            Morir();
        }

        Estrellado |= colisionConTierra >= 1;
        if (Estrellado)
        {
            Cuerpo.AddAcceleration(Gravedad);
            Cuerpo.UseGravity = true;
        }
        else
        {
            Desplomarse();
        }

        if (Desde(TimeMuerto) > TiempoHastaDesaparecer && !Principal.Batalla.Terminando)
        {
            Owner.Active = false;
        }
    }
}
