/*
 * Sizes and places children in a grid; HeightFor and Arrange both rely on Cell, so they agree for
 * equal widths.
 */
namespace Hashyard.Engine;

/// <summary>Equal cells that share the width, filled row by row from the top left. The tallest child sets their height.</summary>
public sealed record GridLayout(int Columns, Vector2 Gap) : Layout
{
    internal override float NaturalWidth(List<Rect> children) => (base.NaturalWidth(children) + Gap.X) * Columns - Gap.X;

    /// <summary>
    /// Rounds rows up: 7 children in 3 columns make (7 + 2) / 3 = 3. Without children, Max turns
    /// -Gap.Y into 0.
    /// </summary>
    internal override float HeightFor(List<Rect> children, float width) =>
        Math.Max(0, (Cell(children, width).Y + Gap.Y) * ((children.Count + Columns - 1) / Columns) - Gap.Y);

    internal override void Arrange(List<Rect> children, Area room)
    {
        var cell = Cell(children, room.Size.X);
        for (int i = 0; i < children.Count; i++)
        {
            // As y points up, rows step down, and subtracting the cell's height gives its bottom
            // left, the Min of its Area.
            var corner = room.At(Anchor.TopLeft) + (cell + Gap) * new Vector2(i % Columns, -(i / Columns)) - cell with { X = 0 };
            children[i].PutIn(new(corner, corner + cell), Align);
        }
    }

    Vector2 Cell(List<Rect> children, float width)
    {
        // Reverses NaturalWidth: width 320, gap 10 and 3 columns give 330 / 3 - 10 = 100.
        float cellWidth = (width + Gap.X) / Columns - Gap.X;
        return new(cellWidth, base.HeightFor(children, cellWidth));
    }
}
