namespace DosBandos.Game.Ground.Soldado;

/// <summary>A soldier, or the zombie that he becomes.</summary>
public sealed class ClaseSoldado(int bando) : UnidadTerrestre(CodigoTipoUnidad.Soldado, bando)
{
    public bool Zombie;

    /// <summary>Dead, and still to rise as a zombie.</summary>
    public bool Resucitable;

    /// <summary>Which of the uniform's looks he has, from 1 to 3.</summary>
    public int Careto;

    /// <summary>A gas mask keeps him healthy, and keeps him dead.</summary>
    public bool Mascara;

    public float AnguloY;

    /// <summary>The rifle's pitch, positive upwards.</summary>
    public float CanonAnguloZ;

    public float VelocidadTotal;
    public float VelocidadMaxima = 6;

    /// <summary>Zombies obey whoever commands side 1.</summary>
    public bool MandadoPorJugador => (Zombie ? 1 : Bando) == Principal.BandoQueManejas;

    public override float RumboDeMira => AnguloY;
    public override float CabeceoDeMira => CanonAnguloZ;

    protected override string RutaDeCamara => "Canon/Camara";
    protected override DanoPorEtiqueta Dano => default;

    public override void Reiniciar(CreacionEnFabrica creacion) => Renacer();

    public override void Retirar()
    {
        base.Retirar();
        Resucitable = false;
    }

    protected override void Paso() => VidaVieja = Vida;
}
