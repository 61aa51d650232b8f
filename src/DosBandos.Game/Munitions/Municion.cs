namespace DosBandos.Game.Munitions;

/// <summary>
/// Anything that is fired. It flies, is marked by its first contact, its fuse or the sea, and bursts. It never applies the damage
/// of a direct hit: the unit that it touches does.
/// </summary>
public abstract class Municion : ComponenteDeBatalla
{
    SweptBody cuerpo = null!;
    Trail[] estelas = [];
    float startTime;
    bool marcada;

    public int Bando { get; private set; }
    public CodigoTipoUnidad TipoDeVehiculoQueLoLanzo { get; private set; }
    public int NumeroDeVehiculoQueLoLanzo { get; private set; }

    /// <summary>Seconds of flight after which it bursts by itself.</summary>
    protected abstract float Espoleta { get; }

    protected abstract int CapaPropia { get; }

    /// <summary>Bursts below height 0 even where there is no ground to hit.</summary>
    protected virtual bool EstallaBajoTierra => false;

    /// <summary>Arms the munition, which its pool has just placed at a muzzle.</summary>
    public virtual void Reiniciar(Unidad lanzador)
    {
        Bando = lanzador.Bando;
        TipoDeVehiculoQueLoLanzo = lanzador.Codigo;
        NumeroDeVehiculoQueLoLanzo = lanzador.Id;
        startTime = Ahora;
        marcada = false;
        Owner.Layer = CapaPropia;
        cuerpo.Restart();
        foreach (Trail estela in estelas)
        {
            estela.Clear();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        cuerpo = Owner.Get<SweptBody>();
        estelas = [.. Owner.Components.ToArray().OfType<Trail>()];
    }

    protected override void CompensarPausa(Pausa pausa) => pausa.Compensar(ref startTime);

    protected override void OnContactBegin(in Contact contact) => marcada = true;

    protected sealed override void Paso()
    {
        bool agotada = !marcada && Desde(startTime) > Espoleta;
        bool hundida = Position.Y < CampoDeBatalla.NivelDelMar && Principal.Campo.EsOceano || Position.Y < 0 && EstallaBajoTierra;
        if (marcada || agotada || hundida)
        {
            Estallar(porColision: !agotada);
            Owner.Active = false;
        }
        else
        {
            Volar();
        }
    }

    protected abstract void Volar();

    /// <param name="porColision">False if only its fuse has run out.</param>
    protected abstract void Estallar(bool porColision);

    protected void Avanzar(float velocidad) => Position += Owner.Forward * (velocidad * Dt);

    protected void Sonar(SonidoAtenuado sonido) => Principal.Sonido.ReproducirSonidoAtenuado(sonido, Position);
}
