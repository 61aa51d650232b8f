using DosBandos.Platform.Physics;

namespace DosBandos.Content.Models.Scenery;

/// <summary>A box, or an upright cylinder as wide, that stands on a point and stops things.</summary>
public readonly record struct Solid(Vector3 Foot, Vector3 Size, bool Round = false)
{
    public static Solid Drum(Vector3 foot, float radius, float height) => new(foot, new(2 * radius, height, 2 * radius), Round: true);

    public Collider NewCollider()
    {
        Vector3 centre = Foot + Vector3.UnitY * (Size.Y / 2);
        return Round ? new CylinderCollider(Size.X / 2, Size.Y) { Centre = centre } : new BoxCollider(Size) { Centre = centre };
    }
}
