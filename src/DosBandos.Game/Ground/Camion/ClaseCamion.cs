using DosBandos.Game.Ground.Vehiculos;

namespace DosBandos.Game.Ground.Camion;

/// <summary>An unarmed truck that carries twelve soldiers and tows a howitzer. Its turret and barrel are only the driver's head.</summary>
public sealed class ClaseCamion(int bando) : Vehiculo(CodigoTipoUnidad.Camion, bando, Marcha)
{
    static readonly FichaDeVehiculo Marcha = new() { Estorbos = [CodigoTipoUnidad.Antiaereo, CodigoTipoUnidad.Tanque, CodigoTipoUnidad.Artilleria] };
    static readonly DanoPorEtiqueta Normal = new(Misil: 400, Proyectil: 60, Bala: 15);
    static readonly DanoPorEtiqueta Manejado = new(Misil: 200, Proyectil: 30, Bala: 7);

    /// <summary>The id of the howitzer that it tows, or -1.</summary>
    public int LlevandoArtilleria = -1;

    public CargadorDeSoldadosEnemigo CargadorDeSoldadosEnemigo;

    Lanzadera lanzadera = null!;
    CargaDeCamion carga = null!;
    Ruedas ruedas = null!;

    public Asientos Asientos { get; } = new(12);

    public override float Adelanto => Velocidad > 0 ? 15 : 0;

    protected override DanoPorEtiqueta Dano => Manejada ? Manejado : Normal;
    protected override Vector3 LugarDeFrancotirador => SalidaCamara.Position + Camara.Objeto.Up * 0.3f;

    public override void Reiniciar(CreacionEnFabrica creacion)
    {
        base.Reiniciar(creacion);
        UnidadObjetivoTiempo = Ahora;
        SeleccionadoVieja = false;
        Asientos.Vaciar();
        LlevandoArtilleria = -1;
        lanzadera.Reiniciar(creacion);
    }

    protected override void Awake()
    {
        base.Awake();
        lanzadera = new Lanzadera(this);
        carga = new CargaDeCamion(this);
        ruedas = new Ruedas(
            this, Ruedas.Delanteras, ["RuedaTraseraIzquierda1", "RuedaTraseraDerecha1", "RuedaTraseraIzquierda2", "RuedaTraseraDerecha2"]);
    }

    protected override Puesto PuestoInicial()
    {
        (float rumbo, Vector3[] lugares) = PuestosDeCamiones.ColocacionPorEscena[Principal.Campo.EscenaActual][Bando];
        return new Puesto(lugares[Id], rumbo);
    }

    protected override Vector3 SalirDeFabrica() => SalirDeLaBase(ref Principal.Produccion.CamionAvanceRecienFabricado) - Geometry.Up * 3.1f;

    protected override void ElegirDestino() => ObjetivoPosition = lanzadera.EnRuta ? UnidadObjetivoPosition : Vector3.Zero;

    protected override void ActuarSolo() => Montura.Enderezar();

    protected override void SeguirRuta() => lanzadera.Paso();

    protected override void Rodar() => ruedas.Rodar();

    protected override void Acomodar() => carga.Llevar();
}
