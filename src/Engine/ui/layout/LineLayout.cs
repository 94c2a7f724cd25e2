namespace Hashyard.Engine;

/// <summary>
/// A row from left to right or a column from top to bottom. Children that fill share what is left; when there is too
/// little room, those that fit their content give way, so that a long translation shrinks instead of spilling out.
/// </summary>
public sealed record LineLayout(bool IsRow, float Gap) : Layout
{
    internal override float NaturalWidth(List<Rect> children)
    {
        if (!IsRow)
            return base.NaturalWidth(children);
        float width = Gaps(children), widestFilling = 0;
        int filling = 0;
        foreach (var child in children)
        {
            if (child.Width == Rect.Fill)
                (filling, widestFilling) = (filling + 1, Math.Max(widestFilling, child.NaturalWidth));
            else
                width += child.NaturalWidth;
        }
        return width + filling * widestFilling;
    }

    internal override float HeightFor(List<Rect> children, float width)
    {
        float height = IsRow ? 0 : Gaps(children);
        if (IsRow)
            Share(children, new(width, 0));
        foreach (var child in children)
            height = IsRow ? Math.Max(height, child.HeightFor(child.Share)) : height + child.HeightFor(child.WidthIn(width));
        return height;
    }

    internal override void Arrange(List<Rect> children, Area room)
    {
        float spare = Share(children, room.Size);
        float along = IsRow ? room.Min.X + spare * Align.X : room.Max.Y - spare * (1 - Align.Y);
        foreach (var child in children)
        {
            child.PutIn(IsRow
                ? new(new(along, room.Min.Y), new(along + child.Share, room.Max.Y))
                : new(new(room.Min.X, along - child.Share), new(room.Max.X, along)), Align);
            along += (child.Share + Gap) * (IsRow ? 1 : -1);
        }
    }

    float Gaps(List<Rect> children) => Gap * Math.Max(0, children.Count - 1);

    float Wish(Rect child) => IsRow ? child.Width : child.Height;

    /// <summary>Gives each child its length along the line, and returns what is left over.</summary>
    float Share(List<Rect> children, Vector2 room)
    {
        float spare = (IsRow ? room.X : room.Y) - Gaps(children), yielding = 0;
        int filling = 0;
        foreach (var child in children)
        {
            bool fills = Wish(child) == Rect.Fill;
            child.Share = fills ? 0 : IsRow ? child.NaturalWidth : child.HeightFor(child.WidthIn(room.X));
            spare -= child.Share;
            filling += fills ? 1 : 0;
            yielding += Wish(child) == Rect.Fit ? child.Share : 0;
        }
        foreach (var child in children)
        {
            if (spare > 0 && Wish(child) == Rect.Fill)
                child.Share = spare / filling;
            else if (spare < 0 && yielding > 0 && Wish(child) == Rect.Fit)
                child.Share *= Math.Max(0, 1 + spare / yielding);
        }
        return spare > 0 && filling > 0 ? 0 : Math.Max(spare, Math.Min(0, spare + yielding));
    }
}
