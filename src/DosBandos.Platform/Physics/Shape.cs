using DosBandos.Platform.Scenes;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace DosBandos.Platform.Physics;

/// <summary>A convex collider where it stands in the world.</summary>
sealed class Shape
{
    readonly Bounds extent;

    public Shape(ConvexCollider collider)
    {
        Collider = collider;
        Solid = collider.Solid;
        GroundProbes = collider.GroundProbes();
        extent = new Bounds(
            new Vector3(collider.Furthest(-Vector3.UnitX).X, collider.Furthest(-Vector3.UnitY).Y, collider.Furthest(-Vector3.UnitZ).Z),
            new Vector3(collider.Furthest(Vector3.UnitX).X, collider.Furthest(Vector3.UnitY).Y, collider.Furthest(Vector3.UnitZ).Z));
    }

    public ConvexCollider Collider { get; }
    public Solid Solid { get; }
    public Vector3[] GroundProbes { get; }
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }
    public Vector3 Scale { get; private set; }
    public Bounds Bounds { get; private set; }

    /// <summary>The last search of the grid that met this shape.</summary>
    public long Visit { get; set; }

    public Support Form => new(Collider, Scale);

    /// <summary>The size of the box that holds it, before it is turned.</summary>
    public Vector3 Size => extent.Size * Scale;

    public Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point * Scale, Rotation);

    /// <summary>Takes up the present pose of the collider's object.</summary>
    public void Follow()
    {
        SceneObject owner = Collider.Owner;
        (Vector3 position, Quaternion rotation, Vector3 scale) = (owner.ToWorld(Collider.Centre), owner.Rotation, owner.Scale);
        if (position == Position && rotation == Rotation && scale == Scale)
        {
            return;
        }

        (Position, Rotation, Scale) = (position, rotation, scale);
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        Vector3 half = Size * 0.5f;
        Vector3 reach = (Vector4.Abs(axes.X) * half.X + Vector4.Abs(axes.Y) * half.Y + Vector4.Abs(axes.Z) * half.Z).AsVector3();
        Vector3 centre = ToWorld(extent.Centre);
        Bounds = new Bounds(centre - reach, centre + reach);
    }

    /// <param name="nudge">Tests <paramref name="other"/> as if it were moved by this much.</param>
    public bool Overlaps(Shape other, Vector3 nudge, out Overlap overlap)
    {
        bool found = NarrowPhase.MprEpa(
            Form, other.Form, Rotation, other.Rotation, Position, other.Position + nudge,
            out JVector point, out JVector otherPoint, out JVector normal, out float depth);
        overlap = new Overlap(point, (Vector3)otherPoint - nudge, normal, depth + Vector3.Dot(nudge, normal));
        return found && Geometry.IsFinite(overlap.Normal * depth);
    }

    /// <summary>A ray that starts inside doesn't hit.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance)
    {
        distance = 0;
        if (!Bounds.Clip(origin, direction, length, out float enter, out _))
        {
            return false;
        }

        // The search is only precise from nearby.
        float skipped = MathF.Max(0, enter - 1);
        bool hit = NarrowPhase.RayCast(Form, Rotation, Position, origin + direction * skipped, direction, out float further, out _);
        distance = skipped + further;
        return hit && further > 0 && distance <= length;
    }

    /// <summary>A ball that starts inside hits at once.</summary>
    public bool Sweep(float radius, Vector3 origin, Vector3 direction, float length, out float distance)
    {
        distance = 0;
        return Bounds.Grown(radius).Clip(origin, direction, length, out _, out _)
            && NarrowPhase.Sweep(
                Form, SupportPrimitives.CreateSphere(radius), Rotation, JQuaternion.Identity, Position, origin, JVector.Zero, direction,
                out _, out _, out _, out distance)
            && distance <= length;
    }

    public bool IsWithin(float radius, Vector3 centre) =>
        !NarrowPhase.Distance(
            Form, SupportPrimitives.CreatePoint(), Rotation, JQuaternion.Identity, Position, centre, out _, out _, out _, out float gap)
        || gap <= radius;

    /// <summary>The scaled collider, in the form that the library's collision tests take.</summary>
    public readonly struct Support(ConvexCollider collider, Vector3 scale) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = collider.Furthest((Vector3)direction * scale) * scale;

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
