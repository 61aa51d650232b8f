using DosBandos.Game.Ground.Vehiculos;

namespace DosBandos.Game.Ground.Camion;

public sealed class ClaseCamion(int bando) : Vehiculo(CodigoTipoUnidad.Camion, bando)
{
    /// <summary>The id of the howitzer that it tows, or -1.</summary>
    public int LlevandoArtilleria = -1;

    public CargadorDeSoldadosEnemigo CargadorDeSoldadosEnemigo;

    public Asientos Asientos { get; } = new(12);

    public override float Adelanto => Velocidad > 0 ? 15 : 0;
}
