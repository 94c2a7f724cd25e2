namespace Hashyard.Engine;

/// <summary>
/// Makes an object a UI element, in canvas units with y up. Layout finds where it rests; the object's local position,
/// rotation and scale apply on top of that, so at rest the position is zero and ordinary tweens animate it.
/// </summary>
public sealed partial class Rect : Component
{
    /// <summary>A width or height that follows the content.</summary>
    public const float Fit = 0;

    /// <summary>A width or height that takes the room there is.</summary>
    public const float Fill = -1;

    public float Width { get; set => SetUi(ref field, value); } = Fit;
    public float Height { get; set => SetUi(ref field, value); } = Fit;
    public float MinWidth { get; set => SetUi(ref field, value); }
    public float MaxWidth { get; set => SetUi(ref field, value); } = float.PositiveInfinity;
    public Edges Padding { get; set => SetUi(ref field, value); }
    public Layout Layout { get; set => SetUiObject(ref field, value); } = Layout.Overlay;

    /// <summary>Takes the element out of its parent's layout and padding, and pins this point of both together.</summary>
    public Vector2? Anchor { get; set => SetUiOptional(ref field, value); }
    public Vector2 Offset { get; set => SetUi(ref field, value); }

    /// <summary>
    /// The point it scales and turns about; of a world canvas, also the point that stands at the object's position.
    /// </summary>
    public Vector2 Pivot { get; set => SetUi(ref field, value); } = Engine.Anchor.Center;

    /// <summary>Whether it keeps clicks from what lies behind it. Controls always do.</summary>
    public bool BlocksClicks { get; set => SetUi(ref field, value); }

    /// <summary>The laid-out size, also while hidden. It lays out the way down from the canvas, so ask sparingly.</summary>
    public Vector2 Size => Resolved().Box.Size;

    /// <summary>
    /// The window pixels it covers. For a shown element, the canvas's layout of the last picture or query answers, once its
    /// inputs are found as they were; a hidden one lays out the way down to it.
    /// </summary>
    public Area ScreenArea
    {
        get
        {
            Canvas? holding = null;
            return IsPlaced(ref holding) ? PlacedArea : Resolved().PlacedArea;
        }
    }

    /// <summary>
    /// As <see cref="ScreenArea"/>, but false without a layout where the element is shown on a canvas that lies off the
    /// screen or turns its back to the camera, which nothing on the screen can overlap.
    /// </summary>
    public bool TryGetScreenArea(out Area area)
    {
        Canvas? holding = null;
        bool placed = IsPlaced(ref holding);
        if (!placed && IsShown && Root.Owner.Ui.Canvas is { OutOfView: true })
        {
            area = default;
            return false;
        }
        area = placed ? PlacedArea : Resolved().PlacedArea;
        return true;
    }

    /// <summary>
    /// The window pixels of each of the elements that is shown, in their order, list by list. Those on one canvas share one
    /// look at its inputs and at most one layout of it, where asking each for its <see cref="ScreenArea"/> would read them
    /// all once for every element;
    /// lists asked about together share it too.
    /// </summary>
    public static void ScreenAreasOfShown(params ReadOnlySpan<(IReadOnlyList<Rect> Rects, List<Area> Into)> lists)
    {
        Rect? laidOut = null;
        Canvas? holding = null;
        foreach (var (rects, into) in lists)
        {
            for (int i = 0; i < rects.Count; i++)
            {
                var rect = rects[i];
                if (!rect.IsShown)
                    continue;
                if (rect.IsPlaced(ref holding))
                {
                    into.Add(rect.PlacedArea);
                    continue;
                }
                into.Add(rect.Resolved(laidOut).PlacedArea);
                laidOut = rect.Root;
            }
        }
    }

    /// <summary>The local position that would put the element's centre on a pixel of the window.</summary>
    public Vector3 LocalPositionAt(Vector2 pixel) =>
        Resolved().Parent is { } parent ? new(parent.ToLocal(pixel) - Box.Center, 0) : Vector3.Zero;

    /// <summary>False when the element or one above it is inactive or on a disabled canvas. Needs no layout.</summary>
    public bool IsShown
    {
        get
        {
            for (var rect = this; rect.IsSwitchedOn; rect = rect.Parent)
            {
                if (rect.Parent is null)
                    return rect.Owner.Ui.Canvas is not null && Owner.IsActive;
            }
            return false;
        }
    }

    internal Rect? Parent => Owner.Parent?.Ui.Rect;

    Rect Root
    {
        get
        {
            var rect = this;
            while (rect.Parent is { } parent)
                rect = parent;
            return rect;
        }
    }

    bool IsSwitchedOn => Owner.ActiveSelf && Owner.Ui.Canvas is not { Enabled: false };
}
