using DosBandos.Game.Ground.Vehiculos;

namespace DosBandos.Game.Ground.Tanque;

public sealed class ClaseTanque(int bando, ModeloDeTanque tipo) : Vehiculo(CodigoTipoUnidad.Tanque, bando)
{
    /// <summary>The assault point that its wave was given: 3, 4, or 0 for none.</summary>
    public int TerceroOCuartoPunto;

    public ModeloDeTanque Tipo { get; } = tipo;

    public override float Adelanto => Velocidad > 0 ? 8 : 0;
}
