/*
 * Defines the motions of soldiers and zombies as functions from a phase, where 1 is one whole
 * cycle, to a Stance, which then works out the joints. Braced, Walk, Run, SideStep and Pivot set
 * up the hips and legs; Aim, Carry and Lurch take such a stance and lay the upper body over it.
 * Aim and Carry add to the chest turn they are given, so a runner's lean survives, while Lurch
 * replaces it. Dying and rising instead pass through a row of fixed key stances. Turns are
 * measured against the ground, so a pelvis and chest with like values make a straight back.
 */
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Models.Soldiers;

/// <summary>Everything that a soldier or a zombie can be seen doing.</summary>
static class SoldierMotions
{
    public static readonly Rig Rig = new(
        Skeleton.Joints,
        [
            Loop("Descanso", 4, Rest),
            Loop("Apuntando", 3, phase => Aim(Braced(phase), pitch: 0, sweep: 5 * Wave(phase))),
            Loop("Run (gun down)", 0.95f, phase => Carry(Run(phase), Wave(phase))),
            Loop("Run (gun up)", 0.95f, phase => Aim(Run(phase), pitch: 4)),
            Loop("DisparoArribaCorriendo", 0.95f, phase => Aim(Run(phase), pitch: -28.5f, recoil: Kick(phase * 3))),
            Loop("p_walk_back", 1.1f, phase => Aim(Walk(phase, new(0, 0, -0.32f), 0.14f), pitch: 0, sweep: 3)),
            Loop("Strafe left (gun up)", 0.9f, phase => Aim(SideStep(phase, -1), pitch: 0)),
            Loop("Strafe right (gun up)", 0.9f, phase => Aim(SideStep(phase, 1), pitch: 0, sweep: 7)),
            Loop("Left turn (gun up)", 0.9f, phase => Aim(Pivot(phase, -1), pitch: 0, sweep: -9)),
            Loop("Right turn (gun up)", 0.9f, phase => Aim(Pivot(phase, 1), pitch: 0, sweep: 9)),
            Loop("DisparoArriba", 0.3f, phase => Aim(Braced(0), pitch: -30, recoil: Kick(phase))),
            Loop("DisparoAbajo", 0.3f, phase => Aim(Braced(0), pitch: 21, recoil: Kick(phase))),
            Loop("Standing firing 3", 0.3f, phase => Aim(Braced(0), pitch: 0, recoil: Kick(phase))),
            Once("Die backwards", 1.1f, Die),
            Loop("Sitting_on_chair(no_gun)", 0.8f, Sit),
            Loop("DescansoZombie", 4, Sway),
            Loop("CorrerZombie", 1.1f, phase => Lurch(Walk(phase, new(0, 0, 0.45f), 0.2f), phase, lean: 34)),
            Loop("CaminarAtrasZombie", 1.6f, phase => Lurch(Walk(phase, new(0, 0, -0.25f), 0.06f), phase, lean: 12)),
            Once("Resucitar", 1.5f, Rise),
        ]);

    /// <summary>
    /// No place is given for the right hand, so it keeps its grip on the rifle while the left is
    /// flung out. The same holds for Falling.
    /// </summary>
    static Stance Struck => new(new(0, 0.86f, -0.2f), new(0.14f, 0, -0.18f), new(-0.14f, 0.12f, 0.25f))
    {
        PelvisTurn = new(-14, 0, 0),
        ChestTurn = new(-32, 10, 0),
        HeadTurn = new(-55, 0, 0),
        Butt = new(0.45f, 0.5f, -0.1f),
        RifleTurn = new(-45, 35, 0),
        LeftHand = new(-0.55f, 0.65f, 0.1f),
    };

    static Stance Falling => new(new(0, 0.3f, -0.55f), new(0.16f, 0, 0), new(-0.18f, 0.3f, 0.22f))
    {
        PelvisTurn = new(-58, 0, 0),
        ChestTurn = new(-55, 0, 0),
        HeadTurn = new(-35, 0, 0),
        Butt = new(0.6f, 0.4f, -0.3f),
        RifleTurn = new(-25, 50, 30),
        LeftHand = new(-0.6f, 0.6f, -0.2f),
    };

    /// <summary>
    /// The last key of Die and the first of Rise, so a body can get up from just where it fell.
    /// Butt and hands count from the hips at 0.14: the butt comes to 0.04 above the ground and the
    /// hands to 0.06.
    /// </summary>
    static Stance Lying => new(new(0, 0.14f, -0.62f), new(0.28f, 0, 0.2f), new(-0.22f, 0, 0.02f))
    {
        PelvisTurn = new(-90, 0, 0),
        ChestTurn = new(-86, 0, 0),
        HeadTurn = new(-92, 0, 25),
        Butt = new(0.75f, -0.1f, -0.5f),
        RifleTurn = new(0, 30, 90),
        RightHand = new(0.72f, -0.08f, -0.3f),
        LeftHand = new(-0.6f, -0.08f, -0.85f),
    };

    /// <summary>
    /// Hips, feet and rifle stay as in Lying; only the upper body and the hands move.
    /// </summary>
    static Stance SittingUp => Lying with
    {
        PelvisTurn = new(-45, 0, 0),
        ChestTurn = new(5, 0, 8),
        HeadTurn = new(-35, 0, 20),
        RightHand = new(0.25f, 0.5f, 0.55f),
        LeftHand = new(-0.4f, -0.05f, -0.15f),
    };

    /// <summary>
    /// Both hands have places of their own, so the arms do not depend on the rifle, whose butt and
    /// turn are left at zero here.
    /// </summary>
    static Stance Crouching => new(new(0, 0.45f, -0.25f), new(0.18f, 0, 0.08f), new(-0.16f, 0, -0.08f))
    {
        PelvisTurn = new(15, 0, 0),
        ChestTurn = new(62, 0, 0),
        HeadTurn = new(55, 0, 0),
        RightHand = new(0.28f, -0.3f, 0.5f),
        LeftHand = new(-0.28f, -0.3f, 0.45f),
    };

    /// <summary>
    /// The pose is worked out afresh from the phase at each call and written into the joints handed
    /// in; nothing is kept between calls.
    /// </summary>
    static Motion Loop(string name, float seconds, Func<float, Stance> at) =>
        new(name, seconds, true, (phase, joints) => at(phase).Pose(joints));

    static Motion Once(string name, float seconds, Func<float, Stance> at) => Loop(name, seconds, at) with { Loops = false };

    /// <summary>
    /// Zero at phase 0, 1 at 0.25 and -1 at 0.75. It repeats over each whole phase, so a loop stays
    /// seamless as long as the phase is multiplied only by whole numbers; adding an offset does no
    /// harm.
    /// </summary>
    static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>A jolt that dies away over each whole phase.</summary>
    static float Kick(float phase) => MathF.Pow(1 - phase % 1, 3);

    /// <summary>
    /// The firing motions hold this at phase 0, so that only the recoil moves the body.
    /// </summary>
    static Stance Braced(float phase) =>
        new(new(0, 0.88f + 0.008f * Wave(phase), 0), new(0.19f, 0, -0.2f), new(-0.14f, 0, 0.22f)) { PelvisTurn = new(0, 25, 0) };

    /// <summary>Each foot in turn swings through the air along <paramref name="stride"/>, and slides back on the ground.</summary>
    static Stance Walk(float phase, Vector3 stride, float lift, float apart = 0.12f) =>
        new(new(0, 0.87f + 0.03f * Wave(2 * phase), 0), Footfall(phase, stride, lift, apart), Footfall(phase + 0.5f, stride, lift, -apart))
        {
            // The hip on the side of the leading foot comes forward, by up to 10 degrees for a
            // stride of 0.5. A side step has no z in its stride, and so no turn.
            PelvisTurn = new(0, -20 * stride.Z * Wave(phase), 0),
        };

    /// <summary>
    /// The foot is in the air just while it moves along the stride. With Run's stride of 0.5 and
    /// lift of 0.3, it passes under the body at height 0.3 at phase 0, lands 0.5 ahead at 0.25,
    /// slides back underneath at 0.5 and is 0.5 behind at 0.75. The other foot runs half a phase
    /// apart, so one swings while the other slides.
    /// </summary>
    static Vector3 Footfall(float phase, Vector3 stride, float lift, float x) =>
        new Vector3(x, lift * MathF.Max(Wave(phase + 0.25f), 0), 0) + stride * Wave(phase);

    static Stance Run(float phase)
    {
        Stance legs = Walk(phase, new(0, 0, 0.5f), 0.3f);
        return legs with { RightFoot = HeelUp(legs.RightFoot), LeftFoot = HeelUp(legs.LeftFoot), ChestTurn = new(9, 0, 0) };

        // Raises a foot only while it is behind the body, by 0.9 times the square of its distance:
        // 0.225 at z -0.5, and nothing when z is positive.
        static Vector3 HeelUp(Vector3 foot) => foot + new Vector3(0, 0.9f * foot.Z * MathF.Min(foot.Z, 0), -0.06f);
    }

    /// <summary>
    /// The way is -1 for left and 1 for right. The feet start 0.48 apart and close by at most 0.34,
    /// so they come within 0.14 of each other but never cross.
    /// </summary>
    static Stance SideStep(float phase, float way) =>
        Walk(phase, new(0.17f * way, 0, 0), 0.15f, apart: 0.24f) with { ChestTurn = new(0, 0, -5 * way) };

    /// <summary>
    /// The feet have opposite strides. For a right turn the right foot slides forward on the ground
    /// and the left one back, as the ground would seem to move under a man turning on the spot.
    /// </summary>
    static Stance Pivot(float phase, float way) =>
        new(new(0, 0.89f, 0), Footfall(phase, new(0, 0, -0.13f * way), 0.1f, 0.17f),
            Footfall(phase + 0.5f, new(0, 0, 0.13f * way), 0.1f, -0.17f))
        {
            PelvisTurn = new(0, 12 + 14 * way * Wave(phase), 0),
        };

    /// <summary>The rifle at the shoulder, over whatever the legs are doing.</summary>
    static Stance Aim(Stance legs, float pitch, float sweep = 0, float recoil = 0) => legs with
    {
        ChestTurn = legs.ChestTurn + new Vector3(5 + pitch * 0.45f - 4 * recoil, 36 + sweep, 0),
        HeadTurn = new(5 + pitch * 0.8f, sweep, -10),
        Butt = new(0.13f, 0.54f - MathF.Max(pitch, 0) * 0.002f, 0.07f + (pitch + legs.ChestTurn.X * 2) * 0.004f - 0.06f * recoil),
        RifleTurn = new(pitch - 3 * recoil, sweep, 0),
    };

    /// <summary>The rifle low across the body.</summary>
    static Stance Carry(Stance legs, float swing) => legs with
    {
        ChestTurn = legs.ChestTurn + new Vector3(2, 12 + 12 * swing, 0),
        Butt = new(0.25f + 0.03f * swing, 0.36f, 0.1f + legs.ChestTurn.X * 0.007f),
        RifleTurn = new(28, -58 + 10 * swing, 0),
    };

    /// <summary>
    /// Carry leaves the head alone, so the slow look from side to side is added after it.
    /// </summary>
    static Stance Rest(float phase) =>
        Carry(new(new(0.02f * Wave(phase), 0.935f + 0.005f * Wave(2 * phase), 0), new(0.16f, 0, -0.03f), new(-0.16f, 0, 0.05f)),
            0.1f * Wave(phase))
            with
        { HeadTurn = new(0, 32 * Wave(phase), 0) };

    /// <summary>On a bench behind his feet, jolted by the ride, with the rifle upright between his knees.</summary>
    static Stance Sit(float phase) => new(new(0, 0.52f + 0.006f * Wave(phase), -0.28f), new(0.15f, 0, 0.1f), new(-0.15f, 0, 0.1f))
    {
        // The butt stands 0.3 below the hips, about 0.22 above the ground. The right hand is
        // placed 0.56 up the rifle, and the left rests clear of it.
        ChestTurn = new(10, 0, 1.5f * Wave(phase)),
        HeadTurn = new(3 + 2 * Wave(phase + 0.2f), 0, 0),
        Butt = new(0, -0.3f, 0.36f),
        RifleTurn = new(-88, 0, 0),
        RightHand = new(0.04f, 0.26f, 0.36f),
        LeftHand = new(-0.16f, 0.1f, 0.36f),
    };

    /// <summary>
    /// The eased phase starts slowly and gathers speed: 0.5 becomes 0.4, which over three steps is
    /// 1.2, a fifth of the way from Struck to Falling. The first key is the level aim without
    /// recoil.
    /// </summary>
    static Stance Die(float phase) => Through(phase * (0.6f + 0.4f * phase), Aim(Braced(0), pitch: 0), Struck, Falling, Lying);

    /// <summary>
    /// Ends on the first moment of the zombie's idle sway, so that motion can follow without a
    /// jump.
    /// </summary>
    static Stance Rise(float phase) => Through(phase, Lying, SittingUp, Crouching, Sway(0));

    static Stance Through(float phase, params ReadOnlySpan<Stance> keys)
    {
        float position = phase * (keys.Length - 1);
        // At phase 1 the position is the last key itself. Holding the index one short of it keeps
        // the next key in range and gives a blend of exactly 1. At least two keys are needed.
        int key = Math.Min((int)position, keys.Length - 2);
        return Stance.Lerp(keys[key], keys[key + 1], position - key);
    }

    /// <summary>
    /// The hands swing in opposite directions, and the head runs 0.3 of a cycle ahead of the chest,
    /// so the parts do not move as one.
    /// </summary>
    static Stance Sway(float phase) => new(new(0.05f * Wave(phase), 0.86f, -0.06f), new(0.18f, 0, 0.08f), new(-0.16f, 0, -0.1f))
    {
        PelvisTurn = new(8, 0, 0),
        ChestTurn = new(32, 8 * Wave(phase), 8),
        HeadTurn = new(12, 18 * Wave(phase + 0.3f), 22),
        RightHand = new(0.24f, -0.12f, 0.3f + 0.07f * Wave(phase)),
        LeftHand = new(-0.28f, -0.18f, 0.26f - 0.07f * Wave(phase)),
    };

    /// <summary>Arms out and grasping, dragging the left foot.</summary>
    static Stance Lurch(Stance legs, float phase, float lean) => legs with
    {
        LeftFoot = legs.LeftFoot * new Vector3(1.3f, 0.35f, 0.8f),
        ChestTurn = new(lean, 12 * Wave(phase), 9 * Wave(phase + 0.2f)),
        HeadTurn = new(-4, 0, 18 + 8 * Wave(phase)),
        RightHand = new(0.22f, 0.42f + 0.09f * Wave(phase), 0.45f + lean * 0.011f),
        LeftHand = new(-0.25f, 0.3f - 0.09f * Wave(phase), 0.4f + lean * 0.011f),
    };
}
