using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Physics;

#pragma warning disable CA1822 // The surface only: the workings follow.
public sealed class PhysicsWorld
{
    public bool Running { get; set; }

    public void SetLayersCollide(int a, int b, bool collide) { }

    public void IgnoreCollision(SceneObject a, SceneObject b, bool ignore) { }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RayHit hit)
    {
        hit = default;
        return false;
    }

    public void OverlapSphere(Vector3 centre, float radius, List<Body> results) => results.Clear();

    internal void Step() { }
}
