/*
 * Plays the jeep's part in the steps that Vehiculo leaves open: starting place, choice of
 * destination, aim, rolling and fire. Awake builds the helpers that the other overrides use, so it
 * has to run before them. Left to itself, the jeep has ActuarSolo ask the Artillero for a turn and
 * a decision to fire; the decision waits in disparandoAmetralladora until Disparar reads it. Under
 * the player's hand, Disparar reads the controls instead.
 */
using DosBandos.Game.Ground.Vehiculos;
using DosBandos.Game.Munitions;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Ground.Jeep;

/// <summary>A fast, light vehicle with a machine gun on a turret.</summary>
/// <param name="tipo">0 has its pivot on the ground, 1 has it at the axles.</param>
public sealed class ClaseJeep(int bando, int tipo) : Vehiculo(CodigoTipoUnidad.Jeep, bando, tipo == 0 ? Bajo : Alto)
{
    const float BocaAlzada = 6.02f;

    static readonly FichaDeVehiculo Bajo = new()
    {
        Separacion = (Radio: 7, HaciaMenos: 1),
        Sonda = (Largo: 1.4f, Holgura: 0.5f),
        Estorbos = [Antiaereo, CodigoTipoUnidad.Tanque, CodigoTipoUnidad.Camion, Artilleria],
    };

    /// <summary>
    /// Differs from Bajo only in its rest height and in the Holgura of the probe. Static fields are
    /// set in the order of the text, so this line has to stay below Bajo.
    /// </summary>
    static readonly FichaDeVehiculo Alto = Bajo with { AlturaDeReposo = 0.553f, Sonda = (Largo: 1.4f, Holgura: 0.9f) };
    static readonly DanoPorEtiqueta Normal = new(Misil: 400, Proyectil: 60, Bala: 30);
    /// <summary>
    /// Half of Normal in each kind: a Bala counts 15 here and 30 there.
    /// </summary>
    static readonly DanoPorEtiqueta Manejado = new(Misil: 200, Proyectil: 30, Bala: 15);

    EleccionDeDestino destino = null!;
    Artillero artillero = null!;
    Ruedas ruedas = null!;
    SceneObject salidaProyectiles = null!;
    Cadencia ametralladora = new(intervalo: 0.35f, intervaloManejado: 0.1f);
    bool disparandoAmetralladora;

    public int Tipo { get; } = tipo;

    public override float Adelanto => Velocidad > 0 ? 15 : 0;

    protected override DanoPorEtiqueta Dano => Manejada ? Manejado : Normal;
    protected override Vector3 LugarDeFrancotirador => salidaProyectiles.Position + Camara.Objeto.Up * 0.3f;

    public override void Reiniciar(CreacionEnFabrica creacion)
    {
        base.Reiniciar(creacion);
        Parado = creacion == CreacionEnFabrica.CreacionInicial && !DelJugador && Principal.Mision.JeepsEnemigosParados;
        // A scene without an entry, such as EscenaOceano, leaves the route's points as they were.
        if (PuestosDeJeeps.Rutas.TryGetValue(Principal.Campo.EscenaActual, out PorBando<(Vector3, Vector3)> rutas))
        {
            (Ruta.PuntoPrimeroAlQueLLegar, Ruta.PuntoSegundoAlQueLLegar) = rutas[Bando];
        }
    }

    protected override void Awake()
    {
        base.Awake();
        salidaProyectiles = Montura.Canon.Child("SalidaProyectiles");
        destino = new EleccionDeDestino(this, Antiaereo, CodigoTipoUnidad.Tanque, Avion, Helicoptero, CodigoTipoUnidad.Soldado, Artilleria);
        artillero = new Artillero(this, salidaProyectiles, siempre: CodigoTipoUnidad.Tanque, BocaAlzada);
        ruedas = new Ruedas(this, Ruedas.Delanteras, ["RuedaTraseraIzquierda", "RuedaTraseraDerecha"]);
    }

    protected override void Start() => ametralladora.TimeDisparo = Ahora;

    /// <summary>
    /// The place by scene is worked out before SegunLaMision runs, so Id must be valid for the
    /// scene even when the mission has its own places.
    /// </summary>
    protected override Puesto PuestoInicial() =>
        SegunLaMision(PuestosDeJeeps.ColocacionPorMision, PuestosDeJeeps.ColocacionPorEscena(Principal.Campo.EscenaActual, Bando, Id));

    protected override Vector3 SalirDeFabrica() => SalirDeLaBase(ref Principal.Produccion.JeepAvanceRecienFabricado) with { Y = 0 };

    protected override void ElegirDestino()
    {
        destino.ElegirObjetivoEnDosPasadas();
        destino.SeguirRuta();
        destino.LimpiarFabrica();
        destino.Vengarse(artillero.Blanco);
    }

    protected override void Huir() => artillero.Blanco.Olvidar();

    protected override void ActuarSolo()
    {
        // This can only clear Parado: a standing jeep whose life drops below VidaParaAguantar
        // starts to move, and recovering does not stop it here again.
        Parado &= Vida >= VidaParaAguantar;
        (float giro, disparandoAmetralladora) = artillero.Apuntar();
        Montura.Girar(giro);
    }

    protected override void SeguirRuta() => Ruta.ComprobarLlegada(Position, radioPrimero: 10, radioSegundo: 20);

    protected override void Rodar() => ruedas.Rodar();

    protected override void Disparar()
    {
        // The cadence is asked last, so Dispara is called only for a living jeep that wants to
        // fire.
        if (Viva && (Manejada ? Principal.Mandos.Ametralladora : disparandoAmetralladora) && ametralladora.Dispara(this))
        {
            Principal.Reservas.Proyectil.Lanzar(this, salidaProyectiles);
        }
    }
}
