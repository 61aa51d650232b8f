using DosBandos.Platform.Scenes;

namespace DosBandos.Platform.Visuals;

/// <summary>Plays a rig's motions. It costs nothing until somebody draws it, and never moves a scene object.</summary>
public sealed class Animator(Rig rig) : Component
{
    Motion? fadingOut;
    float fadingOutStart;
    float start;
    float fadeLength;

    // The animator's own time runs at Speed from the moment that Speed was last set.
    float speed = 1;
    float timeAtChange;
    float changedAt;

    public Rig Rig { get; } = rig;
    public Motion Current { get; private set; } = rig.Motions[0];

    public float Speed
    {
        get => speed;
        set
        {
            if (value != speed)
            {
                timeAtChange = TimeAt(World.Clock.Now);
                changedAt = World.Clock.Now;
                speed = value;
            }
        }
    }

    /// <summary>Seconds into the current motion.</summary>
    public float Elapsed => TimeAt(World.Clock.Now) - start;

    public void Play(string motion) => CrossFade(motion, 0);

    /// <param name="fraction">How long the fade lasts, as a fraction of the new motion's length.</param>
    public void CrossFade(string motion, float fraction)
    {
        (fadingOut, fadingOutStart) = (Current, start);
        Current = Rig[motion];
        start = TimeAt(World.Clock.Now);
        fadeLength = fraction * Current.Duration;
    }

    /// <summary>For each joint, the matrix that takes its vertices from rest to their pose at a moment of game time.</summary>
    public void Sample(float now, Span<Matrix4x4> matrices)
    {
        float time = TimeAt(now);
        Span<JointPose> pose = stackalloc JointPose[Rig.Joints.Length];
        PoseOf(Current, time - start, pose);
        if (fadingOut is not null && fadeLength > 0 && time - start < fadeLength)
        {
            Span<JointPose> old = stackalloc JointPose[pose.Length];
            PoseOf(fadingOut, time - fadingOutStart, old);
            for (int i = 0; i < pose.Length; i++)
            {
                pose[i] = JointPose.Lerp(old[i], pose[i], MathF.Max(time - start, 0) / fadeLength);
            }
        }

        for (int i = 0; i < pose.Length; i++)
        {
            (int parent, Vector3 pivot) = Rig.Joints[i];
            Matrix4x4 own = Matrix4x4.CreateScale(pose[i].Scale) * Matrix4x4.CreateFromQuaternion(pose[i].Rotation);
            own.Translation = pivot + pose[i].Offset - Vector3.TransformNormal(pivot, own);
            matrices[i] = parent < 0 ? own : own * matrices[parent];
        }
    }

    protected internal override void OnActivated() => Play(Current.Name);

    static void PoseOf(Motion motion, float seconds, Span<JointPose> pose)
    {
        float phase = MathF.Max(seconds, 0) / motion.Duration;
        pose.Fill(JointPose.Rest);
        motion.Pose(motion.Loops ? phase % 1 : MathF.Min(phase, 1), pose);
    }

    float TimeAt(float now) => timeAtChange + (now - changedAt) * speed;
}
