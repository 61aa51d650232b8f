using DosBandos.Platform.Scenes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace DosBandos.Platform.Physics;

/// <summary>Carries a free body's pose and velocities to the solver and back. The solver knows it by its centre of mass.</summary>
sealed class SolverBody
{
    readonly SceneObject owner;
    readonly Body body;

    // As the solver left it. While the rules leave it so, the solver keeps its contacts, and it rests without creeping.
    (Vector3 Position, Quaternion Rotation, Vector3 Offset)? settled;

    public SolverBody(Solid solid, RigidBody rigid)
    {
        owner = solid.Object;
        body = solid.Body!;
        Rigid = rigid;
        rigid.AffectedByGravity = false;
        rigid.Damping = (0, 0);
        rigid.SetMassInertia(Inertia(solid), body.Mass);
    }

    public RigidBody Rigid { get; }

    Vector3 Offset => body.CentreOfMass * owner.Scale;

    public void Unsettle() => settled = null;

    public void Load()
    {
        if (Rigid.MotionType != MotionType.Dynamic)
        {
            Rigid.MotionType = MotionType.Dynamic;
        }

        if (settled != (owner.Position, owner.Rotation, Offset))
        {
            Rigid.Position = owner.ToWorld(body.CentreOfMass);
            Rigid.Orientation = Quaternion.Normalize(owner.Rotation);
        }

        Rigid.Velocity = body.Velocity;
        Rigid.AngularVelocity = body.AngularVelocity;
    }

    public void Store()
    {
        Quaternion rotation = Rigid.Orientation;
        owner.SetPose((Vector3)Rigid.Position - Vector3.Transform(Offset, rotation), rotation);
        body.Velocity = Rigid.Velocity;
        body.AngularVelocity = Rigid.AngularVelocity;
        settled = (owner.Position, owner.Rotation, Offset);
    }

    public void Park()
    {
        if (Rigid.MotionType != MotionType.Static)
        {
            Rigid.MotionType = MotionType.Static;
            Unsettle();
        }
    }

    // That of an even box, as long in each direction as the longest of its shapes.
    static JSymmetricMatrix Inertia(Solid solid)
    {
        Vector3 size = Vector3.One;
        foreach (Shape shape in solid.Shapes)
        {
            shape.Follow();
            size = shape.Collider.IsTrigger ? size : Vector3.Max(size, shape.Size);
        }

        Vector3 spread = size * size * (solid.Body!.Mass / 12);
        return new JSymmetricMatrix { M11 = spread.Y + spread.Z, M22 = spread.X + spread.Z, M33 = spread.X + spread.Y };
    }
}
