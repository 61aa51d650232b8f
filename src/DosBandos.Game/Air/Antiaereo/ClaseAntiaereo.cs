namespace DosBandos.Game.Air.Antiaereo;

public sealed class ClaseAntiaereo(int bando) : Emplazamiento(CodigoTipoUnidad.Antiaereo, bando)
{
    public Montura Montura { get; private set; } = null!;

    public override float RumboDeMira => Montura.TorretaYaw;
    public override float CabeceoDeMira => Montura.CanonPitch;

    protected override string RutaDeCamara => "Torreta/Canon/Camara";

    protected override void Awake()
    {
        base.Awake();
        Montura = new Montura(this);
    }
}
