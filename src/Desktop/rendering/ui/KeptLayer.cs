using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>
/// The finished picture of the UI that lies over the world, kept from frame to frame in cells of the window. A cell is
/// painted again only when the quads over it differ from the last frame's, so the HUD, which hardly changes while the
/// player walks, costs one copy of the pixels it covers instead of every layer of its panels, shadows and letters.
/// </summary>
/// <remarks>Rectangles are in pixels with y up, as the framebuffer has them.</remarks>
sealed class KeptLayer(GL gl) : IDisposable
{
    // Small enough that a moving bubble repaints little around it, large enough that a quad touches only a few cells.
    const int CellSize = 32;

    readonly List<PixelRect> covered = [], repainted = [];
    Quad[] kept = [];
    int[] keptStarts = [], keptIndices = [], starts = [], indices = [], counts = [];
    PixelRect[] boxes = [];
    bool[] stale = [], same = [];
    (int X, int Y) cells;
    int height, keptCount;
    bool repaintsAll = true;

    public RenderTarget? Picture { get; private set; }

    /// <summary>The cells that any quad touches, as rows, to be put over the frame.</summary>
    public ReadOnlySpan<PixelRect> Covered => CollectionsMarshal.AsSpan(covered);

    /// <summary>The rectangles of cells to paint anew, already cleared.</summary>
    public ReadOnlySpan<PixelRect> Repainted => CollectionsMarshal.AsSpan(repainted);

    /// <summary>
    /// Compares the quads with the last frame's, cell by cell, and clears the cells that differ in the picture, which is
    /// left bound: drawing there, within each of <see cref="Repainted"/>, the quads that <see cref="Touches"/> it, mends it.
    /// </summary>
    public void Update(ReadOnlySpan<Quad> quads, int width, int windowHeight, bool afresh)
    {
        if (Picture is null || Picture.Width != width || Picture.Height != windowHeight)
            Resize(width, windowHeight);
        repaintsAll |= afresh;
        if (boxes.Length < quads.Length)
        {
            Array.Resize(ref boxes, Math.Max(quads.Length, 2 * boxes.Length));
            Array.Resize(ref same, boxes.Length);
        }

        Sort(quads);
        FindStale(quads);
        FindRows();
        Keep(quads);

        var picture = Picture!;
        picture.Bind();
        gl.Enable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 0);
        foreach (var rect in repainted)
        {
            gl.Scissor(rect.Left, rect.Bottom, (uint)rect.Width, (uint)rect.Height);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
    }

    /// <summary>Whether the quad of this index reaches into the rectangle, as far as its cells tell.</summary>
    public bool Touches(int quad, PixelRect rect) => boxes[quad].Scaled(CellSize).Overlaps(rect);

    public void Dispose() => Picture?.Dispose();

    void Resize(int width, int windowHeight)
    {
        Picture?.Dispose();
        Picture = new RenderTarget(gl, width, windowHeight, depth: false);
        height = windowHeight;
        cells = ((width + CellSize - 1) / CellSize, (windowHeight + CellSize - 1) / CellSize);
        int count = cells.X * cells.Y;
        (starts, keptStarts, counts, stale) = (new int[count + 1], new int[count + 1], new int[count], new bool[count]);
        repaintsAll = true;
    }

    // Lists each cell's quads in drawing order, as runs of one array.
    void Sort(ReadOnlySpan<Quad> quads)
    {
        Array.Clear(counts);
        for (int i = 0; i < quads.Length; i++)
        {
            var box = boxes[i] = Box(quads[i]);
            for (int y = box.Bottom; y < box.Top; y++)
            {
                for (int x = box.Left; x < box.Right; x++)
                    counts[y * cells.X + x]++;
            }
        }
        for (int cell = 0; cell < counts.Length; cell++)
            starts[cell + 1] = starts[cell] + counts[cell];
        if (indices.Length < starts[^1])
            Array.Resize(ref indices, Math.Max(starts[^1], 2 * indices.Length));
        Array.Clear(counts);
        for (int i = 0; i < quads.Length; i++)
        {
            ref var box = ref boxes[i];
            for (int y = box.Bottom; y < box.Top; y++)
            {
                for (int x = box.Left; x < box.Right; x++)
                {
                    int cell = y * cells.X + x;
                    indices[starts[cell] + counts[cell]++] = i;
                }
            }
        }
    }

    void FindStale(ReadOnlySpan<Quad> quads)
    {
        // Most frames the list is the last one again, quad for quad, so each is compared once where it stood before.
        for (int i = 0; i < quads.Length; i++)
            same[i] = i < keptCount && Unchanged(quads[i], kept[i]);
        for (int cell = 0; cell < stale.Length; cell++)
        {
            var now = indices.AsSpan(starts[cell], starts[cell + 1] - starts[cell]);
            var before = keptIndices.AsSpan(keptStarts[cell], keptStarts[cell + 1] - keptStarts[cell]);
            bool differs = repaintsAll || now.Length != before.Length;
            for (int i = 0; i < now.Length && !differs; i++)
                differs = now[i] == before[i] ? !same[now[i]] : !Unchanged(quads[now[i]], kept[before[i]]);
            stale[cell] = differs && now.Length > 0;
        }
        repaintsAll = false;
    }

    // A live model is painted anew every frame, under the same quad.
    static bool Unchanged(in Quad now, in Quad before) => now.Stamp.Source is not ModelView && now == before;

    void Keep(ReadOnlySpan<Quad> quads)
    {
        if (kept.Length < quads.Length)
            kept = new Quad[Math.Max(quads.Length, 2 * kept.Length)];
        quads.CopyTo(kept);
        // Quads of the frame before that are left over would hold on to whatever they show.
        if (keptCount > quads.Length)
            Array.Clear(kept, quads.Length, keptCount - quads.Length);
        keptCount = quads.Length;
        (keptStarts, starts) = (starts, keptStarts);
        (keptIndices, indices) = (indices, keptIndices);
    }

    // Runs of cells along each row, as pixels: one list of those to put over the frame, one of those to paint anew.
    void FindRows()
    {
        covered.Clear();
        repainted.Clear();
        for (int y = 0; y < cells.Y; y++)
        {
            AddRuns(covered, y, static (layer, cell) => layer.starts[cell + 1] > layer.starts[cell]);
            int firstNew = repainted.Count;
            AddRuns(repainted, y, static (layer, cell) => layer.stale[cell]);
            MergeWithRowBelow(firstNew);
        }
    }

    // Each rectangle to paint anew costs a draw of its own, so a run under one of the same width grows into it.
    void MergeWithRowBelow(int firstNew)
    {
        for (int i = repainted.Count - 1; i >= firstNew; i--)
        {
            var run = repainted[i];
            for (int below = firstNew - 1; below >= 0; below--)
            {
                var under = repainted[below];
                if (under.Top == run.Bottom && under.Left == run.Left && under.Right == run.Right)
                {
                    repainted[below] = under with { Top = run.Top };
                    repainted.RemoveAt(i);
                    break;
                }
            }
        }
    }

    void AddRuns(List<PixelRect> rows, int y, Func<KeptLayer, int, bool> marked)
    {
        for (int x = 0; x < cells.X; x++)
        {
            int start = x;
            while (x < cells.X && marked(this, y * cells.X + x))
                x++;
            if (x > start)
                rows.Add(new PixelRect(start, y, x, y + 1).Scaled(CellSize).Within(new PixelRect(0, 0, Picture!.Width, height)));
        }
    }

    // The cells of the pixels the quad can reach within its clip and the window.
    PixelRect Box(in Quad quad)
    {
        var low = Vector2.Min(Vector2.Min(quad.A.Position.AsVector2(), quad.B.Position.AsVector2()),
            Vector2.Min(quad.C.Position.AsVector2(), quad.D.Position.AsVector2()));
        var high = Vector2.Max(Vector2.Max(quad.A.Position.AsVector2(), quad.B.Position.AsVector2()),
            Vector2.Max(quad.C.Position.AsVector2(), quad.D.Position.AsVector2()));
        var (clipLow, clipHigh) = (Vector2.Round(quad.Clip.Min), Vector2.Round(quad.Clip.Max));
        (low, high) = (Vector2.Max(low, Vector2.Max(clipLow, Vector2.Zero)),
            Vector2.Min(high, Vector2.Min(clipHigh, new Vector2(Picture!.Width, height))));
        if (high.X <= low.X || high.Y <= low.Y)
            return default;
        return PixelRect.Covering(new Bounds(new(low.X, height - high.Y, 0), new(high.X, height - low.Y, 0))).Cells(CellSize);
    }
}
