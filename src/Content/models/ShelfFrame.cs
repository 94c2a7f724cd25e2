/*
 * Builds a rack mesh and the matching slot positions from the same constants, so miners placed at
 * Slots rest on the boards. The private constructor limits racks to the three shared sizes.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>An open rack for miners, 0.6 deep, with its front toward +z.</summary>
public sealed class ShelfFrame
{
    const float SlotWidth = 0.62f, SlotHeight = 0.52f, Depth = 0.6f, Foot = 0.1f, Board = 0.05f;

    public static readonly ShelfFrame Small = new(columns: 2, rows: 2, Orange);
    public static readonly ShelfFrame Medium = new(columns: 2, rows: 4, Teal);
    public static readonly ShelfFrame Large = new(columns: 3, rows: 5, Indigo);

    ShelfFrame(int columns, int rows, Color posts)
    {
        // The posts end 0.36 above the underside of the top board: two rows give a height of 0.98.
        float width = columns * SlotWidth + 0.08f, height = Foot + (rows - 1) * SlotHeight + 0.36f;
        Mesh = new MeshBuilder()
            .Repeat(rows, new(0, SlotHeight, 0), (m, _) => m.Box(new(0, Foot, 0), new(width, Board, Depth), Snow, bevel: 0.015f))
            .Mirrored(side => side.Repeat(2, new(0, 0, Depth - 0.04f), (m, _) =>
                m.Box(new(width / 2, 0, 0.02f - Depth / 2), new(0.07f, height, 0.07f), posts, bevel: 0.018f)))
            .Build();
        // Columns are centred on x 0: two lie at -0.31 and 0.31, three at -0.62, 0 and 0.62. Foot
        // + Board puts the bottom row at 0.15, on its board's top.
        Slots =
        [
            .. from row in Enumerable.Range(0, rows)
               from column in Enumerable.Range(0, columns)
               select new Vector3((column - (columns - 1) / 2f) * SlotWidth, Foot + Board + row * SlotHeight, 0),
        ];
    }

    public Mesh Mesh { get; }

    /// <summary>Where the miners stand, bottom row first.</summary>
    public IReadOnlyList<Vector3> Slots { get; }
}
