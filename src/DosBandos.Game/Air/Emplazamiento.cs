namespace DosBandos.Game.Air;

/// <summary>An anti-aircraft gun or a howitzer: it takes no orders, and may come back once after its death.</summary>
public abstract class Emplazamiento(CodigoTipoUnidad codigo, int bando) : Unidad(codigo, bando)
{
    public int Resurrecciones;

    protected override DanoPorEtiqueta Dano => default;

    public override void Reiniciar(CreacionEnFabrica creacion) => Renacer();

    protected override void Paso() => VidaVieja = Vida;
}
