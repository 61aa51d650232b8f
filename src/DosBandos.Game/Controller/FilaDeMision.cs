namespace DosBandos.Game.Controller;

/// <summary>One mission of the campaign. A kind that isn't listed is neither placed nor produced.</summary>
public sealed record FilaDeMision(Escena Escena)
{
    public CodigoTipoUnidad ManejasA { get; init; }
    public Climatologia Climatologia { get; init; }
    public PorBando<int> FabricasTanques { get; init; }
    public (CodigoTipoUnidad Tipo, int Bando0, int Bando1)[] Fuerzas { get; init; } = [];
    public PorBando<int> Zombies { get; init; }
    public CodigoTipoUnidad[] EnemigosParados { get; init; } = [];
    public (CodigoTipoUnidad Tipo, int Bando0, int Bando1)[] CuantoTardaFabricar { get; init; } = [];
    public PorBando<int> BombasAtomicas { get; init; }
    public int BombaAtomicaTiempoFabricacion { get; init; } = 10;
}
