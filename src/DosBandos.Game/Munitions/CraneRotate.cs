namespace DosBandos.Game.Munitions;

/// <summary>Swings a crane's jib round, at some degrees a second.</summary>
public sealed class CraneRotate(float speed) : Behaviour
{
    protected override void Step() => Owner.Rotate(Geometry.Up, speed * Dt);
}
