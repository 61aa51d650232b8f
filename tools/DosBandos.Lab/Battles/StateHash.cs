using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace DosBandos.Lab.Battles;

public static class StateHash
{
    const int Bytes = 8;

    /// <summary>A fingerprint of every unit's pose and life, to the last bit.</summary>
    public static string Of(Ejercitos armies)
    {
        State[] states = Array.ConvertAll(armies.Todas, unit => new State(unit.Position, unit.Owner.Rotation, unit.Vida));
        return Convert.ToHexStringLower(SHA256.HashData(MemoryMarshal.AsBytes(states.AsSpan())), 0, Bytes);
    }

    readonly record struct State(Vector3 Position, Quaternion Rotation, int Life);
}
