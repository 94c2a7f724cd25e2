/*
 * Builds the hidden popup that shows a shelf's slots as tiles, with a caption and a sell button.
 * Grid makes one set of tiles per shelf size, and the three hidden sets are stacked in the same
 * place in the dialog. ShelvePanelManager receives the grids and controls.
 */
namespace Hashyard.Content;

/// <summary>The screen behind a shelf's Inspect button.</summary>
static class ShelfPanel
{
    /// <summary>
    /// Five columns take 5 * 104 = 520 of the dialog's width of 620, before any gaps.
    /// </summary>
    const float TileSize = 104;

    public static SceneObject Build()
    {
        // The slot counts match the small, medium and large shelves and fill 1, 2 and 3 rows; a
        // shelf with another count needs its grid changed too.
        ShelvePanelManager.Grid[] grids = [Grid(slots: 4, columns: 4), Grid(slots: 8, columns: 4), Grid(slots: 15, columns: 5)];
        var sell = Ui.Button(Tone.Green, Ui.Text(out var sellLabel, "", Styles.Strong.Sized(20).On(Tone.Green)).OneLine());
        var dialog = Ui.Dialog(Tone.Indigo, "Term/Shelf/Title",
                Ui.Stack(grids.Select(grid => grid.Root)),
                Ui.Well(
                        Ui.Text(out var caption, "", Styles.Strong).FillWidth().Align(Anchor.Left),
                        sell.Named("Sell").Width(230).PopsIn().Hidden().Bind(out Button sellButton))
                    .Height(68))
            .Width(620).PopsIn().Child(Ui.CloseButton().Bind(out Button close));

        return Node("ShelfPanel").Child(Ui.Popup("Screen", dialog).Hidden().As(out var screen)).Add(new ShelvePanelManager
        {
            shelvePanel = screen,
            grids = grids,
            closeButton = close,
            sellButton = sellButton,
            sellLabel = sellLabel,
            caption = caption,
            tweenBaseDelay = 0.1f,
            tweenDelay = 0.04f,
        });
    }

    static ShelvePanelManager.Grid Grid(int slots, int columns)
    {
        // ToArray matters: left lazy, the hollows and the returned tiles would each run Tile again
        // and hold different objects.
        var tiles = Enumerable.Range(1, slots).Select(Tile).ToArray();
        // The hollows stay when a tile is hidden, so that a gap on the shelf is a gap here.
        var hollows = tiles.Select(tile => Ui.Stack(tile.Owner).Size(TileSize).Skinned(Tone.Mist.Flat(18)));
        return new(Ui.Grid(columns, hollows).Hidden(), tiles);
    }

    /// <summary>
    /// Returns the component rather than its scene object, which Grid reaches through Owner.
    /// </summary>
    static ShelveTile Tile(int number)
    {
        Ui.Stack(
                Ui.Picture(out var picture, null, TileSize - 14),
                Status(Icons.Thief, Tone.Dark).As(out var stolen),
                Status(Icons.Flame, Tone.Red).As(out var burning),
                Ui.Stack().Fill().Skinned(new(Color.Clear, 18) { Border = 5, BorderColor = Tone.Green.Bottom }).Hidden()
                    .As(out var marker))
            .Named($"Slot {number}").Size(TileSize).Skinned(Tone.Paper.Raised(18)).Add(new Button(), out var button)
            .Add(new ShelveTile
            {
                button = button,
                picture = picture,
                selectionMarker = marker,
                stolenOverlay = stolen,
                burningOverlay = burning,
            }, out var tile);
        return tile;
    }

    /// <summary>
    /// The tint fills the tile with the same corner radius of 18, and the icon sits at the bottom
    /// right, leaving the picture visible.
    /// </summary>
    static SceneObject Status(Sprite icon, Tone tone) => Ui.Stack(Ui.Picture(icon, 46).Pin(Anchor.BottomRight, -3, 5))
        .Fill().Skinned(new(tone.Bottom.WithAlpha(0.25f), 18)).Hidden();
}
