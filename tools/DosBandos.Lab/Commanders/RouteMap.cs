using static DosBandos.Lab.Commanders.GroundSurvey;

namespace DosBandos.Lab.Commanders;

/// <summary>The easiest way from everywhere to the nearest target. Units only drive straight, so the way is given a stretch at a time.</summary>
sealed class RouteMap(GroundSurvey ground)
{
    const int ShortestStretch = 3;
    const int LongestStretch = 16;
    const int Arrived = -1;

    static readonly (int Offset, int Length)[] Neighbours =
        [(1, 5), (-1, 5), (Side, 5), (-Side, 5), (Side + 1, 7), (Side - 1, 7), (1 - Side, 7), (-1 - Side, 7)];

    readonly int[] effortLeft = new int[Side * Side];
    readonly int[] next = new int[Side * Side];
    readonly Dictionary<int, Vector3> targetIn = [];
    readonly PriorityQueue<int, int> frontier = new();

    public void LeadTo(List<Vector3> targets)
    {
        Array.Fill(effortLeft, int.MaxValue);
        targetIn.Clear();
        frontier.Clear();
        foreach (Vector3 target in targets)
        {
            targetIn[CellAt(target)] = target;
            Reach(CellAt(target), from: Arrived, effort: 0);
        }
    }

    /// <summary>The furthest point of the way that can be reached in a straight line.</summary>
    public Vector3 NextStop(Vector3 from)
    {
        int cell = CellAt(from);
        SpreadTo(cell);
        for (int stretch = 0; stretch < LongestStretch && next[cell] != Arrived; stretch++)
        {
            if (stretch >= ShortestStretch && !ground.IsOpenBetween(from, CentreOf(next[cell])))
            {
                break;
            }

            cell = next[cell];
        }

        return next[cell] == Arrived ? targetIn[cell] : CentreOf(cell);
    }

    // Dijkstra's search, outwards from all the targets at once, and no further than anybody has asked.
    void SpreadTo(int wanted)
    {
        while (frontier.TryPeek(out int cell, out int effort) && effort < effortLeft[wanted])
        {
            frontier.Dequeue();
            if (effort != effortLeft[cell] || cell % Side is 0 or Side - 1 || cell / Side is 0 or Side - 1)
            {
                continue;
            }

            foreach ((int offset, int length) in Neighbours)
            {
                Reach(cell + offset, cell, effort + length * ground.Effort[cell + offset]);
            }
        }
    }

    void Reach(int cell, int from, int effort)
    {
        if (effort < effortLeft[cell])
        {
            (effortLeft[cell], next[cell]) = (effort, from);
            frontier.Enqueue(cell, effort);
        }
    }
}
