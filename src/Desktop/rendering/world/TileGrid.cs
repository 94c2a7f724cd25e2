namespace Hashyard.Desktop;

/// <summary>
/// Bookkeeping for a texture that holds a moving window onto an endless sheet. The texture wraps around: a tile has one
/// fixed slot, and takes it over from whichever far-away tile held it before.
/// </summary>
sealed class TileGrid(int tileSize, int columns, int rows)
{
    readonly Tile[] slots = [.. Enumerable.Range(0, columns * rows).Select(_ => new Tile())];

    public int Width => tileSize * columns;
    public int Height => tileSize * rows;

    /// <summary>The tiles under a rectangle that is smaller than the grid by a tile or more. The list is reused.</summary>
    public List<Tile> Claim(PixelRect rect, List<Tile> tiles)
    {
        tiles.Clear();
        var cells = rect.IsEmpty ? default : rect.Cells(tileSize);
        for (int y = cells.Bottom; y < cells.Top; y++)
        {
            for (int x = cells.Left; x < cells.Right; x++)
            {
                var (column, row) = (Wrap(x, columns), Wrap(y, rows));
                var tile = slots[row * columns + column];
                var area = PixelRect.Sized(1, 1).Moved(x, y).Scaled(tileSize);
                if (tile.Area != area)
                {
                    (tile.Area, tile.Stale, tile.Rough) = (area, area, default);
                    tile.Slot = PixelRect.Sized(1, 1).Moved(column, row).Scaled(tileSize);
                }
                tiles.Add(tile);
            }
        }
        return tiles;
    }

    /// <summary>Where a coordinate of the endless sheet falls in a texture of the given length that wraps around.</summary>
    public static int Wrap(int value, int length) => (value % length + length) % length;

    public void Invalidate(PixelRect rect)
    {
        foreach (var tile in slots)
        {
            if (tile.Area.Overlaps(rect))
                tile.Stale = tile.Stale.Including(rect.Within(tile.Area));
        }
    }

    public void InvalidateAll()
    {
        foreach (var tile in slots)
            tile.Stale = tile.Area;
    }

    public sealed class Tile
    {
        /// <summary>Where the tile lies on the sheet.</summary>
        public PixelRect Area { get; set; }

        /// <summary>Where it is kept in the texture.</summary>
        public PixelRect Slot { get; set; }

        /// <summary>The part of the area that must be drawn before it is used.</summary>
        public PixelRect Stale { get; set; }

        /// <summary>The part that was drawn in a hurry, and can be drawn better when there is time.</summary>
        public PixelRect Rough { get; set; }

        /// <summary>Takes a painted part off what is stale, and off what is rough unless it was painted roughly itself.</summary>
        public void Painted(PixelRect part, bool roughly)
        {
            Stale = Stale.Without(part);
            Rough = roughly ? Rough.Including(part) : Rough.Without(part);
        }

        public PixelRect InTexture(PixelRect part) => part.RelativeTo(Area).Moved(Slot.Left, Slot.Bottom);
    }
}
