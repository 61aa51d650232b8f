namespace DosBandos.Game.Air.Avion;

/// <summary>A propeller, which turns with its plane's speed even while the battle waits.</summary>
public sealed class ClaseAvionHelice : Behaviour
{
    const float GradosPorUnidad = 500;

    ClaseAvion avion = null!;

    protected override void Awake() => avion = Owner.Root.Get<ClaseAvion>();

    protected override void Step()
    {
        if (avion.Viva)
        {
            Owner.Rotate(Geometry.Forward, avion.Velocidad * GradosPorUnidad * Dt);
        }
    }
}
