namespace DosBandos.Game.Ground.Edificios;

/// <summary>A building that produces for whoever holds it, and passes to the side that has more strength around it.</summary>
public abstract class Fabrica() : Edificio(giro: new Vector3(1, -8, 1))
{
    const float RadioDeCaptura = 60;
    const float HumoMaximo = 10;

    static readonly (CodigoTipoUnidad Tipo, int Peso)[] Pesos =
        [(CodigoTipoUnidad.Jeep, 2), (CodigoTipoUnidad.Tanque, 3), (CodigoTipoUnidad.Soldado, 1)];

    public int Bando;

    PorBando<SceneObject> bandera;
    ParticleEmitter humo = null!;

    /// <summary>The kind whose progress the smoke shows, if it is working.</summary>
    protected abstract CodigoTipoUnidad? Producto { get; }

    public bool EnPieCon(int bando) => EnPie && Bando == bando;

    public override void Reiniciar()
    {
        base.Reiniciar();
        humo.EmissionRate = 0;
        IzarBandera();
    }

    protected override void Awake()
    {
        base.Awake();
        bandera = (Owner.Child("BanderaAzulDeFabrica"), Owner.Child("BanderaRojaDeFabrica"));
        humo = Owner.Child("Humo").Get<ParticleEmitter>();
    }

    protected override void Step()
    {
        humo.EmissionRate = !Destruyendose && Producto is { } producto ? HumoMaximo * HumoPorcentaje(producto) : 0;
        if (!Destruyendose)
        {
            CapturaFabrica();
        }

        base.Step();
    }

    // The period's clock runs on in the menu, where nothing is finished.
    float HumoPorcentaje(CodigoTipoUnidad producto) => Math.Clamp(
        Desde(Principal.Produccion.TimeFabrica[producto, Bando]) / Math.Max(Principal.Mision.CuantoTardaFabricar[producto, Bando], 1), 0, 1);

    void CapturaFabrica()
    {
        int ventajaDelBando1 = UnidadesCercanas(1) - UnidadesCercanas(0);
        if (ventajaDelBando1 != 0)
        {
            Bando = ventajaDelBando1 > 0 ? 1 : 0;
            IzarBandera();
        }
    }

    int UnidadesCercanas(int bando)
    {
        int total = 0;
        Vector3 centro = Position;
        foreach ((CodigoTipoUnidad tipo, int peso) in Pesos)
        {
            foreach (Unidad unidad in Principal.Ejercitos.De(bando, tipo))
            {
                total += GuiHelper.DistanciaAlCuadrado(centro, unidad.Position) < RadioDeCaptura * RadioDeCaptura ? peso : 0;
            }
        }

        return total;
    }

    void IzarBandera() => (bandera.Bando0.Active, bandera.Bando1.Active) = (Bando == 0, Bando == 1);
}
