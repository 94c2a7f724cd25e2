using Hashyard.Desktop;

namespace Hashyard.Desktop.Tests;

/// <summary>The rectangles that the smoothing runs over: every marked cell once, and as few rectangles as rows allow.</summary>
public class CellMaskTests
{
    // A view of 8 by 8 cells of 8 pixels, away from the sheet's origin.
    static readonly PixelRect View = new(100, 50, 164, 114);

    // Cells from the view's corner, as marked on the sheet and as the rectangles come out.
    static PixelRect Marked(int left, int bottom, int right, int top) => new PixelRect(left, bottom, right, top).Scaled(8).Moved(View.Left, View.Bottom);

    static PixelRect Out(int left, int bottom, int right, int top) => new PixelRect(left, bottom, right, top).Scaled(8);

    [Fact]
    public void RowsOfTheSameSpanShareOneRectangle()
    {
        (PixelRect[] Marks, PixelRect[] Expected)[] cases =
        [
            ([Marked(1, 1, 4, 6)], [Out(1, 1, 4, 6)]),
            // Two boxes side by side stay two, each whole.
            ([Marked(0, 0, 2, 4), Marked(5, 2, 7, 8)], [Out(0, 0, 2, 4), Out(5, 2, 7, 8)]),
            // Overlapping marks are one box where they span the same cells.
            ([Marked(2, 2, 5, 5), Marked(2, 3, 5, 7)], [Out(2, 2, 5, 7)]),
            // Where a row's span changes, a new rectangle begins.
            ([Marked(0, 0, 4, 2), Marked(0, 0, 2, 4)], [Out(0, 0, 4, 2), Out(0, 2, 2, 4)]),
            // A run carries on the second of two below it, past the first that stopped.
            ([Marked(0, 0, 2, 2), Marked(4, 0, 6, 4)], [Out(0, 0, 2, 2), Out(4, 0, 6, 4)]),
            // A run across two below it matches neither.
            ([Marked(0, 0, 2, 1), Marked(3, 0, 5, 1), Marked(0, 1, 5, 2)], [Out(0, 0, 2, 1), Out(3, 0, 5, 1), Out(0, 1, 5, 2)]),
            // A box that ends and one of the same span further up, with an empty row between.
            ([Marked(1, 0, 3, 2), Marked(1, 3, 3, 5)], [Out(1, 0, 3, 2), Out(1, 3, 3, 5)]),
            // Only what lies in the view.
            ([Marked(-3, -2, 2, 1), Marked(9, 0, 12, 3)], [Out(0, 0, 2, 1)]),
        ];
        var mask = new CellMask();
        Assert.All(cases, test =>
        {
            mask.Reset(View);
            foreach (var mark in test.Marks)
                mask.Mark(mark);
            Assert.Equal(test.Expected, mask.Strips().ToArray());
        });
    }
}
