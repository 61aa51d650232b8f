namespace DosBandos.Game.Air.Avion;

/// <summary>A fighter or a napalm bomber.</summary>
public sealed class ClaseAvion(int bando, ModeloDeAvion tipo, bool avionNapalm = false) : Aeronave(CodigoTipoUnidad.Avion, bando)
{
    const float AlturaDeEspera = 50;

    public float Velocidad;
    public float VelocidadMaxima = 95;
    public bool Alineandose;
    public float Yaw;
    public float Pitch;

    public ModeloDeAvion Tipo { get; } = tipo;
    public bool AvionNapalm { get; } = avionNapalm;

    public override float RumboDeMira => Yaw;
    public override float CabeceoDeMira => Pitch;
    public override float Adelanto => Velocidad > 0 ? 80 : 0;

    public override void Soltar()
    {
        Alineandose = true;
        Ordenar(AterrizandoRecientemente ? Vector3.Zero : Position with { Y = AlturaDeEspera });
    }
}
