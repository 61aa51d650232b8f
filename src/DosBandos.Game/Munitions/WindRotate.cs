namespace DosBandos.Game.Munitions;

/// <summary>Spins a wind wheel about its own x axis.</summary>
public sealed class WindRotate : Behaviour
{
    const float DegreesPerSecond = 200;

    protected override void Step() => Owner.Rotate(Geometry.Right, DegreesPerSecond * Dt);
}
