namespace DosBandos.Game.Core.Unidades;

/// <summary>A unit that goes where it is told: all but the guns.</summary>
public abstract class UnidadMovil(CodigoTipoUnidad codigo, int bando) : Unidad(codigo, bando)
{
    /// <summary>Where it has been ordered to; zero for nowhere.</summary>
    public Vector3 UnidadObjetivoPosition;

    public float TimeSaliendoDeFabrica = Tiempos.Nunca;

    public Body Cuerpo { get; private set; } = null!;

    /// <summary>A point within half a unit of the world's origin stands for no target at all.</summary>
    public static bool EsDestino(Vector3 punto) => MathF.Abs(punto.X) > 0.5f || MathF.Abs(punto.Z) > 0.5f;

    /// <summary>The player's flag order.</summary>
    public virtual void Ordenar(Vector3 destino) => UnidadObjetivoPosition = destino;

    /// <summary>A point straight away from an atomic bomb that has just fallen near, if one has.</summary>
    public Vector3? Huida()
    {
        Vector3 bomba = Principal.Reservas.BombaAtomica.Position;
        return Principal.Atomica.BombaAtomicaHuyendo && DistanciaA(bomba) < 500 ? Geometry.MoveTowards(Position, bomba, -1000) : null;
    }

    protected override void Awake()
    {
        base.Awake();
        Cuerpo = Owner.Get<Body>();
    }

    protected override void CompensarPausa(Pausa pausa)
    {
        base.CompensarPausa(pausa);
        pausa.Compensar(ref TimeSaliendoDeFabrica);
    }
}
