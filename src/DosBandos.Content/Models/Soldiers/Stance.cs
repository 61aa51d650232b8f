using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Models.Soldiers;

/// <summary>
/// A pose as a puppeteer would give it: where the hips, feet, hands and rifle are. Knees and elbows find their own way.
/// Turns are pitch, heading and bank in degrees, against the ground and not the parent.
/// </summary>
readonly record struct Stance(Vector3 Hips, Vector3 RightFoot, Vector3 LeftFoot)
{
    public Vector3 PelvisTurn { get; init; }
    public Vector3 ChestTurn { get; init; }
    public Vector3 HeadTurn { get; init; }

    /// <summary>Where the rifle's butt is, from the hips.</summary>
    public Vector3 Butt { get; init; }

    public Vector3 RifleTurn { get; init; }

    /// <summary>From the hips; a hand without a place of its own holds the rifle.</summary>
    public Vector3? RightHand { get; init; }

    public Vector3? LeftHand { get; init; }

    /// <summary>Part of the way from one stance to another.</summary>
    public static Stance Lerp(in Stance a, in Stance b, float t) =>
        new(Vector3.Lerp(a.Hips, b.Hips, t), Vector3.Lerp(a.RightFoot, b.RightFoot, t), Vector3.Lerp(a.LeftFoot, b.LeftFoot, t))
        {
            PelvisTurn = Vector3.Lerp(a.PelvisTurn, b.PelvisTurn, t),
            ChestTurn = Vector3.Lerp(a.ChestTurn, b.ChestTurn, t),
            HeadTurn = Vector3.Lerp(a.HeadTurn, b.HeadTurn, t),
            Butt = Vector3.Lerp(a.Butt, b.Butt, t),
            RifleTurn = Vector3.Lerp(a.RifleTurn, b.RifleTurn, t),
            RightHand = Vector3.Lerp(a.RightReach, b.RightReach, t),
            LeftHand = Vector3.Lerp(a.LeftReach, b.LeftReach, t),
        };

    Vector3 RightReach => RightHand ?? Butt + Vector3.Transform(Skeleton.Grip, Turn(RifleTurn));
    Vector3 LeftReach => LeftHand ?? Butt + Vector3.Transform(Skeleton.Foregrip, Turn(RifleTurn));

    public void Pose(Span<JointPose> joints)
    {
        Quaternion pelvis = Turn(PelvisTurn), chest = Turn(ChestTurn);
        joints[Skeleton.Pelvis] = new JointPose(pelvis, Hips - Skeleton.Hips, Vector3.One);
        joints[Skeleton.Chest].Rotation = Quaternion.Conjugate(pelvis) * chest;
        joints[Skeleton.Head].Rotation = Quaternion.Conjugate(chest) * Turn(HeadTurn);
        joints[Skeleton.Rifle] = new JointPose(Turn(RifleTurn), Hips + Butt, Vector3.One);

        Vector3 waist = Vector3.Transform(Skeleton.Waist - Skeleton.Hips, pelvis), shoulder = Skeleton.Shoulder - Skeleton.Waist;
        Arm(joints[Skeleton.RightArm..], chest, RightReach - waist, shoulder);
        Arm(joints[Skeleton.LeftArm..], chest, LeftReach - waist, Skeleton.Left(shoulder));
        Leg(joints[Skeleton.RightLeg..], pelvis, RightFoot - Hips, Skeleton.Hip.X);
        Leg(joints[Skeleton.LeftLeg..], pelvis, LeftFoot - Hips, -Skeleton.Hip.X);
    }

    static Quaternion Turn(Vector3 degrees) => Geometry.Euler(degrees.X, degrees.Y, degrees.Z);

    static void Arm(Span<JointPose> limb, Quaternion chest, Vector3 handFromWaist, Vector3 shoulder)
    {
        Vector3 reach = Vector3.Transform(handFromWaist, Quaternion.Conjugate(chest)) - shoulder;
        Bend(limb, reach, new Vector3(MathF.Sign(shoulder.X) * 0.7f, -0.7f, -0.6f), Skeleton.UpperArm, Skeleton.Forearm);
    }

    static void Leg(Span<JointPose> limb, Quaternion pelvis, Vector3 soleFromHips, float hipX)
    {
        Vector3 reach = Vector3.Transform(
            soleFromHips + Geometry.Up * Skeleton.AnkleHeight, Quaternion.Conjugate(pelvis)) - Geometry.Right * hipX;
        Quaternion shin = Bend(limb, reach, new Vector3(hipX, 0.2f, 1), Skeleton.Thigh, Skeleton.Shin);

        // The boot stays nearly square to the pelvis: flat while he stands, toes up when he lies.
        limb[2].Rotation = Quaternion.Lerp(Quaternion.Conjugate(shin), Quaternion.Identity, 0.3f);
    }

    /// <summary>Turns two bones so that they end as near to <paramref name="reach"/> as they can, bent towards <paramref name="bend"/>.</summary>
    /// <returns>The turn of the lower bone against the limb's parent.</returns>
    static Quaternion Bend(Span<JointPose> limb, Vector3 reach, Vector3 bend, float upper, float lower)
    {
        float distance = Math.Clamp(reach.Length(), 0.08f, upper + lower - 0.001f);
        Vector3 along = Vector3.Normalize(reach), across = Vector3.Normalize(bend - along * Vector3.Dot(bend, along));
        float foot = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        Vector3 middle = along * foot + across * MathF.Sqrt(MathF.Max(upper * upper - foot * foot, 0));
        Quaternion first = FromHanging(middle);
        limb[0].Rotation = first;
        limb[1].Rotation = FromHanging(Vector3.Transform(along * distance - middle, Quaternion.Conjugate(first)));
        return first * limb[1].Rotation;
    }

    static Quaternion FromHanging(Vector3 direction) =>
        Quaternion.Normalize(new Quaternion(Vector3.Cross(-Geometry.Up, direction), direction.Length() - direction.Y + 1e-6f));
}
