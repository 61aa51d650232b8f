using System.Runtime.CompilerServices;

namespace DosBandos.Platform.Scenes;

/// <summary>
/// The world's conventions: x right, y up, z forward, angles in degrees. Euler angles are pitch (x, nose down),
/// heading (y, from +z towards +x) and bank (z, left side down), each from 0 up to 360.
/// </summary>
public static class Geometry
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    public static Quaternion AngleAxis(float degrees, Vector3 unitAxis) =>
        Quaternion.CreateFromAxisAngle(unitAxis, degrees * DegreesToRadians);

    /// <summary>A level rotation that faces a heading.</summary>
    public static Quaternion Heading(float degrees) => AngleAxis(degrees, Up);

    public static Quaternion Euler(float pitch, float heading, float bank) =>
        Quaternion.CreateFromYawPitchRoll(heading * DegreesToRadians, pitch * DegreesToRadians, bank * DegreesToRadians);

    public static Vector3 ToEuler(Quaternion q)
    {
        float forwardX = 2 * (q.X * q.Z + q.W * q.Y);
        float forwardY = 2 * (q.Y * q.Z - q.W * q.X);
        float forwardZ = 1 - 2 * (q.X * q.X + q.Y * q.Y);
        float level = MathF.Sqrt(forwardX * forwardX + forwardZ * forwardZ);
        float pitch = MathF.Atan2(-forwardY, level);

        // Pointing straight up or down, heading and bank are one turn: call it all heading.
        if (level < 1e-4f)
        {
            Vector3 right = Vector3.Transform(Right, q);
            return new Vector3(FullTurn(pitch), FullTurn(MathF.Atan2(-right.Z, right.X)), 0);
        }

        float bank = MathF.Atan2(2 * (q.X * q.Y + q.W * q.Z), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        return new Vector3(FullTurn(pitch), FullTurn(MathF.Atan2(forwardX, forwardZ)), FullTurn(bank));
    }

    /// <summary>The rotation, without bank, whose forward axis is a direction.</summary>
    public static Quaternion LookAlong(Vector3 direction) =>
        Euler(-ElevationOf(direction), HeadingOf(direction), 0);

    /// <summary>The heading of a direction, from -180 to 180.</summary>
    public static float HeadingOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * RadiansToDegrees;

    /// <summary>How far a direction points above the horizon, from -90 to 90.</summary>
    public static float ElevationOf(Vector3 direction) => MathF.Atan2(direction.Y, LevelLength(direction)) * RadiansToDegrees;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float LevelLength(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);

    /// <summary>Steps towards a target without passing it; a negative step moves away, along +z from the target itself.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 target, float step)
    {
        Vector3 way = target - from;
        float length = way.Length();
        if (step >= length)
        {
            return target;
        }

        return from + (length > 1e-6f ? way / length : -Forward) * step;
    }

    public static float MoveTowards(float from, float target, float step) =>
        from < target ? MathF.Min(from + step, target) : MathF.Max(from - step, target);

    public static bool IsFinite(Vector3 v) => float.IsFinite(v.X + v.Y + v.Z);

    // Rounding must not turn a level 0 into 359.99999: the rules compare these angles with limits.
    static float FullTurn(float radians)
    {
        float degrees = radians * RadiansToDegrees;
        return degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
