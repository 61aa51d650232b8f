using DosBandos.Content.Battlefields.Ground;

namespace DosBandos.Content.Battlefields;

/// <summary>Where a side's own buildings stand. Blue (side 0) takes off northwards, and red southwards.</summary>
public sealed record BaseSite(int Side, (float X, float Z) JeepFactory, (float X, float Z) Hangar, (float X, float Z) Tower)
{
    const float BehindHangar = 32;

    /// <summary>The strip from the back of the hangar to a distance ahead of it.</summary>
    public Zone Airstrip(float halfWidth, float length) => Side == 0
        ? Zone.Box(Hangar.X - halfWidth, Hangar.Z - BehindHangar, Hangar.X + halfWidth, Hangar.Z + length)
        : Zone.Box(Hangar.X - halfWidth, Hangar.Z - length, Hangar.X + halfWidth, Hangar.Z + BehindHangar);
}
