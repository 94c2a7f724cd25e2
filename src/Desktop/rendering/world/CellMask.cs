using System.Runtime.InteropServices;

namespace Hashyard.Desktop;

/// <summary>Merges many overlapping rectangles into few that don't, so that a costly shader visits a pixel once.</summary>
sealed class CellMask
{
    const int CellSize = 8;

    readonly List<PixelRect> runs = [];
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

    /// <summary>The marked cells as strips, measured from the view's corner.</summary>
    public ReadOnlySpan<PixelRect> Strips()
    {
        runs.Clear();
        for (int y = 0; y < cells.Height; y++)
        {
            for (int x = 0; x < cells.Width; x++)
            {
                int start = x;
                while (x < cells.Width && marked[y * cells.Width + x])
                    x++;
                if (x > start)
                    runs.Add(new PixelRect(start, y, x, y + 1).Scaled(CellSize));
            }
        }
        return CollectionsMarshal.AsSpan(runs);
    }
}
