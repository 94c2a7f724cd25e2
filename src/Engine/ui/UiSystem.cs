using System.Runtime.InteropServices;

namespace Hashyard.Engine;

/// <summary>
/// The stage's canvases: lays them out on demand, turns them into a draw list and routes input to their controls.
/// </summary>
public sealed partial class UiSystem : StageSystem
{
    readonly List<Canvas> canvases = [];
    readonly List<Rect> visible = [];
    readonly List<(Canvas Canvas, int Start, int End)> runs = [];
    readonly List<Rect> unsorted = [];
    readonly List<Matrix3x2> settled = [];
    readonly DrawList drawList = new();
    long canvasesShown;
    double lastDrawn;

    public static UiSystem Current => Stage.Current.System<UiSystem>();

    /// <summary>Whether a <see cref="Cover"/> lies over the world.</summary>
    public bool IsCovered => Covers.Exists(static cover => cover.IsBlocking);

    internal List<Cover> Covers { get; } = [];

    internal List<TextField> Fields { get; } = [];

    /// <summary>The field last clicked or reached with Tab; while it does not show, the first that does takes the keys.</summary>
    internal TextField? Focused { get; set; }

    internal TextField? Typing => Focused is { IsTyping: true } focused ? focused : Fields.Find(static shown => shown.IsTyping);

    /// <summary>The UI as it looks now. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        settled.Clear();
        foreach (var canvas in canvases)
            settled.Add(canvas.SettleDensity());
        LayOut(settled);
        var hovered = Input.Current.IsDragging ? null : ControlAbove<Control>(HitAt(Input.Current.Pointer));
        float seconds = (float)(Time.Elapsed - lastDrawn);
        lastDrawn = Time.Elapsed;
        drawList.Quads.Clear();
        foreach (var rect in visible)
        {
            rect.Control?.Animate(rect.Control == hovered && rect.Control.Accepts, seconds);
            if (rect.Graphic is not { Enabled: true } graphic)
                continue;
            drawList.Begin(rect);
            graphic.Draw(drawList, rect);
        }
        return drawList;
    }

    internal void Add(Canvas canvas)
    {
        canvas.ShownAt = canvasesShown++;
        canvases.Add(canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <param name="toScreen">Where each canvas lies on the screen, when that was found for this picture already.</param>
    void LayOut(List<Matrix3x2>? toScreen = null)
    {
        unsorted.Clear();
        runs.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            int start = unsorted.Count;
            canvas.Place(unsorted, toScreen?[i]);
            if (unsorted.Count > start)
                runs.Add((canvas, start, unsorted.Count));
        }
        runs.Sort(static (a, b) => a.Canvas.DrawOrder.CompareTo(b.Canvas.DrawOrder));
        visible.Clear();
        foreach (var (_, start, end) in runs)
            visible.AddRange(CollectionsMarshal.AsSpan(unsorted)[start..end]);
    }
}
