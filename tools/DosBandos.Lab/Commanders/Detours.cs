namespace DosBandos.Lab.Commanders;

/// <summary>Sends a unit that is getting nowhere, whether jammed or out of its target's sight, to try from somewhere else.</summary>
sealed class Detours(Random random)
{
    const float Headway = 8;
    const float Patience = 8;
    const float Length = 70;
    const float ShortestSeconds = 5;
    const float LongestSeconds = 14;

    readonly Dictionary<Unidad, (Vector3 Place, float At)> lastHeadway = [];
    readonly Dictionary<Unidad, (Vector3 Flag, float Until)> detours = [];

    /// <returns>Where to plant the unit's flag.</returns>
    public Vector3 Amend(Unidad unit, Vector3 flag)
    {
        if (detours.TryGetValue(unit, out (Vector3 Flag, float Until) detour) && unit.Ahora < detour.Until)
        {
            return detour.Flag;
        }

        if (!lastHeadway.TryGetValue(unit, out (Vector3 Place, float At) last) || unit.DistanciaA(last.Place) > Headway)
        {
            lastHeadway[unit] = (unit.Position, unit.Ahora);
        }
        else if (unit.Desde(last.At) > Patience)
        {
            flag = unit.Position + Vector3.Transform(Geometry.Forward * Length, Geometry.Heading(360 * random.NextSingle()));
            detours[unit] = (flag, unit.Ahora + float.Lerp(ShortestSeconds, LongestSeconds, random.NextSingle()));
            lastHeadway.Remove(unit);
        }

        return flag;
    }
}
