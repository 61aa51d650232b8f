namespace DosBandos.Game.Air.Helicoptero;

public sealed class ClaseHelicoptero(int bando, ModeloDeHelicoptero tipo) : Aeronave(CodigoTipoUnidad.Helicoptero, bando)
{
    public float IntensidadMotor;
    public float VelocidadTotal;
    public float HelicopteroYaw;
    public float HelicopteroPitch;
    public AterrizandoSolo AterrizandoSolo;
    public CargadorDeSoldadosEnemigo CargadorDeSoldadosEnemigo;

    /// <summary>0, then 1 when it has just landed with riders, then 2 while they get off.</summary>
    public int ExpulsarSoldados;

    public float TimeExpulsarSoldados;

    public ModeloDeHelicoptero Tipo { get; } = tipo;
    public Asientos Asientos { get; } = new(6);

    public override float RumboDeMira => HelicopteroYaw;
    public override float CabeceoDeMira => HelicopteroPitch;

    public override void Soltar() =>
        Ordenar(AterrizandoRecientemente ? Vector3.Zero : Position with { Y = Principal.Campo.TerrenoPrincipal.SampleHeight(Position) });
}
