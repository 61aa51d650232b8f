namespace DosBandos.Game.Munitions;

/// <summary>A one-off effect: it plays when its object is first switched on, and takes the object away when the effect is over.</summary>
public sealed class ClaseExpandeYDesaparece : Component
{
    bool jugado;

    protected override void OnActivated()
    {
        if (jugado)
        {
            return;
        }

        jugado = true;
        ParticleEmitter efecto = Owner.Get<ParticleEmitter>();
        efecto.Play();
        World.Destroy(Owner, efecto.Effect.Duration);
    }
}
