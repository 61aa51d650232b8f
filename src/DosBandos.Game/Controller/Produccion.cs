namespace DosBandos.Game.Controller;

/// <summary>What the factories are working on.</summary>
public sealed class Produccion
{
    // Side 0's new units leave a little to one side or the other, in turn, so that they don't queue.
    public int TanqueAvanceRecienFabricado;
    public int SoldadoAvanceRecienFabricado;
    public int JeepAvanceRecienFabricado;
    public int CamionAvanceRecienFabricado;
    public int AvionAvanceRecienFabricado;
    public int HelicopteroAvanceRecienFabricado;

    /// <summary>When the current period began.</summary>
    public PorTipo<float> TimeFabrica { get; } = new();

    /// <summary>The offset after one of the cycle -1, 0, 1.</summary>
    public static int SiguienteAvance(int avance) => avance == 1 ? -1 : avance + 1;

    internal void CompensarPausa(Pausa pausa)
    {
        foreach (CodigoTipoUnidad tipo in Ejercitos.TiposMoviles)
        {
            pausa.Compensar(ref TimeFabrica[tipo, 0]);
            pausa.Compensar(ref TimeFabrica[tipo, 1]);
        }
    }

    internal void Reiniciar(float ahora) => TimeFabrica.Llenar(ahora);
}
