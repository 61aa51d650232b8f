namespace DosBandos.Game.Ground.Edificios;

/// <summary>A side's base, which makes its jeeps and trucks. In the other side's hands it stands idle.</summary>
public sealed class ClaseFabricaJeeps : Fabrica
{
    int bandoInicial;

    protected override CodigoTipoUnidad? Producto => Bando == bandoInicial ? CodigoTipoUnidad.Jeep : null;

    public override void Reiniciar()
    {
        base.Reiniciar();
        bandoInicial = Bando;
    }
}
