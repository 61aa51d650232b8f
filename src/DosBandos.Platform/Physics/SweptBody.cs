using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Physics;

public sealed class SweptBody(float radius) : Component
{
    public float Radius { get; } = radius;

    public void Restart() => Owner.MarkJump();
}
