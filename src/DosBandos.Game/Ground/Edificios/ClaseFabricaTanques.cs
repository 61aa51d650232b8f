namespace DosBandos.Game.Ground.Edificios;

/// <summary>Makes tanks and soldiers, and has a post for two guards of each.</summary>
public sealed class ClaseFabricaTanques(int id) : Fabrica
{
    public float TimeAbrirPuertasNorte = Tiempos.Nunca;
    public float TimeAbrirPuertasSur = Tiempos.Nunca;

    // The guards at their posts; null where a post is free.
    public Unidad? DefensorTanqueIzquierdo;
    public Unidad? DefensorTanqueDerecho;
    public Unidad? DefensorSoldadoIzquierdo;
    public Unidad? DefensorSoldadoDerecho;

    public int Id { get; } = id;

    /// <summary>Side 0 leaves by the north doors, side 1 by the south.</summary>
    public void AbrirPuertas(int bando) => (bando == 0 ? ref TimeAbrirPuertasNorte : ref TimeAbrirPuertasSur) = Ahora;
}
