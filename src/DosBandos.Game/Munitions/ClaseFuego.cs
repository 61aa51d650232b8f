namespace DosBandos.Game.Munitions;

/// <summary>The fire on a wreck. It follows the wreck until that goes back to its pool, and burns for six seconds.</summary>
public sealed class ClaseFuego : ComponenteDeBatalla
{
    const float Duracion = 6;

    // The flames leave along the fire's forward axis.
    static readonly Quaternion HaciaArriba = Geometry.AngleAxis(-90, Geometry.Right);

    ParticleEmitter llamas = null!;
    SceneObject? creador;
    float startTime;

    public void Reiniciar(SceneObject restos)
    {
        creador = restos;
        startTime = Ahora;
        Owner.Rotation = HaciaArriba;
        llamas.Play();
    }

    protected override void Awake()
    {
        base.Awake();
        llamas = Owner.Get<ParticleEmitter>();
    }

    protected override void CompensarPausa(Pausa pausa) => pausa.Compensar(ref startTime);

    protected override void Paso()
    {
        if (creador is { Active: true })
        {
            Position = creador.Position;
        }
        else
        {
            creador = null;
        }

        if (Desde(startTime) > Duracion)
        {
            llamas.Stop();
        }
    }
}
