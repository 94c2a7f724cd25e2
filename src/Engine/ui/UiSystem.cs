using System.Runtime.InteropServices;

namespace Hashyard.Engine;

/// <summary>
/// The stage's canvases: lays them out on demand, turns them into a draw list and routes input to their controls.
/// </summary>
public sealed partial class UiSystem : StageSystem
{
    readonly List<Canvas> canvases = [];
    readonly List<Rect> visible = [];
    readonly List<Canvas> runs = [], drawn = [];
    readonly DrawList drawList = new();
    long canvasesShown, layouts;
    double lastDrawn;

    public static UiSystem Current => Stage.Current.System<UiSystem>();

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
                canvas.QuadsStale |= control.Brightness != brightness;
            }
        }
        Assemble();
        return drawList;
    }

    // The quads of the canvases from back to front, of which those at the back that are as they were stay in place.
    void Assemble()
    {
        int same = 0, quads = 0;
        for (; same < runs.Count && same < drawn.Count && runs[same] == drawn[same] && !runs[same].QuadsStale; same++)
            quads += runs[same].Drawn.Quads.Count;
        drawList.Quads.RemoveRange(quads, drawList.Quads.Count - quads);
        drawn.RemoveRange(same, drawn.Count - same);
        for (int i = same; i < runs.Count; i++)
        {
            var canvas = runs[i];
            if (canvas.QuadsStale)
                canvas.Redraw();
            drawList.Quads.AddRange(CollectionsMarshal.AsSpan(canvas.Drawn.Quads));
            drawn.Add(canvas);
        }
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
        foreach (var canvas in canvases)
        {
            canvas.LayOut(forPicture ? canvas.SettleDensity() : canvas.ToScreen(), ref layouts);
            if (canvas.Shown.Count > 0)
                runs.Add(canvas);
        }
        runs.Sort(static (a, b) => a.DrawOrder.CompareTo(b.DrawOrder));
        visible.Clear();
        foreach (var canvas in runs)
            visible.AddRange(canvas.Shown);
    }
}
