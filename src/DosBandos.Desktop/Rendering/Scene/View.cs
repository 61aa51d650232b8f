using System.Runtime.CompilerServices;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Desktop.Rendering.Scene;

/// <summary>Where a picture is taken from, and what it can hold.</summary>
public struct View
{
    // Only the fog limits sight. This is just beyond anything that may stand above it, such as a mushroom cloud.
    const float ClipDistance = 4000;

    static readonly float NormalHalfHeight = MathF.Tan(30 * Geometry.DegreesToRadians);

    InlineArray5<Plane> sides;

    public View(Camera camera, float blend, float aspect, float reach)
    {
        Matrix4x4 pose = camera.Owner.BlendedMatrix(blend);
        Eye = pose.Translation;
        Right = Vector3.Normalize(pose.X.AsVector3());
        Up = Vector3.Normalize(pose.Y.AsVector3());
        Forward = Vector3.Normalize(pose.Z.AsVector3());
        float fieldOfView = camera.FieldOfView * Geometry.DegreesToRadians;
        HalfHeight = MathF.Tan(fieldOfView / 2);
        HalfWidth = HalfHeight * aspect;
        Reach = reach;
        Zoom = NormalHalfHeight / HalfHeight;

        Matrix4x4 projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView, aspect, camera.NearPlane, ClipDistance);

        // OpenGL's depth runs from -w, not from 0.
        projection.M33 = 2 * projection.M33 - 1;
        projection.M43 *= 2;
        SetMatrix(Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * projection);
    }

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Half the size of the picture, one unit ahead of the eye.</summary>
    public float HalfWidth { get; }

    public float HalfHeight { get; }

    /// <summary>How many times larger things look than at a 60 degree field of view.</summary>
    public float Zoom { get; }

    /// <summary>The level distance at which the fog hides everything.</summary>
    public float Reach { get; }

    public Matrix4x4 ViewProjection { get; private set; }

    public readonly bool SeesAboveHorizon => Forward.Y + MathF.Abs(Up.Y) * HalfHeight + MathF.Abs(Right.Y) * HalfWidth > 0;

    /// <summary>The view in a level mirror. Its near plane is the mirror itself, which cuts away all that is under it.</summary>
    public readonly View MirroredAt(float height)
    {
        Matrix4x4 matrix = Matrix4x4.CreateReflection(new Plane(Geometry.Up, -height)) * ViewProjection;
        (matrix.M13, matrix.M23, matrix.M33, matrix.M43) = (-matrix.M14, 1 - matrix.M24, -matrix.M34, -height - matrix.M44);
        View mirrored = this;
        mirrored.Eye = Eye with { Y = 2 * height - Eye.Y };
        mirrored.SetMatrix(matrix);
        return mirrored;
    }

    public readonly bool Sees(Vector3 centre, float radius)
    {
        foreach (Plane side in sides)
        {
            if (Plane.DotCoordinate(side, centre) < -radius)
            {
                return false;
            }
        }

        return Geometry.LevelLength(centre - Eye) - radius < Reach;
    }

    public readonly bool Sees(Vector3 low, Vector3 high)
    {
        Vector3 centre = (low + high) / 2;
        foreach (Plane side in sides)
        {
            if (Plane.DotCoordinate(side, centre) < -Vector3.Dot(Vector3.Abs(side.Normal), high - centre))
            {
                return false;
            }
        }

        return LevelDistanceTo(low, high) < Reach;
    }

    public readonly float LevelDistanceTo(Vector3 low, Vector3 high) => Geometry.LevelLength(Vector3.Clamp(Eye, low, high) - Eye);

    void SetMatrix(Matrix4x4 matrix)
    {
        ViewProjection = matrix;
        Matrix4x4 columns = Matrix4x4.Transpose(matrix);
        sides[0] = Plane.Normalize(new Plane(columns.W + columns.X));
        sides[1] = Plane.Normalize(new Plane(columns.W - columns.X));
        sides[2] = Plane.Normalize(new Plane(columns.W + columns.Y));
        sides[3] = Plane.Normalize(new Plane(columns.W - columns.Y));
        sides[4] = Plane.Normalize(new Plane(columns.W + columns.Z));
    }
}
