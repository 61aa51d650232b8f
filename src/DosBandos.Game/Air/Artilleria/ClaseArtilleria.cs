namespace DosBandos.Game.Air.Artilleria;

public sealed class ClaseArtilleria(int bando) : Emplazamiento(CodigoTipoUnidad.Artilleria, bando)
{
    public float Yaw;
    public float Pitch;

    public override float RumboDeMira => Yaw;
    public override float CabeceoDeMira => Pitch;

    protected override string RutaDeCamara => "Camara";
}
