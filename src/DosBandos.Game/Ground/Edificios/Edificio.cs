namespace DosBandos.Game.Ground.Edificios;

/// <summary>A building that bombs can blow away.</summary>
public abstract class Edificio : ComponenteDeJuego
{
    /// <summary>Hit by a bomb. It counts as lost from that moment, before it has moved at all.</summary>
    public bool Destruyendose { get; private set; }

    public bool EnPie => Owner.Active && !Destruyendose;

    public void Destruir() => Destruyendose = true;

    public virtual void Reiniciar() => Destruyendose = false;

    protected override void Step()
    {
    }
}
