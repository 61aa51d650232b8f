using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Physics;

/// <summary>Lets physics move a root object. The rules may still move it by pose at any time.</summary>
public sealed class Body : Component
{
    static readonly Vector3 Gravity = new(0, -9.81f, 0);

    Vector3 acceleration;

    public float Mass { get; init; } = 1;
    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; init; }

    public float AngularDrag { get; init; } = 0.05f;

    /// <summary>Makes it a walker: it never turns, feels no friction, and gives way to everything but other walkers.</summary>
    public bool FreezeRotation { get; init; }

    public bool UseGravity { get; set; } = true;

    /// <summary>Only the rules move it. To other bodies it is as firm as scenery.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>While off, nothing touches it and no ray finds it.</summary>
    public bool DetectCollisions { get; set; } = true;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the axes of the world.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>In the object's own frame; its pivot unless set.</summary>
    public Vector3 CentreOfMass { get; set; }

    public void Halt() => Velocity = AngularVelocity = Vector3.Zero;

    /// <summary>Accelerates the body during the coming step only.</summary>
    public void AddAcceleration(Vector3 amount) => acceleration += amount;

    /// <summary>Throws the body away from a blast that fades to nothing at its radius.</summary>
    /// <param name="upwardModifier">The blast seems to come from this far below its centre.</param>
    public void AddExplosionVelocity(float strength, Vector3 centre, float radius, float upwardModifier)
    {
        Vector3 away = Owner.ToWorld(CentreOfMass) - centre;
        float distance = away.Length();
        if (IsKinematic || distance >= radius)
        {
            return;
        }

        away.Y += upwardModifier;
        Vector3 direction = away.LengthSquared() > 1e-8f ? Vector3.Normalize(away) : Geometry.Up;
        Velocity += direction * (strength * (1 - distance / radius));
    }

    /// <summary>Lets one step of gravity, added acceleration and drag act on the velocities.</summary>
    internal void Accelerate()
    {
        if (!IsKinematic)
        {
            Velocity += (UseGravity ? acceleration + Gravity : acceleration) * Clock.Dt;
            Velocity *= MathF.Max(0, 1 - Drag * Clock.Dt);
            AngularVelocity *= MathF.Max(0, 1 - AngularDrag * Clock.Dt);
        }

        acceleration = Vector3.Zero;
    }

    /// <summary>Takes away whatever speed the body has in a direction.</summary>
    internal void Stop(Vector3 direction) => Velocity -= direction * MathF.Max(0, Vector3.Dot(Velocity, direction));

    protected internal override void Awake() => World.Physics.SolidOf(Owner);

    protected internal override void OnRemoved() => World.Physics.NoteRemoval();

    protected internal override void OnDeactivated()
    {
        World.Physics.SolidOf(Owner).Forget();
        Halt();
        acceleration = Vector3.Zero;
    }
}
