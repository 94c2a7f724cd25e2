namespace Hashyard.Engine;

/// <summary>A line through points given as fractions of the element's size, as in a price chart.</summary>
public sealed class Polyline : Graphic
{
    public float Thickness = 4;

    public List<Vector2> Points { get; } = [];

    internal override void WriteInputs(LayoutInputs inputs)
    {
        base.WriteInputs(inputs);
        // The points are a list that tells nobody of its changes.
        inputs.Untold = true;
        inputs.Add(Thickness);
        inputs.AddAll(Points);
    }

    internal override void Draw(DrawList list, Rect rect)
    {
        for (int i = 1; i < Points.Count; i++)
            list.Segment(rect.Inner.At(Points[i - 1]), rect.Inner.At(Points[i]), Thickness, Color);
    }
}
