using System.Runtime.InteropServices;

namespace Hashyard.Desktop;

/// <summary>Merges many overlapping rectangles into few that don't, so that a costly shader visits a pixel once.</summary>
sealed class CellMask
{
    const int CellSize = 16;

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

    /// <summary>Marks what a rectangle passes over as it slides by an offset, as far as it lies within a limit.</summary>
    public void MarkSliding(PixelRect rect, Vector2 slide, PixelRect limit)
    {
        var moved = rect.RelativeTo(view);
        var bound = limit.Within(view).RelativeTo(view);
        if (bound.IsEmpty)
            return;
        var rows = bound.Cells(CellSize);
        for (int y = rows.Bottom; y < rows.Top; y++)
        {
            // The share of the slide over which the rectangle overlaps this row of cells.
            var (low, high) = (y * CellSize, (y + 1) * CellSize);
            float from = 0, to = 1;
            if (slide.Y != 0)
            {
                var (a, b) = ((low - moved.Top) / slide.Y, (high - moved.Bottom) / slide.Y);
                (from, to) = (Math.Max(from, Math.Min(a, b)), Math.Min(to, Math.Max(a, b)));
            }
            else if (moved.Bottom >= high || moved.Top <= low)
                continue;
            if (from > to)
                continue;
            float left = Math.Max(moved.Left + Math.Min(from * slide.X, to * slide.X), bound.Left);
            float right = Math.Min(moved.Right + Math.Max(from * slide.X, to * slide.X), bound.Right);
            int first = (int)MathF.Floor(left / CellSize), last = (int)MathF.Ceiling(right / CellSize);
            if (last > first)
                marked.AsSpan(y * cells.Width + first, last - first).Fill(true);
        }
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
