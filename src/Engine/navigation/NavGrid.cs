namespace Hashyard.Engine;

/// <summary>One level floor as square cells, each open or blocked by the solids that stand on it.</summary>
public sealed partial class NavGrid
{
    // Lower things are walked over, higher ones under.
    const float KerbHeight = 0.3f, HeadHeight = 1.3f;

    readonly float cellSize, clearance;
    readonly Layers blockedBy;
    readonly int columns, rows;
    readonly bool[] blocked;

    /// <param name="area">Its bottom is the floor's height.</param>
    /// <param name="clearance">How far a walker's middle keeps from solids.</param>
    public NavGrid(Bounds area, float cellSize = 0.25f, float clearance = 0.2f, Layers blockedBy = Layers.Scenery | Layers.PathFinder)
    {
        (Area, this.cellSize, this.clearance, this.blockedBy) = (area, cellSize, clearance, blockedBy);
        (columns, rows) = ((int)MathF.Ceiling(area.Size.X / cellSize), (int)MathF.Ceiling(area.Size.Z / cellSize));
        blocked = new bool[columns * rows];
        Update(area);
    }

    public Bounds Area { get; }

    /// <summary>Changes with every update, after which paths may be out of date.</summary>
    public int Version { get; private set; }

    /// <summary>Looks at the solids again where the box, with a walker's clearance around it, covers the floor.</summary>
    public void Update(Bounds changed)
    {
        var (first, last) = CellRange(changed);
        for (int row = first.Row; row <= last.Row; row++)
            blocked.AsSpan(row * columns + first.Column, last.Column - first.Column + 1).Clear();

        var looked = new Bounds(CenterOf(first), CenterOf(last)).Grown(clearance);
        foreach (var solid in Physics.SolidsIn(new(
            looked.Min with { Y = Area.Min.Y + KerbHeight }, looked.Max with { Y = Area.Min.Y + HeadHeight })))
        {
            if ((solid.Layer & blockedBy) != 0)
                Block(solid.Box);
        }
        Version++;
    }

    public bool IsOpen(Vector3 point) => Covers(point) && !blocked[IndexOf(CellAt(point))];

    /// <summary>The point itself on open floor, else the middle of the nearest open cell; always at the floor's height.</summary>
    public Vector3 Nearest(Vector3 point) => IsOpen(point) ? point with { Y = Area.Min.Y } : CenterOf(NearestOpenCell(point));

    void Block(UprightBox box)
    {
        var (first, last) = CellRange(box.Bounds);
        for (int row = first.Row; row <= last.Row; row++)
        {
            for (int column = first.Column; column <= last.Column; column++)
                blocked[row * columns + column] |= box.DistanceAcross(CenterOf(new(column, row))) < clearance;
        }
    }

    Cell NearestOpenCell(Vector3 point)
    {
        var middle = CellAt(point);
        var (best, bestDistance) = (middle, float.PositiveInfinity);
        for (int ring = 0; ring < Math.Max(columns, rows) && (ring - 1) * cellSize < bestDistance; ring++)
        {
            for (int down = -ring; down <= ring; down++)
            {
                // Between its first and last row, a ring has only its two ends.
                for (int across = -ring; across <= ring; across += Math.Abs(down) == ring ? 1 : 2 * ring)
                {
                    var cell = new Cell(middle.Column + across, middle.Row + down);
                    if (IsOpen(cell) && (CenterOf(cell) - point).Flat().Length() is var distance && distance < bestDistance)
                        (best, bestDistance) = (cell, distance);
                }
            }
        }
        return best;
    }

    bool Covers(Vector3 point) => Area.Contains(point with { Y = Area.Min.Y });

    bool IsOpen(Cell cell) => (uint)cell.Column < columns && (uint)cell.Row < rows && !blocked[IndexOf(cell)];

    (Cell First, Cell Last) CellRange(Bounds box) => (CellAt(box.Grown(clearance).Min), CellAt(box.Grown(clearance).Max));

    Cell CellAt(Vector3 point) => new(
        Math.Clamp((int)((point.X - Area.Min.X) / cellSize), 0, columns - 1),
        Math.Clamp((int)((point.Z - Area.Min.Z) / cellSize), 0, rows - 1));

    Vector3 CenterOf(Cell cell) => Area.Min + new Vector3(cell.Column + 0.5f, 0, cell.Row + 0.5f) * cellSize;

    int IndexOf(Cell cell) => cell.Row * columns + cell.Column;

    readonly record struct Cell(int Column, int Row);
}
