namespace DosBandos.Game.Ground.Edificios;

/// <summary>Makes tanks and soldiers, and has a post for two guards of each.</summary>
public sealed class ClaseFabricaTanques(int id) : Fabrica
{
    // The guards at their posts; null where a post is free.
    public Unidad? DefensorTanqueIzquierdo;
    public Unidad? DefensorTanqueDerecho;
    public Unidad? DefensorSoldadoIzquierdo;
    public Unidad? DefensorSoldadoDerecho;

    // Side 0 leaves by the north doors, side 1 by the south.
    PorBando<PuertasFabrica> puertas;

    public int Id { get; } = id;

    protected override CodigoTipoUnidad? Producto =>
        Principal.Mision.CuantoTardaFabricar[CodigoTipoUnidad.Tanque, Bando] == Tiempos.NoSeFabrica
            ? CodigoTipoUnidad.Soldado
            : CodigoTipoUnidad.Tanque;

    public void AbrirPuertas(int bando) => puertas[bando].TimeAbrirPuertas = Ahora;

    protected override void Awake()
    {
        base.Awake();
        puertas = (new PuertasFabrica(Owner, "Norte"), new PuertasFabrica(Owner, "Sur"));
    }

    protected override void Step()
    {
        LiberarPuesto(ref DefensorTanqueIzquierdo);
        LiberarPuesto(ref DefensorTanqueDerecho);
        LiberarPuesto(ref DefensorSoldadoIzquierdo);
        LiberarPuesto(ref DefensorSoldadoDerecho);
        puertas.Bando0.Mover(Ahora);
        puertas.Bando1.Mover(Ahora);
        base.Step();
    }

    static void LiberarPuesto(ref Unidad? defensor)
    {
        if (defensor is { Vida: 0 })
        {
            defensor = null;
        }
    }
}
