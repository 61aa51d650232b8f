/*
 * Runs one soldier or zombie through helpers, such as Marcha, Destino and Fusil, which read and
 * write this object's state. Awake creates them, Reiniciar readies them for a new life, and Paso
 * calls them in a fixed order: decisions first, then movement, ground, post, boarding, animation,
 * fire and health, with the camera after them. Contacts come in outside Paso and leave marks, such
 * as TimeDesdeUltimaHeridaDeBala, that later decisions read.
 */
using DosBandos.Game.Munitions;

namespace DosBandos.Game.Ground.Soldado;

/// <summary>A soldier, or the zombie that he becomes. He moves by his own pose; physics only tells him what he touches.</summary>
public sealed class ClaseSoldado(int bando) : UnidadTerrestre(CodigoTipoUnidad.Soldado, bando)
{
    const int Mordisco = 7;

    static readonly DanoPorEtiqueta Humano = new(Misil: 250, Proyectil: 200, Bala: 100);
    static readonly DanoPorEtiqueta DeZombie = new(Misil: 250, Proyectil: 200, Bala: 40);
    static readonly DanoPorEtiqueta DeGuardia = new(Misil: 200, Proyectil: 120, Bala: 60);
    static readonly DanoPorEtiqueta Manejado = new(Misil: 150, Proyectil: 100, Bala: 50);

    public bool Zombie;

    /// <summary>If he dies, he will rise as a zombie.</summary>
    public bool Resucitable;

    /// <summary>Which of the uniform's looks he has, from 1 to 3.</summary>
    public int Careto;

    /// <summary>A gas mask keeps him healthy, and keeps him dead.</summary>
    public bool Mascara;

    public float AnguloY;

    /// <summary>The rifle's pitch, positive upwards.</summary>
    public float CanonAnguloZ;

    public float TimeDesdeUltimaOrden;
    public float TimeDesdeUltimaHeridaDeBala;

    SceneObject salidaCamara = null!;

    public Marcha Marcha { get; private set; } = null!;
    public SueloDeSoldado Suelo { get; private set; } = null!;
    public Guardia Guardia { get; private set; } = null!;
    public Embarque Embarque { get; private set; } = null!;
    public Fusil Fusil { get; private set; } = null!;
    public AnimacionDeSoldado Animacion { get; private set; } = null!;
    public Salud Salud { get; private set; } = null!;
    public DestinoDeSoldado Destino { get; private set; } = null!;

    public float VelocidadTotal => Marcha.VelocidadTotal;
    public float VelocidadMaxima => Marcha.VelocidadMaxima;

    /// <summary>Zombies obey whoever commands side 1.</summary>
    public bool MandadoPorJugador => (Zombie ? 1 : Bando) == Principal.BandoQueManejas;

    public override float RumboDeMira => AnguloY;
    public override float CabeceoDeMira => CanonAnguloZ;

    protected override string RutaDeCamara => "Canon/Camara";

    /// <summary>
    /// The first case that holds wins, so a guard under the player's hand uses Manejado. A bullet
    /// counts 50 for a driven man, 60 for a guard, 40 for a zombie and 100 for the rest.
    /// </summary>
    protected override DanoPorEtiqueta Dano =>
        Manejada ? Manejado : Defensor || Guardia.VigilanteCentralNuclear ? DeGuardia : Zombie ? DeZombie : Humano;

    public override void Reiniciar(CreacionEnFabrica creacion)
    {
        Renacer();
        TimeDesdeUltimaOrden = TimeDesdeUltimaHeridaDeBala = Tiempos.Nunca;
        UnidadObjetivoPosition = DelJugador || Zombie ? Vector3.Zero : Vector3.One;
        Represalia.Olvidar();
        Marcha.Reiniciar();
        Suelo.Reiniciar();
        Embarque.Reiniciar();
        Fusil.Reiniciar();
        Animacion.Reiniciar();
        Salud.Reiniciar();
        Destino.Reiniciar();
        // This has to follow the resets above, because it writes into the helpers: it may hand
        // Destino.Salida the factory to pass through and start the exit clock, and
        // Destino.Reiniciar would wipe both.
        ColocacionDeSoldado.Colocar(this, creacion);
        Cuerpo.Halt();
    }

    public override void Retirar()
    {
        base.Retirar();
        // Cleared on leaving, so that the mark does not pass to the next life of the same object.
        Resucitable = false;
    }

    public override void Ordenar(Vector3 destino)
    {
        base.Ordenar(destino);
        // The stamp matters to DestinoDeSoldado: for 2 seconds after an order a bullet does not
        // halt the man, and for 4 seconds a VigilanteCentralNuclear may leave his spot.
        TimeDesdeUltimaOrden = Ahora;
        Marcha.OlvidarRebote();
    }

    protected override void Awake()
    {
        base.Awake();
        salidaCamara = Owner.Child("Canon/SalidaCamara");
        Marcha = new Marcha(this);
        Suelo = new SueloDeSoldado(this);
        Guardia = new Guardia(this);
        Embarque = new Embarque(this);
        Fusil = new Fusil(this);
        Animacion = new AnimacionDeSoldado(this);
        Salud = new Salud(this);
        Destino = new DestinoDeSoldado(this);
    }

    protected override void Start() => Fusil.Cargar();

    protected override void CompensarPausa(Pausa pausa)
    {
        base.CompensarPausa(pausa);
        Salud.CompensarPausa(pausa);
    }

    protected override void Paso()
    {
        // Taken before anything can turn him, so the difference given to Animacion covers the
        // whole step.
        float anguloYVieja = AnguloY;
        Marcha.EmpezarPaso();
        if (Viva && !Embarque.Montado)
        {
            Decidir();
        }

        // For the first 3 seconds out of a factory the controls are ignored, and Decidir walks him
        // out instead.
        if (Viva && Manejada && MandadoPorJugador && !Destino.SaliendoDeFabrica)
        {
            Marcha.Manejar();
            Fusil.Manejar();
        }

        Marcha.Andar();
        Suelo.SeguirTerreno();
        Guardia.MantenerPuesto();
        Embarque.Paso();
        Animacion.Elegir(AnguloY - anguloYVieja);
        Fusil.Disparar();
        Salud.Paso();
        if (Manejada)
        {
            ColocarCamara();
        }

        VidaVieja = Vida;
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (RecibirImpacto(contact) is { } municion)
        {
            Represalia.Anotar(municion);
            if (municion is ClaseBala)
            {
                TimeDesdeUltimaHeridaDeBala = Ahora;
            }
        }

        RecibirMordisco(contact);
        if (Manejada && VelocidadTotal > 2 && Obstaculos.Suena(contact.Other))
        {
            Principal.Sonido.ReproducirSonidoAtenuado(SonidoAtenuado.Golpe(Clip.SonidoAterrizarSoldado), Position);
        }
    }

    protected override void OnContactStay(in Contact contact)
    {
        RecibirMordisco(contact);
        Suelo.Pisar(contact);
        // A man under the player's hand is not bounced off what he touches.
        if (!Manejada)
        {
            Marcha.Rebotar(contact);
        }
    }

    protected override void Huir()
    {
        // Counts as a fresh order, so that Destino does not stop a fleeing VigilanteCentralNuclear
        // during the next 4 seconds.
        TimeDesdeUltimaOrden = Ahora;
        Marcha.OlvidarRebote();
        Fusil.Blanco.Olvidar();
    }

    void Decidir()
    {
        if (!Zombie)
        {
            Marcha.SepararDeCompaneros();
        }

        if (!Manejada)
        {
            // The rifle starts each step level, and stays so unless a later call tilts it.
            CanonAnguloZ = 0;
            Destino.Elegir();
            Marcha.IrHaciaObjetivo();
            Fusil.Apuntar();
        }

        // Runs last, and for a driven man too, because while he leaves the factory it overrides
        // the heading and rifle pitch chosen above.
        Destino.SeguirSaliendo();
    }

    void RecibirMordisco(in Contact contact)
    {
        // Only living humans of side 0 are bitten. Both contact callbacks come here, so the loss
        // grows with the length of the touch: ten calls take 70 from Vida.
        if (Bando == 0 && Viva && !Zombie && contact.Other.TryGet<ClaseSoldado>() is { Zombie: true, Viva: true })
        {
            Vida -= Mordisco;
        }
    }

    // A guard is seen from just over his rifle, to clear the parapet.
    void ColocarCamara()
    {
        SceneObject camara = Camara.Objeto;
        SceneObject boca = Fusil.SalidaBalas;
        float adelante = CamaraDeUnidad.Alzada(Fusil.Canon.LocalEuler.X) / 20;
        Vector3 normal = Defensor && Viva
            ? boca.Position - 2 * camara.Forward + 0.7f * camara.Up
            : salidaCamara.Position + camara.Forward * adelante;
        // The second point rises as the rifle dips: a CanonAnguloZ of -30 lifts it by 0.5 + 0.3 =
        // 0.8, while a level or raised rifle leaves 0.3.
        Camara.Colocar(normal, boca.Position + camara.Forward * adelante + camara.Up * (MathF.Max(CanonAnguloZ / -60, 0) + 0.3f));
        Camara.ElegirEfecto(sumergible: true);
    }
}
