/*
 * Grades a grid of 220 by 220 cells, each 10 wide, by slope, buildings and flooding. The
 * constructor judges each cell once, so later changes to the field don't show in Effort. RouteMap
 * multiplies these grades into its step costs and calls IsOpenBetween to see whether a stretch can
 * be driven straight.
 */
namespace DosBandos.Lab.Commanders;

/// <summary>How hard the going is over each cell of a battlefield, as a player judges it from the air.</summary>
sealed class GroundSurvey
{
    public const int CellSize = 10;
    public const int Side = 220;
    public const byte Open = 1;

    const byte Steep = 4;
    const byte Blocked = 40;
    const float SteepSlope = 0.55f;
    const float CliffSlope = 0.8f;
    const float Overhead = 120;

    static readonly Vector3[] Probes = [new(0, 0, 0), new(-4, 0, -4), new(4, 0, -4), new(-4, 0, 4), new(4, 0, 4)];

    public GroundSurvey(ClasePrincipal principal)
    {
        for (int cell = 0; cell < Effort.Length; cell++)
        {
            Effort[cell] = Judge(principal, CentreOf(cell));
        }
    }

    /// <summary>Nowhere is impossible, so there is always some way.</summary>
    public byte[] Effort { get; } = new byte[Side * Side];

    /// <summary>The nearest cell that has neighbours all round.</summary>
    public static int CellAt(Vector3 point) => Along(point.Z) * Side + Along(point.X);

    /// <summary>
    /// The grid is centred on the origin: cell 0 gets X and Z of (0 - 110 + 0.5) * 10 = -1095.
    /// </summary>
    public static Vector3 CentreOf(int cell) => new Vector3(cell % Side - Side / 2 + 0.5f, 0, cell / Side - Side / 2 + 0.5f) * CellSize;

    public bool IsOpenBetween(Vector3 from, Vector3 to)
    {
        // Looks every half cell, passing over the start and the end: across 50, looks 2 to 9 of
        // 10. Under 15 there is nothing to look at and the answer is yes.
        int looks = (int)(2 * Geometry.LevelLength(to - from) / CellSize);
        for (int look = 2; look < looks; look++)
        {
            if (Effort[CellAt(Vector3.Lerp(from, to, look / (float)looks))] != Open)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Stays one cell off the border, so all eight neighbours of the cell CellAt gives are inside
    /// the array.
    /// </summary>
    static int Along(float coordinate) => Math.Clamp((int)MathF.Floor(coordinate / CellSize) + Side / 2, 1, Side - 2);

    static byte Judge(ClasePrincipal principal, Vector3 centre)
    {
        centre = principal.Ground(centre);
        float slope = 0;
        foreach (Vector3 probe in Probes)
        {
            Vector3 point = principal.Ground(centre + probe);
            if (principal.World.Physics.Raycast(point + Geometry.Up * Overhead, -Geometry.Up, Overhead, 1 << Capa.CapaDecorado, out var hit)
                && Etiqueta.EsConstruccion(hit.Object.Tag))
            {
                return Blocked;
            }

            // The middle probe has length 0, hence the 1. The others are 5.7 away, so a height
            // difference of 4 makes a slope of 0.71, which is Steep.
            slope = MathF.Max(slope, MathF.Abs(point.Y - centre.Y) / MathF.Max(probe.Length(), 1));
        }

        bool flooded = principal.Campo.EsOceano && centre.Y < CampoDeBatalla.NivelDelMar;
        return slope > CliffSlope ? Blocked : slope > SteepSlope || flooded ? Steep : Open;
    }
}
