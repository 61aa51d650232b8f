namespace DosBandos.Game.Ground;

/// <summary>A soldier or a vehicle.</summary>
public abstract class UnidadTerrestre : UnidadMovil
{
    /// <summary>With less life than this, a unit stops holding its position.</summary>
    public const int VidaParaAguantar = 700;

    /// <summary>Where it heads in this step. See <see cref="UnidadMovil.EsDestino"/>.</summary>
    public Vector3 ObjetivoPosition;

    /// <summary>When it was last ordered, or last far from its target. Some time after that it stops trying.</summary>
    public float UnidadObjetivoTiempo;

    /// <summary>Holds its position until it is hurt.</summary>
    public bool Parado;

    /// <summary>Stands at a post of the factory that made it.</summary>
    public bool Defensor;

    /// <summary>The index of the tank factory that makes it, set before <see cref="Unidad.Reiniciar"/>.</summary>
    public int FabricaTanqueMia;

    protected UnidadTerrestre(CodigoTipoUnidad codigo, int bando)
        : base(codigo, bando)
    {
        Represalia = new Represalia(this);
    }

    public RutaDeAproximacion Ruta { get; } = new();
    public Represalia Represalia { get; }

    public override void Ordenar(Vector3 destino)
    {
        base.Ordenar(destino);
        UnidadObjetivoTiempo = Ahora;
    }

    /// <summary>Heads straight away from an atomic bomb that has just fallen near.</summary>
    public void HuirBombaAtomica()
    {
        if (Huida() is not { } lejos)
        {
            return;
        }

        ObjetivoPosition = lejos;
        UnidadObjetivoTiempo = Ahora;
        Huir();
    }

    /// <summary>What else it drops in order to flee.</summary>
    protected virtual void Huir()
    {
    }

    protected override void CompensarPausa(Pausa pausa)
    {
        base.CompensarPausa(pausa);
        Represalia.CompensarPausa(pausa);
    }
}
