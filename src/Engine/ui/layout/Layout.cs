namespace Hashyard.Engine;

/// <summary>Arranges the children that have no anchor. This one lays them over each other.</summary>
public record Layout
{
    public static readonly Layout Overlay = new();

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;

    internal virtual float NaturalWidth(List<Rect> children)
    {
        float width = 0;
        foreach (var child in children)
            width = Math.Max(width, child.NaturalWidth);
        return width;
    }

    internal virtual float HeightFor(List<Rect> children, float width)
    {
        float height = 0;
        foreach (var child in children)
            height = Math.Max(height, child.HeightFor(child.WidthIn(width)));
        return height;
    }

    internal virtual void Arrange(List<Rect> children, Area room)
    {
        foreach (var child in children)
            child.PutIn(room, Align);
    }
}
