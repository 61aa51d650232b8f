namespace DosBandos.Platform.Physics;

/// <summary>Finds the shapes near a place. The grid is flat and repeats without end, so distant shapes may share a cell.</summary>
sealed class ShapeGrid
{
    const float CellSize = 8;
    const int Side = 128;

    // Further out than this, numbers are too coarse to tell cells apart.
    const float Limit = 1e6f;

    // One more than the index of each cell's latest entry, so that zero means empty.
    readonly int[] cells = new int[Side * Side];
    readonly List<(Shape Shape, int Next)> entries = [];
    readonly List<Shape> found = [];
    long search;

    public void Clear()
    {
        Array.Clear(cells);
        entries.Clear();
        found.Clear();
    }

    public void Add(Shape shape)
    {
        (int left, int right, int near, int far) = CellsOf(shape.Bounds);
        for (int z = near; z <= far; z++)
        {
            for (int x = left; x <= right; x++)
            {
                ref int cell = ref Cell(x, z);
                entries.Add((shape, cell));
                cell = entries.Count;
            }
        }
    }

    /// <summary>The shapes whose bounds meet a box. The list is good until the next search.</summary>
    public List<Shape> Near(in Bounds box)
    {
        BeginSearch();
        (int left, int right, int near, int far) = CellsOf(box);
        for (int z = near; z <= far; z++)
        {
            for (int x = left; x <= right; x++)
            {
                Collect(x, z, box);
            }
        }

        return found;
    }

    /// <summary>The shapes that a ray may hit. The list is good until the next search.</summary>
    public List<Shape> Along(Vector3 origin, Vector3 direction, float length)
    {
        BeginSearch();
        var box = Bounds.Between(origin, origin + direction * length);
        var columns = new LineCrossings(origin.X, direction.X, CellSize);
        var rows = new LineCrossings(origin.Z, direction.Z, CellSize);
        for (float at = 0; at < length;)
        {
            float next = MathF.Min(MathF.Min(columns.After(at), rows.After(at)), length);
            Vector3 inCell = origin + direction * ((at + next) / 2);
            Collect(IndexOf(inCell.X), IndexOf(inCell.Z), box);
            at = next;
        }

        return found;
    }

    static int IndexOf(float coordinate) => (int)MathF.Floor(float.ClampNative(coordinate, -Limit, Limit) / CellSize);

    static (int Left, int Right, int Near, int Far) CellsOf(in Bounds box)
    {
        int left = IndexOf(box.Min.X);
        int near = IndexOf(box.Min.Z);
        return (left, Math.Min(IndexOf(box.Max.X), left + Side - 1), near, Math.Min(IndexOf(box.Max.Z), near + Side - 1));
    }

    ref int Cell(int x, int z) => ref cells[(z & (Side - 1)) * Side + (x & (Side - 1))];

    void BeginSearch()
    {
        search++;
        found.Clear();
    }

    void Collect(int x, int z, in Bounds box)
    {
        for (int entry = Cell(x, z); entry != 0;)
        {
            (Shape shape, entry) = entries[entry - 1];
            if (shape.Visit != search && shape.Bounds.Overlaps(box))
            {
                shape.Visit = search;
                found.Add(shape);
            }
        }
    }
}
