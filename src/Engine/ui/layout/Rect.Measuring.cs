namespace Hashyard.Engine;

// Nothing is laid out until a picture, a click or a query needs it, and then a whole canvas is, unless nothing that its
// layout reads changed since the last time: there are no flags to set on a change, so none can be forgotten, and a game
// without a window pays nothing for its UI.
public sealed partial class Rect
{
    readonly List<Rect> children = [], flowing = [];
    (float Width, float Height) lastMeasure;
    bool askedAbout;

    internal Graphic? Graphic { get; private set; }
    internal Control? Control { get; private set; }
    internal float NaturalWidth { get; private set; }

    /// <summary>Its length along the row or column it stands in.</summary>
    internal float Share { get; set; }

    /// <summary>Where it rests, from the centre of its parent.</summary>
    internal Area Box { get; set; }

    /// <summary>Whether children that its layout arranges stick out of it.</summary>
    internal bool Overflows
    {
        get
        {
            Resolved().ArrangeChildren();
            var room = Outer.Grown(1);
            return Owner.Ui.Clip is null && flowing.Exists(child => child.Box.Within(room) != child.Box);
        }
    }

    /// <summary>Gathers the elements that are switched on, with the widths they would like.</summary>
    internal void Measure()
    {
        children.Clear();
        flowing.Clear();
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Ui.Rect is not { } child || !(child.askedAbout || child.IsSwitchedOn))
                continue;
            child.Measure();
            children.Add(child);
            if (child.Anchor is null)
                flowing.Add(child);
        }
        var parts = Owner.Ui;
        Graphic = parts.Graphic;
        Control = parts.Control is { Enabled: true } control ? control : null;
        lastMeasure = (float.NaN, 0);
        float content = Math.Max(Graphic?.NaturalWidth ?? 0, Layout.NaturalWidth(flowing));
        NaturalWidth = Width > 0 ? Width : Math.Clamp(Padding.Total.X + content, MinWidth, MaxWidth);
    }

    internal float WidthIn(float room) => Width switch
    {
        Fill => Math.Min(room, MaxWidth),
        Fit => Math.Min(room, NaturalWidth),
        _ => Width,
    };

    internal float HeightFor(float width)
    {
        if (Height > 0)
            return Height;
        if (lastMeasure.Width != width)
        {
            float inner = width - Padding.Total.X;
            lastMeasure = (width, Padding.Total.Y + Math.Max(Graphic?.HeightFor(inner) ?? 0, Layout.HeightFor(flowing, inner)));
        }
        return lastMeasure.Height;
    }

    /// <param name="mayOverhang">Lets the content decide the size even when the room is smaller.</param>
    internal void PutIn(Area room, Vector2 align, bool mayOverhang = false)
    {
        var space = Vector2.Max(room.Size, Vector2.Zero);
        float width = mayOverhang && Width == Fit ? NaturalWidth : WidthIn(space.X);
        float height = Height == Fill ? space.Y : HeightFor(width);
        var size = new Vector2(width, Height == Fit && !mayOverhang ? Math.Min(height, space.Y) : height);
        var corner = room.At(align) - size * align + Offset;
        Box = new(corner, corner + size);
    }

    void ArrangeChildren()
    {
        Layout.Arrange(flowing, Inner);
        foreach (var child in children)
        {
            if (child.Anchor is { } anchor)
                child.PutIn(Outer, anchor, mayOverhang: true);
        }
        Control?.Arrange(this);
    }
}
