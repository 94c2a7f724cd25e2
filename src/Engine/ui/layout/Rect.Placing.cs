namespace Hashyard.Engine;

public sealed partial class Rect
{
    // How far shadows and children that hang over the edge may reach beyond an element, in canvas units.
    const float Overhang = 40;
    const float Invisible = 0.004f;

    /// <summary>
    /// Where it lies in its canvas's own pixels: the window's, but for the whole pixels by which a panel that faces the
    /// camera is moved (<see cref="Canvas.Offset"/>), so that the camera moves it without a new layout.
    /// </summary>
    internal Placement PlacedInCanvas { get; private set; }

    /// <summary>Where it lies in the window.</summary>
    internal Placement Placed => PlacedInCanvas.Canvas is { } canvas ? canvas.InWindow(PlacedInCanvas) : PlacedInCanvas;

    /// <summary>The element in its own space, whose origin is its centre.</summary>
    internal Area Outer => Area.Around(Vector2.Zero, Box.Size);
    internal Area Inner => Padding.Inside(Outer);
    internal Area PlacedArea => Outer.Transformed(Placed.ToScreen);
    Area AreaInCanvas => Outer.Transformed(PlacedInCanvas.ToScreen);

    internal Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(Placed.ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;

    internal bool Covers(Vector2 pixel) => Placed.Clip.Contains(pixel) && Outer.Contains(ToLocal(pixel));

    /// <summary>Places this element and those below it, and lists the ones on screen from back to front.</summary>
    internal void Place(in Placement parent, List<Rect> visible)
    {
        PlaceIn(parent);
        placedIn = parent.Canvas.Layout;
        var placed = PlacedInCanvas;
        if (placed.Alpha < Invisible || MathF.Abs(placed.ToScreen.GetDeterminant()) < 1e-6f)
            return;
        if (!Outer.Grown(Overhang).Transformed(placed.ToScreen).Within(placed.Clip).IsEmpty)
            visible.Add(this);
        var inherited = Inherited();
        if (inherited.Clip.IsEmpty)
            return;
        ArrangeChildren();
        foreach (var child in children)
            child.Place(inherited, visible);
    }

    Placement Inherited() =>
        Owner.Ui.Clip is null ? PlacedInCanvas : PlacedInCanvas with { Clip = PlacedInCanvas.Clip.Within(AreaInCanvas) };

    void PlaceIn(in Placement parent)
    {
        var pivot = Outer.At(Pivot);
        var pose = Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(Control?.Swell ?? 1);
        // The pose of a world canvas's own object is already in the canvas's placement.
        if (parent.Canvas.Space == CanvasSpace.Screen || parent.Canvas.Owner != Owner)
        {
            var turn = Owner.LocalRotation;
            pose *= Matrix3x2.CreateScale(Owner.LocalScale.AsVector2())
                * Matrix3x2.Create(turn.Rotate(Vector3.UnitX).AsVector2(), turn.Rotate(Vector3.UnitY).AsVector2(), default)
                * Matrix3x2.CreateTranslation(Owner.LocalPosition.AsVector2());
        }
        pose.Translation += Box.Center + pivot;
        var group = Owner.Ui.Group;
        PlacedInCanvas = parent with
        {
            ToScreen = pose * parent.ToScreen,
            Alpha = parent.Alpha * (group?.Alpha ?? 1),
            Interactable = parent.Interactable && group is not { Interactable: false },
            TakesClicks = parent.TakesClicks && group is not { BlocksClicks: false },
            Greyed = parent.Greyed || Control is { Interactable: false },
        };
    }

    /// <summary>Lays out the way from the canvas down to this element, whether or not they are shown.</summary>
    /// <param name="laidOut">
    /// A root whose canvas was laid out just now and has not changed since: the way down from it is arranged again, but the
    /// canvas is not measured anew. Only an element that is shown is sure to be in that measure.
    /// </param>
    Rect Resolved(Rect? laidOut = null)
    {
        askedAbout = true;
        if (Parent is { } parent)
        {
            parent.Resolved(laidOut).ArrangeChildren();
            PlaceIn(parent.Inherited());
        }
        else if (this != laidOut)
        {
            var canvas = Owner.Get<Canvas>() ?? throw new InvalidOperationException($"{Owner.Path} is on no canvas.");
            // What this lays out is only the way down, so the rest of the canvas is no longer as the picture placed it.
            canvas.LetGoOfLayout();
            PlaceIn(canvas.LayOutRoot(this));
        }
        askedAbout = false;
        return this;
    }
}
