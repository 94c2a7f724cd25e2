using System.Runtime.InteropServices;

namespace Hashyard.Engine;

/// <summary>
/// The stage's canvases: lays them out on demand, turns them into a draw list and routes input to their controls.
/// </summary>
public sealed partial class UiSystem : StageSystem
{
    readonly List<Canvas> canvases = [];
    readonly List<Rect> visible = [];
    readonly List<Canvas> runs = [];
    Canvas.DrawingOrder[] orders = [];

    // Where each canvas's quads begin in the draw list, as the last picture had them, and as this one has them.
    readonly List<(Canvas Canvas, int Start, Vector3 Offset)> drawn = [];
    readonly List<(int Start, bool Redrawn)> runStarts = [];
    readonly DrawList drawList = new(), scratch = new();
    readonly List<Canvas> repainted = [];
    long canvasesShown;
    Canvas.View view;
    (Camera?, int, float, Vector2) viewOf;
    double lastDrawn;

    public static UiSystem Current => Stage.Current.System<UiSystem>();

    /// <summary>
    /// Whether a canvas of which no element told of a change is walked all the same, and one that the walk finds changed
    /// then fails: the headless host's check that every value that layout reads tells its canvas when it is set.
    /// </summary>
    public bool ChecksChangeSignals { get; set; }

    /// <summary>Whether a <see cref="Cover"/> lies over the world.</summary>
    public bool IsCovered => Covers.Exists(static cover => cover.IsBlocking);

    internal List<Cover> Covers { get; } = [];

    internal List<TextField> Fields { get; } = [];

    /// <summary>The field last clicked or reached with Tab; while it does not show, the first that does takes the keys.</summary>
    internal TextField? Focused { get; set; }

    internal TextField? Typing => Focused is { IsTyping: true } focused ? focused : Fields.Find(static shown => shown.IsTyping);

    /// <summary>
    /// The UI as it looks now. The list is reused by the next call. A canvas of which nothing changed since the last call
    /// is neither laid out nor drawn again: its quads are those of the last.
    /// </summary>
    public DrawList Draw()
    {
        LayOut(forPicture: true);
        var hovered = Input.Current.IsDragging ? null : ControlAbove<Control>(HitAt(Input.Current.Pointer));
        float seconds = (float)(Time.Elapsed - lastDrawn);
        lastDrawn = Time.Elapsed;
        foreach (var canvas in runs)
        {
            foreach (var rect in canvas.Shown)
            {
                if (rect.Control is not { } control)
                    continue;
                float brightness = control.Brightness;
                control.Animate(control == hovered && control.Accepts, seconds);
                // Its swell is read by the next layout, its brightness by these quads.
                if (control.Brightness != brightness)
                    canvas.RedrawAll();
            }
        }
        Assemble();
        return drawList;
    }

    // The quads of the canvases from back to front: those of a canvas that is drawn as before, in the same place of the
    // list, stay where they are.
    void Assemble()
    {
        int total = 0;
        foreach (var canvas in runs)
        {
            bool stale = canvas.QuadsStale, redrawn = stale && canvas.Redraw(scratch);
            if (stale && !redrawn)
                repainted.Add(canvas);
            runStarts.Add((total, redrawn));
            total += canvas.Drawn.Quads.Count;
        }
        var list = drawList.Quads;
        if (list.Count != total)
            CollectionsMarshal.SetCount(list, total);
        var all = CollectionsMarshal.AsSpan(list);
        for (int i = 0; i < runs.Count; i++)
        {
            var (start, redrawn) = runStarts[i];
            if (redrawn || i >= drawn.Count || drawn[i] != (runs[i], start, runs[i].Offset))
                runs[i].CopyInWindow(all[start..]);
            else if (repainted.Contains(runs[i]))
                runs[i].CopyRepaintedInWindow(all[start..]);
        }
        repainted.Clear();
        drawn.Clear();
        for (int i = 0; i < runs.Count; i++)
            drawn.Add((runs[i], runStarts[i].Start, runs[i].Offset));
        runStarts.Clear();
    }

    /// <summary>The window and the camera as they are now, read again only when one of them changed.</summary>
    internal Canvas.View View()
    {
        var (camera, window) = (Camera.Main, Screen.Size);
        var now = (camera, camera?.Owner.PoseVersion ?? 0, camera?.Size ?? 0, window);
        if (now != viewOf)
            (view, viewOf) = (new(window, camera?.Projecting()), now);
        return view;
    }

    internal void Add(Canvas canvas)
    {
        canvas.ShownAt = canvasesShown++;
        canvases.Add(canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <param name="forPicture">Settles each canvas's density for the picture first.</param>
    void LayOut(bool forPicture = false)
    {
        runs.Clear();
        var view = View();
        foreach (var canvas in canvases)
        {
            canvas.LayOut(forPicture ? canvas.SettleDensity(view) : canvas.ToScreen(view));
            if (canvas.Shown.Count > 0)
                runs.Add(canvas);
        }
        SortByDrawingOrder();
        visible.Clear();
        foreach (var canvas in runs)
            visible.AddRange(canvas.Shown);
    }

    // Most pictures have them in the order of the last, or nearly: panels in the world change places only as they pass
    // each other in depth. So they are inserted one by one, each order found once; no two canvases share one.
    void SortByDrawingOrder()
    {
        if (orders.Length < runs.Count)
            orders = new Canvas.DrawingOrder[Math.Max(runs.Count, 2 * orders.Length)];
        for (int i = 0; i < runs.Count; i++)
            orders[i] = runs[i].DrawOrder;
        for (int i = 1; i < runs.Count; i++)
        {
            if (orders[i - 1].CompareTo(orders[i]) <= 0)
                continue;
            var (canvas, order) = (runs[i], orders[i]);
            int at = i;
            for (; at > 0 && orders[at - 1].CompareTo(order) > 0; at--)
                (runs[at], orders[at]) = (runs[at - 1], orders[at - 1]);
            (runs[at], orders[at]) = (canvas, order);
        }
    }
}
