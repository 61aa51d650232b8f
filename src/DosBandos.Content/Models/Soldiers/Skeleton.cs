namespace DosBandos.Content.Models.Soldiers;

/// <summary>The soldier's joints. At rest he stands straight with his arms hanging, and his rifle lies along z with its butt at the origin.</summary>
static class Skeleton
{
    public const int Pelvis = 0, Chest = 1, Head = 2, Rifle = 3;

    /// <summary>The first joint of each limb. The elbow or knee is the next, and the ankle the one after.</summary>
    public const int RightArm = 4, LeftArm = 6, RightLeg = 8, LeftLeg = 11;

    public const float UpperArm = 0.3f, Forearm = 0.32f, Thigh = 0.43f, Shin = 0.42f;
    public const float AnkleHeight = 0.1f;

    public static readonly Vector3 Hips = new(0, AnkleHeight + Shin + Thigh, 0);
    public static readonly Vector3 Waist = new(0, 1.05f, 0);
    public static readonly Vector3 Neck = new(0, 1.52f, 0);
    public static readonly Vector3 Shoulder = new(0.23f, 1.43f, 0);
    public static readonly Vector3 Elbow = Shoulder - Vector3.UnitY * UpperArm;
    public static readonly Vector3 Hand = Elbow - Vector3.UnitY * Forearm;
    public static readonly Vector3 Hip = Hips with { X = 0.105f };
    public static readonly Vector3 Knee = Hip - Vector3.UnitY * Thigh;
    public static readonly Vector3 Ankle = Knee - Vector3.UnitY * Shin;

    /// <summary>Where the right and the left hand hold the rifle.</summary>
    public static readonly Vector3 Grip = new(0, -0.09f, 0.25f), Foregrip = new(0, -0.05f, 0.46f);

    public static readonly (int Parent, Vector3 Pivot)[] Joints =
    [
        (-1, Hips), (Pelvis, Waist), (Chest, Neck), (-1, Vector3.Zero),
        (Chest, Shoulder), (RightArm, Elbow),
        (Chest, Left(Shoulder)), (LeftArm, Left(Elbow)),
        (Pelvis, Hip), (RightLeg, Knee), (RightLeg + 1, Ankle),
        (Pelvis, Left(Hip)), (LeftLeg, Left(Knee)), (LeftLeg + 1, Left(Ankle)),
    ];

    public static Vector3 Left(Vector3 right) => right with { X = -right.X };
}
