namespace Hashyard.Engine;

public sealed partial class NavGrid
{
    const float Diagonal = 1.4142135f;

    readonly PriorityQueue<Cell, float> frontier = new();
    Visit[]? visits;
    int search;

    /// <summary>
    /// Fills <paramref name="corners"/> with the straight legs of a shortest walk. A goal that is blocked, off the grid or
    /// walled in is replaced by the nearest point that can be reached.
    /// </summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        var (start, goal) = (Nearest(from), Nearest(to));
        var end = Search(CellAt(start), CellAt(goal));

        corners.Clear();
        corners.Add(end == CellAt(goal) ? goal : CenterOf(end));
        for (var cell = end; cell != CellAt(start); cell = visits![IndexOf(cell)].From)
            corners.Add(CenterOf(cell));
        corners.Add(start);
        corners.Reverse();
        Straighten(corners);
    }

    /// <summary>A* over the eight neighbours. Returns the goal, or the reached cell closest to it.</summary>
    Cell Search(Cell start, Cell goal)
    {
        visits ??= new Visit[blocked.Length];
        visits[IndexOf(start)] = new Visit(++search, 0, start, Done: false);
        frontier.Clear();
        frontier.Enqueue(start, 0);
        var closest = start;

        while (closest != goal && frontier.TryDequeue(out var cell, out _))
        {
            ref var visit = ref visits[IndexOf(cell)];
            if (visit.Done)
                continue;
            visit.Done = true;
            if (Estimate(cell, goal) < Estimate(closest, goal))
                closest = cell;

            for (int i = 0; i < 9; i++)
            {
                var next = new Cell(cell.Column + i % 3 - 1, cell.Row + i / 3 - 1);
                // A diagonal step needs both cells beside it, or it would cut a corner.
                if (next == cell || !IsOpen(next) || !IsOpen(next with { Row = cell.Row }) || !IsOpen(cell with { Row = next.Row }))
                    continue;
                float cost = visit.Cost + Estimate(cell, next);
                ref var known = ref visits[IndexOf(next)];
                if (known.Search == search && (known.Done || known.Cost <= cost))
                    continue;
                known = new Visit(search, cost, cell, Done: false);
                // Leaning a little on the estimate breaks the many ties of an open floor.
                frontier.Enqueue(next, cost + 1.001f * Estimate(next, goal));
            }
        }
        return closest;
    }

    static float Estimate(Cell a, Cell b)
    {
        int across = Math.Abs(a.Column - b.Column), down = Math.Abs(a.Row - b.Row);
        return Math.Max(across, down) + (Diagonal - 1) * Math.Min(across, down);
    }

    /// <summary>Drops every point that the walk can go straight past.</summary>
    void Straighten(List<Vector3> points)
    {
        int kept = 0;
        for (int i = 1; i < points.Count; i++)
        {
            if (i == points.Count - 1 || !IsClear(points[kept], points[i + 1]))
                points[++kept] = points[i];
        }
        points.RemoveRange(kept + 1, points.Count - kept - 1);
    }

    bool IsClear(Vector3 from, Vector3 to)
    {
        int samples = (int)(Vector3.Distance(from, to) / cellSize * 3) + 1;
        for (int i = 1; i < samples; i++)
        {
            if (!IsOpen(CellAt(Vector3.Lerp(from, to, (float)i / samples))))
                return false;
        }
        return true;
    }

    /// <param name="Search">Which search wrote this, so that the table never needs clearing.</param>
    record struct Visit(int Search, float Cost, Cell From, bool Done);
}
