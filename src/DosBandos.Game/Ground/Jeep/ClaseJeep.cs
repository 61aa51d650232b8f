using DosBandos.Game.Ground.Vehiculos;

namespace DosBandos.Game.Ground.Jeep;

/// <param name="tipo">0 has its pivot on the ground, 1 has it 0.553 above.</param>
public sealed class ClaseJeep(int bando, int tipo) : Vehiculo(CodigoTipoUnidad.Jeep, bando)
{
    public int Tipo { get; } = tipo;

    public override float Adelanto => Velocidad > 0 ? 15 : 0;
}
