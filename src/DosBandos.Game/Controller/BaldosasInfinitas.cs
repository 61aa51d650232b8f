namespace DosBandos.Game.Controller;

/// <summary>Endless ground: nine tiles that keep the camera in their middle cell. The one that falls on the main terrain sinks under it.</summary>
public sealed class BaldosasInfinitas(Terrain[] terrenoMovil)
{
    const int KTileSize = 1000;
    const int EsquinaCentral = -500;
    const int Hundida = -150;

    int inicioBaldosasX = EsquinaCentral - KTileSize;
    int inicioBaldosasZ = EsquinaCentral - KTileSize;

    public Terrain[] TerrenoMovil { get; } = terrenoMovil;

    public Terrain? Debajo(Vector3 punto)
    {
        foreach (Terrain baldosa in TerrenoMovil)
        {
            Vector3 dentro = punto - baldosa.Owner.Position;
            if (dentro.X is > 0 and < KTileSize && dentro.Z is > 0 and < KTileSize)
            {
                return baldosa;
            }
        }

        return null;
    }

    public void Seguir(Vector3 punto)
    {
        (int x, int z) = (Centrar(inicioBaldosasX, punto.X), Centrar(inicioBaldosasZ, punto.Z));
        if ((x, z) != (inicioBaldosasX, inicioBaldosasZ))
        {
            (inicioBaldosasX, inicioBaldosasZ) = (x, z);
            Colocar();
        }
    }

    /// <summary>Each tile always takes every third cell each way, so only the row or column left behind moves.</summary>
    public void Colocar()
    {
        for (int k = 0; k < TerrenoMovil.Length; k++)
        {
            (int x, int z) = (Esquina(inicioBaldosasX, k % 3), Esquina(inicioBaldosasZ, k / 3));
            TerrenoMovil[k].Owner.Position = new Vector3(x, (x, z) == (EsquinaCentral, EsquinaCentral) ? Hundida : 0, z);
        }
    }

    static int Centrar(int inicio, float punto)
    {
        while (punto < inicio + KTileSize)
        {
            inicio -= KTileSize;
        }

        while (punto > inicio + 2 * KTileSize)
        {
            inicio += KTileSize;
        }

        return inicio;
    }

    static int Esquina(int inicio, int fila)
    {
        int celdasRecorridas = (inicio - EsquinaCentral) / KTileSize + 1;
        return inicio + ((fila - celdasRecorridas) % 3 + 3) % 3 * KTileSize;
    }
}
