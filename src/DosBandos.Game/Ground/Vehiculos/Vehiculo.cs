using DosBandos.Game.Ground.Edificios;

namespace DosBandos.Game.Ground.Vehiculos;

/// <summary>A tank, a jeep or a truck: one driving model, tuned by a <see cref="FichaDeVehiculo"/>.</summary>
public abstract class Vehiculo(CodigoTipoUnidad codigo, int bando, FichaDeVehiculo ficha) : UnidadTerrestre(codigo, bando)
{
    /// <summary>Along the hull's forward axis; negative in reverse.</summary>
    public float Velocidad;

    Recuperacion recuperacion = null!;
    Restos restos = null!;
    Polvo polvo = null!;

    public FichaDeVehiculo Ficha { get; } = ficha;
    public Montura Montura { get; private set; } = null!;
    public Conduccion Conduccion { get; private set; } = null!;
    public SueloDeVehiculo Suelo { get; private set; } = null!;
    public SalidaDeFabrica Salida { get; private set; } = null!;

    /// <summary>The hull's heading, as read in the middle of the last step.</summary>
    public float Yaw { get; private set; }

    /// <summary>The hull's pitch, nose up positive.</summary>
    public float Pitch { get; private set; }

    /// <summary>The hull's bank, from 0 to 360.</summary>
    public float Alabeo { get; private set; }

    public virtual float VelocidadMaxima => Ficha.VelocidadMaxima;
    public override float RumboDeMira => Montura.TorretaYaw;
    public override float CabeceoDeMira => Montura.CanonPitch;

    protected override string RutaDeCamara => "Torreta/Canon/Camara";
    protected SceneObject SalidaCamara { get; private set; } = null!;

    /// <summary>Behind the barrel, and further forward the higher that is raised.</summary>
    protected virtual Vector3 LugarDeCamara => SalidaCamara.Position + Camara.Objeto.Forward * (Alzada / 10);

    protected abstract Vector3 LugarDeFrancotirador { get; }
    protected float Alzada => CamaraDeUnidad.Alzada(Montura.Canon.LocalEuler.X);

    public override void Reiniciar(CreacionEnFabrica creacion)
    {
        Renacer();
        Parado = Defensor = false;
        Velocidad = 0;
        UnidadObjetivoPosition = Vector3.Zero;
        Represalia.Olvidar();
        Ruta.Reiniciar(creacion);
        Salida.Reiniciar();
        Suelo.Reiniciar();
        restos.Reiniciar();

        (Vector3 lugar, float rumbo, _) = creacion switch
        {
            CreacionEnFabrica.CreacionInicial => PuestoInicial(),
            CreacionEnFabrica.CreacionPorFabrica => new Puesto(SalirDeFabrica(), Bando * 180),
            _ => new Puesto(Position, Bando * 180),
        };
        Owner.SetPose(lugar.Y < 1 ? lugar with { Y = Ficha.AlturaDeReposo } : lugar, Geometry.Heading(rumbo));
        Montura.Enderezar();
        LeerAngulos();
        Cuerpo.Halt();
    }

    /// <summary>Stands the hull upright, facing a heading.</summary>
    public void Nivelar(float rumbo) => Owner.Rotation = Geometry.Heading(rumbo);

    protected override void Awake()
    {
        base.Awake();
        Montura = new Montura(this);
        Conduccion = new Conduccion(this);
        Suelo = new SueloDeVehiculo(this);
        Salida = new SalidaDeFabrica(this);
        recuperacion = new Recuperacion(this);
        restos = new Restos(this);
        polvo = new Polvo(this);
        SalidaCamara = Montura.Canon.Child("SalidaCamara");
    }

    protected sealed override void Paso()
    {
        Conduccion.QuitarInercia();
        Conduccion.SepararDeCompaneros();
        if (Viva)
        {
            Conducir();
        }

        LeerAngulos();
        Conduccion.Avanzar();
        recuperacion.Paso();
        Suelo.Volar();
        Rodar();
        Disparar();
        Suelo.SeguirTerreno();
        Acomodar();
        polvo.Levantar();
        restos.Paso();
        if (Manejada)
        {
            Camara.Colocar(LugarDeCamara, LugarDeFrancotirador);
            Camara.ElegirEfecto(sumergible: true);
        }

        VidaVieja = Vida;
    }

    protected override void OnContactBegin(in Contact contact)
    {
        Suelo.Pisar(contact);
        if (RecibirImpacto(contact) is { } municion)
        {
            Represalia.Anotar(municion);
        }

        if (Manejada && MathF.Abs(Velocidad) > 2 && Obstaculos.Suena(contact.Other))
        {
            Suelo.Retumbar();
        }
    }

    protected override void OnContactStay(in Contact contact)
    {
        if (!Suelo.Pisar(contact) && !Manejada && Obstaculos.Desvia(contact.Other, Ficha.Estorbos))
        {
            recuperacion.EsquivarObstaculo(contact, Atasca(contact.Other));
        }
    }

    protected abstract Puesto PuestoInicial();

    /// <returns>Where it appears.</returns>
    protected abstract Vector3 SalirDeFabrica();

    /// <summary>Sets <see cref="UnidadTerrestre.ObjetivoPosition"/> for a vehicle of the enemy's.</summary>
    protected abstract void ElegirDestino();

    /// <summary>All that it does by itself, other than driving.</summary>
    protected abstract void ActuarSolo();

    /// <summary>Notes how far a vehicle of the enemy's has come.</summary>
    protected abstract void SeguirRuta();

    /// <summary>Turns wheels and tracks.</summary>
    protected abstract void Rodar();

    protected virtual void Manejar()
    {
        Conduccion.Manejar();
        Montura.ApuntarAMano();
    }

    protected virtual void Disparar()
    {
    }

    /// <summary>Puts things in their places, once the hull has settled.</summary>
    protected virtual void Acomodar()
    {
    }

    /// <summary>Whether time spent against an obstacle counts towards being jammed.</summary>
    protected virtual bool Atasca(SceneObject obstaculo) => true;

    /// <summary>The place where a side's base puts out what it makes. Side 0's is shifted a little for each in turn.</summary>
    protected Vector3 SalirDeLaBase(ref int avanceRecienFabricado)
    {
        Fabrica fabrica = Principal.Campo.FabricaJeeps[Bando]!;
        Salida.Atravesar(fabrica);
        TimeSaliendoDeFabrica = Ahora;
        if (Bando == 0)
        {
            avanceRecienFabricado = Produccion.SiguienteAvance(avanceRecienFabricado);
        }

        return fabrica.Position + Geometry.Right * (Bando == 0 ? avanceRecienFabricado : -16.56f);
    }

    /// <summary>A mission that places any of a kind turns all the rest of that kind, of both sides, to the north.</summary>
    protected Puesto SegunLaMision(Dictionary<(int Nivel, int Bando), Puesto[]> porMision, Puesto porEscena)
    {
        int nivel = Principal.Mision.Nivel;
        return porMision.GetValueOrDefault((nivel, Bando)) is { } puestos && Id < puestos.Length ? puestos[Id]
            : porMision.ContainsKey((nivel, 0)) || porMision.ContainsKey((nivel, 1)) ? porEscena with { Rumbo = 0 }
            : porEscena;
    }

    void Conducir()
    {
        if (!Manejada)
        {
            if (DelJugador)
            {
                ObjetivoPosition = UnidadObjetivoPosition;
            }
            else
            {
                ElegirDestino();
            }

            HuirBombaAtomica();
            Conduccion.IrHaciaObjetivo();
            ActuarSolo();
        }

        if (!DelJugador)
        {
            SeguirRuta();
        }

        Conduccion.SalirDeFabrica();
        if (Manejada)
        {
            Manejar();
        }
    }

    void LeerAngulos()
    {
        Vector3 euler = Owner.Euler;
        (Pitch, Yaw, Alabeo) = (GuiHelper.Cabeceo(euler.X), euler.Y, euler.Z);
        Montura.LeerAngulos();
    }
}
