namespace DosBandos.Platform.Scenes;

/// <summary>
/// A square of ground from (0, 0) to (Size, Size). Each cell is two triangles, cut from its low corner to its high one;
/// heights, contacts, rays and drawing all use those same triangles.
/// </summary>
public sealed class HeightField
{
    readonly float[] heights;

    public HeightField(float size, int cells, Func<float, float, float> heightAt)
    {
        Size = size;
        Cells = cells;
        CellSize = size / cells;
        heights = new float[(cells + 1) * (cells + 1)];
        Parallel.For(0, cells + 1, z =>
        {
            for (int x = 0; x <= cells; x++)
            {
                heights[z * (cells + 1) + x] = heightAt(x * CellSize, z * CellSize);
            }
        });
        Lowest = heights.Min();
        Highest = heights.Max();
    }

    public float Size { get; }
    public int Cells { get; }
    public float CellSize { get; }
    public float Lowest { get; }
    public float Highest { get; }

    /// <summary>The height of a corner, from 0 to <see cref="Cells"/> each way.</summary>
    public float this[int x, int z] => heights[z * (Cells + 1) + x];

    /// <summary>Beyond the square, the height of the nearest point of its rim.</summary>
    public float HeightAt(float x, float z) => Sample(x, z, out _);

    public Vector3 NormalAt(float x, float z)
    {
        Sample(x, z, out Vector2 rise);
        return Vector3.Normalize(new Vector3(-rise.X, CellSize, -rise.Y));
    }

    float Sample(float x, float z, out Vector2 risePerCell)
    {
        float u = Math.Clamp(x / CellSize, 0, Cells);
        float v = Math.Clamp(z / CellSize, 0, Cells);
        int column = Math.Min((int)u, Cells - 1);
        int row = Math.Min((int)v, Cells - 1);
        u -= column;
        v -= row;
        float low = this[column, row];
        float high = this[column + 1, row + 1];
        risePerCell = u >= v
            ? new Vector2(this[column + 1, row] - low, high - this[column + 1, row])
            : new Vector2(high - this[column, row + 1], this[column, row + 1] - low);
        return low + risePerCell.X * u + risePerCell.Y * v;
    }
}
