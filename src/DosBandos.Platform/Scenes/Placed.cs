/*
 * Holds a position, rotation and scale relative to an optional parent frame, and works out the
 * world values on each read by climbing the chain of frames. World setters convert into the
 * parent's frame and end in the local setters, which first save the old pose once per clock step.
 * Drawing blends from that saved pose to the present one, unless the object stood still or jumped.
 */
using System.Runtime.CompilerServices;

namespace DosBandos.Platform.Scenes;

/// <summary>A pose within a parent's frame, in the conventions of <see cref="Geometry"/>. It remembers the step before, for drawing.</summary>
public abstract class Placed
{
    // Nothing travels this far in one step: it was put there.
    const float JumpDistance = 25;

    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 previousPosition;
    Quaternion previousRotation;
    /// <summary>
    /// No step has the number -1, so nothing blends before the first move under a clock.
    /// </summary>
    long movedInStep = -1;
    long jumpedInStep = -1;

    private protected Placed? Frame { get; set; }
    private protected Clock? Clock { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            // Has to come before the assignment, or the new pose would be saved as the previous
            // one.
            RememberPose();
            localPosition = value;
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            RememberPose();
            localRotation = value;
        }
    }

    public Vector3 Position
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Frame is null ? localPosition : Frame.ToWorld(localPosition);
        set => LocalPosition = Frame is null ? value : Frame.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Frame is null ? localRotation : Frame.Rotation * localRotation;
        // The conjugate undoes a rotation only if it has length 1; normalizing keeps rounding
        // errors from building up.
        set => LocalRotation = Frame is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Frame.Rotation) * value);
    }

    /// <summary>
    /// Multiplied axis by axis, without regard to any rotation between the frames.
    /// </summary>
    public Vector3 Scale => Frame is null ? LocalScale : Frame.Scale * LocalScale;
    public Vector3 Euler => Geometry.ToEuler(Rotation);
    public Vector3 LocalEuler => Geometry.ToEuler(localRotation);
    public Vector3 Right => Vector3.Transform(Geometry.Right, Rotation);
    public Vector3 Up => Vector3.Transform(Geometry.Up, Rotation);
    public Vector3 Forward => Vector3.Transform(Geometry.Forward, Rotation);

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Moves along the object's own axes, in world units.</summary>
    public void Translate(Vector3 ownOffset) => Position += Vector3.Transform(ownOffset, Rotation);

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Rotate(Vector3 ownAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Geometry.AngleAxis(degrees, ownAxis));

    /// <summary>Turns on the spot about an axis of the world.</summary>
    public void RotateInWorld(Vector3 worldAxis, float degrees) =>
        Rotation = Quaternion.Normalize(Geometry.AngleAxis(degrees, worldAxis) * Rotation);

    /// <summary>
    /// Scales, turns, then moves, and hands the result to the parent. With scale 2, heading 90 and
    /// position (5, 0, 0), the point (1, 0, 0) becomes (2, 0, 0), then (0, 0, -2), then (5, 0, -2).
    /// </summary>
    public Vector3 ToWorld(Vector3 point)
    {
        Vector3 inFrame = localPosition + Vector3.Transform(point * LocalScale, localRotation);
        return Frame is null ? inFrame : Frame.ToWorld(inFrame);
    }

    /// <summary>
    /// Undoes ToWorld in reverse order, outermost frame first. A zero in LocalScale gives infinite
    /// or NaN results.
    /// </summary>
    public Vector3 ToLocal(Vector3 point)
    {
        Vector3 inFrame = Frame is null ? point : Frame.ToLocal(point);
        return Vector3.Transform(inFrame - localPosition, Quaternion.Conjugate(localRotation)) / LocalScale;
    }

    /// <summary>This step's move is a jump, to be drawn without blending.</summary>
    public void MarkJump() => jumpedInStep = Clock?.Steps ?? -1;

    /// <summary>The local pose as it is drawn: <paramref name="blend"/> 0 is the step before, 1 the latest.</summary>
    public Matrix4x4 BlendedLocalMatrix(float blend)
    {
        Vector3 position = localPosition;
        Quaternion rotation = localRotation;
        // If the last move was in an earlier step, the saved pose is out of date and the object is
        // drawn where it stands.
        if (movedInStep == Clock?.Steps && jumpedInStep != movedInStep
            && Vector3.DistanceSquared(previousPosition, position) < JumpDistance * JumpDistance)
        {
            position = Vector3.Lerp(previousPosition, position, blend);
            rotation = Quaternion.Lerp(previousRotation, rotation, blend);
        }

        Matrix4x4 matrix = Matrix4x4.CreateFromQuaternion(rotation);
        if (LocalScale != Vector3.One)
        {
            // Vectors multiply from the left, so the scale on the left acts before the rotation.
            matrix = Matrix4x4.CreateScale(LocalScale) * matrix;
        }

        // Set last, so that the scale doesn't stretch the position.
        matrix.Translation = position;
        return matrix;
    }

    /// <summary>
    /// Every frame up the chain blends by its own moves, so a still child follows a moving parent
    /// smoothly.
    /// </summary>
    public Matrix4x4 BlendedMatrix(float blend) =>
        Frame is null ? BlendedLocalMatrix(blend) : BlendedLocalMatrix(blend) * Frame.BlendedMatrix(blend);

    void RememberPose()
    {
        // Only the first write in a step saves the pose: after three moves in step 7, the saved
        // pose is still the one from before them. Without a clock, placing an object doesn't count
        // as a move.
        if (Clock is not null && movedInStep != Clock.Steps)
        {
            movedInStep = Clock.Steps;
            previousPosition = localPosition;
            previousRotation = localRotation;
        }
    }
}
