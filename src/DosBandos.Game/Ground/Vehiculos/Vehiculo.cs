namespace DosBandos.Game.Ground.Vehiculos;

/// <summary>A tank, a jeep or a truck.</summary>
public abstract class Vehiculo(CodigoTipoUnidad codigo, int bando) : UnidadTerrestre(codigo, bando)
{
    /// <summary>Along the hull's forward axis; negative in reverse.</summary>
    public float Velocidad;

    public float VelocidadMaxima;

    public Montura Montura { get; private set; } = null!;

    public override float RumboDeMira => Montura.TorretaYaw;
    public override float CabeceoDeMira => Montura.CanonPitch;

    protected override string RutaDeCamara => "Torreta/Canon/Camara";
    protected override DanoPorEtiqueta Dano => default;

    public override void Reiniciar(CreacionEnFabrica creacion) => Renacer();

    protected override void Awake()
    {
        base.Awake();
        Montura = new Montura(this);
    }

    protected override void Paso() => VidaVieja = Vida;
}
