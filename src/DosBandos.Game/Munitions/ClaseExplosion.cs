namespace DosBandos.Game.Munitions;

/// <summary>An effect that a scene may carry. Only its own <see cref="Reiniciar"/> plays it, and it stays where it is put.</summary>
public sealed class ClaseExplosion : ComponenteDeJuego
{
    ParticleEmitter exp = null!;

    public SceneObject? Creador { get; set; }
    public bool SeguirAlCreador { get; private set; }

    public void Reiniciar()
    {
        SeguirAlCreador = true;
        exp.Play();
    }

    protected override void Awake()
    {
        base.Awake();
        exp = Owner.Get<ParticleEmitter>();
    }

    protected override void Step()
    {
    }
}
