using System.Runtime.InteropServices;

namespace Hashyard.Desktop;

/// <summary>Merges many overlapping rectangles into few that don't, so that a costly shader visits a pixel once.</summary>
sealed class CellMask
{
    const int CellSize = 8;

    readonly List<PixelRect> runs = [];
    List<int> reaching = [], reached = [];
    bool[] marked = [];
    PixelRect view;
    PixelRect cells;

    public void Reset(PixelRect newView)
    {
        view = newView;
        cells = view.RelativeTo(view).Cells(CellSize);
        if (marked.Length < cells.Width * cells.Height)
            marked = new bool[cells.Width * cells.Height];
        Array.Clear(marked);
    }

    public void Mark(PixelRect rect)
    {
        if (!rect.Overlaps(view))
            return;
        var touched = rect.Within(view).RelativeTo(view).Cells(CellSize);
        for (int y = touched.Bottom; y < touched.Top; y++)
            marked.AsSpan(y * cells.Width + touched.Left, touched.Width).Fill(true);
    }

    /// <summary>
    /// The marked cells as rectangles that don't overlap, measured from the view's corner: the runs of each row, each
    /// carried up into the row above where that has a run of the same span, so that a box takes one rectangle, not one a row.
    /// </summary>
    public ReadOnlySpan<PixelRect> Strips()
    {
        runs.Clear();
        reaching.Clear();
        for (int y = 0; y < cells.Height; y++)
        {
            // Of the rectangles that reach the row below, from left to right, the first that may still match a run here.
            int next = 0;
            reached.Clear();
            for (int x = 0; x < cells.Width; x++)
            {
                int start = x;
                while (x < cells.Width && marked[y * cells.Width + x])
                    x++;
                if (x == start)
                    continue;
                while (next < reaching.Count && runs[reaching[next]].Left < start)
                    next++;
                if (next < reaching.Count && runs[reaching[next]] is var below && below.Left == start && below.Right == x)
                {
                    runs[reaching[next]] = below with { Top = y + 1 };
                    reached.Add(reaching[next++]);
                    continue;
                }
                reached.Add(runs.Count);
                runs.Add(new PixelRect(start, y, x, y + 1));
            }
            (reaching, reached) = (reached, reaching);
        }
        var rectangles = CollectionsMarshal.AsSpan(runs);
        foreach (ref var rectangle in rectangles)
            rectangle = rectangle.Scaled(CellSize);
        return rectangles;
    }
}
