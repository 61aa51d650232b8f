/*
 * Fits a tank's own parts into the steps of its base class by way of overrides. Awake builds the
 * chooser of destinations, the weapons, the gunner and the tracks, so it must run before
 * Reiniciar, which clears the state of the last life and gives a factory-made tank its assault
 * route. A tank left to itself aims in ActuarSolo, which turns turret or hull and leaves the
 * trigger in armas.DisparandoMisil for Disparar to act on. TerceroOCuartoPunto is only cleared
 * here; its value comes from outside and picks the assault point in ElegirDestino.
 */
using DosBandos.Game.Ground.Vehiculos;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Ground.Tanque;

/// <summary>A tank. The T95 has no turret: it aims with its hull, and only while it stands.</summary>
public sealed class ClaseTanque(int bando, ModeloDeTanque tipo) : Vehiculo(CodigoTipoUnidad.Tanque, bando, FichaDeTanque.De(tipo).Marcha)
{
    const float RadioDeAsalto = 30;

    // Until it is through the doors, even a T95 keeps up, and not even the player can steer.
    const float TiempoEnLaPuerta = 2;
    const float VelocidadEnLaPuerta = 10;

    /// <summary>The assault point that its wave was given: 3, 4, or 0 for none.</summary>
    public int TerceroOCuartoPunto;

    readonly FichaDeTanque modelo = FichaDeTanque.De(tipo);
    EleccionDeDestino destino = null!;
    ArmasDeTanque armas = null!;
    Artillero artillero = null!;
    Orugas orugas = null!;
    RutaDeTanque? asalto;
    (Vector3 Posicion, Quaternion Rotacion) puestoDeDefensor;

    public ModeloDeTanque Tipo { get; } = tipo;

    public override float Adelanto => Velocidad > 0 ? 8 : 0;
    /// <summary>
    /// For the first two seconds the limit is 10 for each model, which lifts the T95 above its
    /// usual 7.
    /// </summary>
    public override float VelocidadMaxima => Salida.Transcurrido < TiempoEnLaPuerta ? VelocidadEnLaPuerta : Ficha.VelocidadMaxima;

    /// <summary>
    /// The player's hand counts before the guard post, so a guard that he takes over uses the
    /// Manejado figures.
    /// </summary>
    protected override DanoPorEtiqueta Dano => Manejada ? modelo.Manejado : Defensor ? modelo.DeGuardia : modelo.Normal;
    /// <summary>
    /// The camera moves forward by half of Alzada, but by 15 at most: 20 gives 10, and 50 gives 15.
    /// </summary>
    protected override Vector3 LugarDeCamara => SalidaCamara.Position + Camara.Objeto.Forward * (MathF.Min(Alzada, 30) / 2);
    protected override Vector3 LugarDeFrancotirador => armas.SalidaPrincipal.Position + Camara.Objeto.Up * 0.4f;

    bool SinTorreta => Tipo == ModeloDeTanque.T95;

    public override void Reiniciar(CreacionEnFabrica creacion)
    {
        base.Reiniciar(creacion);
        Parado = creacion == CreacionEnFabrica.CreacionInicial && !DelJugador && Principal.Mision.TanquesEnemigosParados;
        // Taken after the base class has reset the tank; Acomodar puts a living guard back in this
        // pose.
        puestoDeDefensor = (Position, Owner.Rotation);
        armas.Reiniciar();
        TerceroOCuartoPunto = 0;
        asalto = null;
        Escena escena = Principal.Campo.EscenaActual;
        // A scene without routes, such as EscenaOceano, leaves asalto null, and the tank then has
        // no assault to make.
        if (creacion == CreacionEnFabrica.CreacionPorFabrica && PuestosDeTanques.Rutas.TryGetValue(escena, out PorBando<RutaDeTanque> rutas))
        {
            asalto = rutas[Bando];
            Ruta.PuntoPrimeroAlQueLLegar = PuestosDeTanques.PuntoPrimero(escena, Bando, FabricaTanqueMia, Ruta.PuntoPrimeroAlQueLLegar);
            Ruta.PuntoSegundoAlQueLLegar = asalto.Segundo;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        destino = new EleccionDeDestino(this, Antiaereo, CodigoTipoUnidad.Jeep, Avion, Helicoptero, CodigoTipoUnidad.Soldado, Artilleria);
        armas = new ArmasDeTanque(this, modelo);
        // Needs the muzzle from armas, so the weapons have to be built first.
        artillero = new Artillero(this, armas.SalidaPrincipal, siempre: CodigoTipoUnidad.Jeep);
        orugas = new Orugas(this, modelo, SinTorreta ? "Torreta/" : "");
    }

    protected override void Start() => armas.Cargar();

    /// <summary>
    /// A guard post goes first; only when there is none, and the result is null, are the tables of
    /// mission and scene consulted.
    /// </summary>
    protected override Puesto PuestoInicial() =>
        ColocacionDeTanque.DeGuardiaInicial(this) ?? SegunLaMision(
            PuestosDeTanques.ColocacionPorMision,
            PuestosDeTanques.ColocacionPorEscena[Principal.Campo.EscenaActual][Bando].Lugar(Id, Principal.Mision.NumDeLaEscena[Codigo, Bando]));

    protected override Vector3 SalirDeFabrica() => ColocacionDeTanque.EnLaFabrica(this);

    protected override void ElegirDestino()
    {
        destino.ElegirObjetivoEnDosPasadas();
        destino.SeguirRuta();
        if (asalto is not null && Ruta.AgrupadoParaAtacar)
        {
            // With neither 3 nor 4 given, the target stays as destino has just left it.
            ObjetivoPosition = TerceroOCuartoPunto switch { 3 => asalto.Tercero, 4 => asalto.Cuarto, _ => ObjetivoPosition };
        }

        destino.LimpiarFabrica();
        destino.Vengarse(artillero.Blanco);
    }

    protected override void Huir() => artillero.Blanco.Olvidar();

    /// <summary>
    /// Parado can only go from true to false here. Outside mission level 0, a tank down to 650 life
    /// is below the 700 of VidaParaAguantar and stops holding its position.
    /// </summary>
    protected override void ActuarSolo()
    {
        // The T95 bears a grudge against tanks alone.
        if (SinTorreta && Represalia.TipoDeVehiculoQueMeAtaco != CodigoTipoUnidad.Tanque)
        {
            Represalia.Olvidar();
        }

        // In the first mission the enemy stays put for the beginner's sake.
        Parado &= Vida >= VidaParaAguantar || Principal.Mision.Nivel == 0;

        (float giro, armas.DisparandoMisil) = artillero.Apuntar();
        if (!SinTorreta)
        {
            // Turns the turret only; the hull's heading is left to the driving.
            Montura.Girar(giro);
        }
        else if (Salida.Transcurrido > SalidaDeFabrica.Duracion && !EsDestino(ObjetivoPosition))
        {
            // Half the gunner's turn goes to the hull, and only when the tank is out of the
            // factory with nowhere to go, or aiming would fight the steering.
            Owner.Rotate(Geometry.Up, giro / 2);
        }
    }

    // Passing either assault point, even on the way to the wave, ends the assault.
    protected override void SeguirRuta()
    {
        Ruta.ComprobarLlegada(Position, radioPrimero: 20, radioSegundo: RadioDeAsalto);
        if (asalto is not null && MathF.Min(DistanciaA(asalto.Tercero), DistanciaA(asalto.Cuarto)) < RadioDeAsalto)
        {
            asalto = null;
        }
    }

    protected override void Manejar()
    {
        // A guard can't be driven off its post, but its gun still follows the player below.
        if (!Defensor && Salida.Transcurrido > TiempoEnLaPuerta)
        {
            Conduccion.Manejar();
        }

        Montura.ApuntarAMano(giraLaTorreta: !SinTorreta);
    }

    protected override void Rodar() => orugas.Rodar();

    protected override void Disparar() => armas.Paso();

    protected override void Acomodar()
    {
        if (Defensor && Viva)
        {
            // Undoes any push or turn of the hull in this step. A dead guard is no longer held.
            Owner.SetPose(puestoDeDefensor.Posicion, puestoDeDefensor.Rotacion);
        }
    }

    protected override bool Atasca(SceneObject obstaculo) => obstaculo.Tag is Etiqueta.Edificio or Etiqueta.Adorno;
}
