using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Visuals;

/// <summary>A view along its object's forward axis. The enabled camera is also the player's ear.</summary>
public sealed class Camera : Component
{
    public bool Enabled { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearPlane { get; init; } = 0.3f;
    public float FarPlane { get; set; } = 1000;
    public ScreenEffect Effect { get; set; }

    Vector2 ScreenCentre => new Vector2(World.Device.ScreenWidth, World.Device.ScreenHeight) / 2;
    float FocalLength => ScreenCentre.Y / MathF.Tan(FieldOfView / 2 * Geometry.DegreesToRadians);

    /// <summary>Logical pixels from the bottom left, and in z the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        return MathF.Abs(seen.Z) < 1e-6f ? Vector3.Zero : new Vector3(ScreenCentre + new Vector2(seen.X, seen.Y) * (FocalLength / seen.Z), seen.Z);
    }

    /// <summary>The unit direction from the camera through a point of the screen.</summary>
    public Vector3 DirectionThrough(Vector2 screenPoint) =>
        Vector3.Normalize(Vector3.Transform(new Vector3(screenPoint - ScreenCentre, FocalLength), Owner.Rotation));
}
