namespace DosBandos.Game.Controller;

/// <summary>The set-up of a battle, from the campaign's table or from the editor. It doesn't change while the battle lasts.</summary>
public sealed class Mision
{
    /// <summary>The <see cref="Nivel"/> of a battle made in the editor.</summary>
    public const int NivelDelEditor = 100;

    public int Nivel = -1;
    public Escena EscenaACargar;
    public Climatologia Climatologia;
    public int BandoQueManejas;

    /// <summary>The kind that the player starts at the controls of; none starts in the air.</summary>
    public CodigoTipoUnidad ManejasA;

    public PorBando<int> NumFabricasTanquesDeLaEscena;
    public PorBando<int> NumZombiesDeLaEscena;
    public PorBando<int> NumBombasAtomicas;
    public PorBando<bool> Napalm;
    public int BombaAtomicaTiempoFabricacion;
    public int NapalmTiempoFabricacion;

    // Whether the enemy's units hold the places where they start.
    public bool JeepsEnemigosParados;
    public bool TanquesEnemigosParados;
    public bool SoldadosEnemigosParados;

    public Mision() => CuantoTardaFabricar.Llenar(Tiempos.NoSeFabrica);

    /// <summary>How many are placed at the start.</summary>
    public PorTipo<int> NumDeLaEscena { get; } = new();

    /// <summary>In seconds.</summary>
    public PorTipo<int> CuantoTardaFabricar { get; } = new();

    public static Mision DeLaCampana(int nivel)
    {
        FilaDeMision fila = TablaMisiones.Filas[nivel];
        var mision = new Mision
        {
            Nivel = nivel,
            EscenaACargar = fila.Escena,
            Climatologia = fila.Climatologia,
            ManejasA = fila.ManejasA,
            NumFabricasTanquesDeLaEscena = fila.FabricasTanques,
            NumZombiesDeLaEscena = fila.Zombies,
            NumBombasAtomicas = fila.BombasAtomicas,
            BombaAtomicaTiempoFabricacion = fila.BombaAtomicaTiempoFabricacion,
            JeepsEnemigosParados = fila.EnemigosParados.Contains(CodigoTipoUnidad.Jeep),
            TanquesEnemigosParados = fila.EnemigosParados.Contains(CodigoTipoUnidad.Tanque),
            SoldadosEnemigosParados = fila.EnemigosParados.Contains(CodigoTipoUnidad.Soldado),
            Napalm = (true, false),
            NapalmTiempoFabricacion = 90,
        };
        Copiar(fila.Fuerzas, mision.NumDeLaEscena);
        Copiar(fila.CuantoTardaFabricar, mision.CuantoTardaFabricar);
        return mision;
    }

    /// <summary>Whether a side builds any jeep or aircraft. If not, its base isn't worth taking.</summary>
    public bool UsaSuBase(int bando) =>
        CuantoTardaFabricar[CodigoTipoUnidad.Jeep, bando] < 9999
        || CuantoTardaFabricar[CodigoTipoUnidad.Avion, bando] < 9999
        || CuantoTardaFabricar[CodigoTipoUnidad.Helicoptero, bando] < 9999;

    static void Copiar((CodigoTipoUnidad Tipo, int Bando0, int Bando1)[] valores, PorTipo<int> destino)
    {
        foreach ((CodigoTipoUnidad tipo, int bando0, int bando1) in valores)
        {
            (destino[tipo, 0], destino[tipo, 1]) = (bando0, bando1);
        }
    }
}
