using Hashyard.Desktop;

namespace Hashyard.Desktop.Tests;

/// <summary>What a tile of the kept picture still lacks after a part of it, such as a band of rows, is painted.</summary>
public class TileGridTests
{
    [Fact]
    public void WithoutLeavesARectangleOrKeepsAll()
    {
        var rect = new PixelRect(0, 0, 100, 80);
        (PixelRect Cut, PixelRect Left)[] cases =
        [
            (new(100, 0, 150, 80), rect),
            (new(-5, -5, 105, 85), default),
            // Whole rows or columns from an edge.
            (new(0, -10, 100, 24), new(0, 24, 100, 80)),
            (new(-1, 50, 101, 90), new(0, 0, 100, 50)),
            (new(-20, 0, 30, 80), new(30, 0, 100, 80)),
            (new(60, -1, 100, 80), new(0, 0, 60, 80)),
            // What is left would not be a rectangle.
            (new(0, 20, 100, 40), rect),
            (new(0, 0, 99, 24), rect),
            (new(50, 40, 120, 90), rect),
        ];
        Assert.All(cases, test => Assert.Equal(test.Left, rect.Without(test.Cut)));
    }

    [Fact]
    public void ABandFromTheBottomTakesOffOnlyTheRowsItSpans()
    {
        var tile = Claimed();
        tile.Stale = new(0, 40, 192, 192);
        tile.Rough = new(0, 0, 100, 192);

        tile.Painted(new(0, 0, 192, 64), roughly: false);
        Assert.Equal((new PixelRect(0, 64, 192, 192), new PixelRect(0, 64, 100, 192)), (tile.Stale, tile.Rough));

        // As wide as the rough part but not the stale one.
        tile.Painted(new(0, 64, 100, 128), roughly: false);
        Assert.Equal((new PixelRect(0, 64, 192, 192), new PixelRect(0, 128, 100, 192)), (tile.Stale, tile.Rough));

        tile.Painted(new(0, 64, 192, 192), roughly: false);
        Assert.True(tile.Stale.IsEmpty && tile.Rough.IsEmpty);
    }

    [Fact]
    public void APartPaintedRoughlyIsNoLongerStaleButRough()
    {
        var tile = Claimed();
        Assert.Equal((tile.Area, default(PixelRect)), (tile.Stale, tile.Rough));

        tile.Painted(new(0, 0, 192, 96), roughly: true);
        Assert.Equal((new PixelRect(0, 96, 192, 192), new PixelRect(0, 0, 192, 96)), (tile.Stale, tile.Rough));

        tile.Painted(new(0, 96, 192, 192), roughly: true);
        Assert.Equal((default(PixelRect), tile.Area), (tile.Stale, tile.Rough));
    }

    static TileGrid.Tile Claimed()
    {
        var tile = new TileGrid(192, 3, 3).Claim(new(0, 0, 1, 1), [])[0];
        Assert.Equal(new PixelRect(0, 0, 192, 192), tile.Area);
        return tile;
    }
}
