namespace DosBandos.Game.Air;

/// <summary>A plane or a helicopter.</summary>
public abstract class Aeronave(CodigoTipoUnidad codigo, int bando) : UnidadMovil(codigo, bando)
{
    /// <summary>Turning away between two attack runs.</summary>
    public bool Alejandose;

    public float TimeAlejandose;

    /// <summary>On the ground, or only just off it.</summary>
    public bool AterrizandoRecientemente;

    protected override string RutaDeCamara => "Camara";
    protected override DanoPorEtiqueta Dano => default;

    public override void Ordenar(Vector3 destino)
    {
        base.Ordenar(destino);
        TimeAlejandose = Ahora;
        Alejandose = false;
    }

    /// <summary>The player has left the controls: it stays where it is, on the ground or circling.</summary>
    public abstract void Soltar();

    public override void Reiniciar(CreacionEnFabrica creacion) => Renacer();

    protected override void Paso() => VidaVieja = Vida;
}
