using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Battlefields.Ground;

/// <summary>
/// A battlefield's nine squares of ground, made once and shared by every world. A tile only ever jumps by three squares, so it
/// always has the same neighbours: together they are one map that wraps around, with the main terrain as its middle.
/// </summary>
public sealed class Landscape
{
    public const float Side = 1000;
    public const float Period = 3 * Side;

    readonly (HeightField Heights, TerrainLook Look)[] squares;

    public Landscape(Battlefield battlefield)
    {
        Battlefield = battlefield;
        var relief = new Relief(battlefield.Layout, battlefield.Wilds);
        var dresser = new Lazy<GroundDresser>(() => new GroundDresser(battlefield, relief));
        squares = [.. Enum.GetValues<Compass>().Select(Make)];

        (HeightField, TerrainLook) Make(Compass square)
        {
            bool foughtOver = square == Compass.Middle || battlefield.Layout.Outskirts.Contains(square);
            (int cells, int pixels) = square == Compass.Middle ? (256, 1024) : foughtOver ? (256, 768) : (128, 384);
            Vector3 corner = CornerOf(square);
            var heights = new HeightField(Side, cells, (x, z) => relief.HeightAt(corner.X + x, corner.Z + z));
            return (heights, new TerrainLook(() => dresser.Value.Dress(corner, heights, pixels, foughtOver)));
        }
    }

    public Battlefield Battlefield { get; }

    public static Vector3 CornerOf(Compass square) => new((int)square % 3 * Side - Period / 2, 0, (int)square / 3 * Side - Period / 2);

    public Terrain NewTerrain(Compass square) => new(squares[(int)square].Heights, squares[(int)square].Look);

    /// <summary>The point of the ground at (x, z), with the tiles where they start.</summary>
    public Vector3 At(float x, float z)
    {
        int square = (int)((z + Period / 2) / Side) * 3 + (int)((x + Period / 2) / Side);
        Vector3 corner = CornerOf((Compass)square);
        return new Vector3(x, squares[square].Heights.HeightAt(x - corner.X, z - corner.Z), z);
    }
}
