/*
 * Builds the panel on which the player picks where to travel. Build makes an entry for each of
 * four places through Entry, which makes two tiles with Tile: one to set off and one for a locked
 * place. Both go into the row side by side and start hidden, so which of them shows is left to the
 * code that holds the entries. The DestinationPanel gets the same entries, and the caller gets
 * that panel through the out parameter.
 */
using Place = Hashyard.Game.Transport.State;

namespace Hashyard.Content;

static class DestinationScreen
{
    /// <summary>
    /// Shared by the open and the locked tile, so a place takes the same room in either state.
    /// </summary>
    const float TileWidth = 138, TileHeight = 108;

    public static SceneObject Build(out DestinationPanel panel)
    {
        // An array, so the tiles are built just once. The row and the panel both read it and must
        // see the same buttons. Its order is the order of the places in the row, and each place
        // gives two neighbours there, Go before Locked.
        DestinationPanel.Entry[] entries =
        [
            Entry(Place.HOME, Tone.Green, Icons.HomeSign, "Term/Transport/Home"),
            Entry(Place.SATORN, Tone.Blue, Icons.Miner, "Term/Transport/Satorn"),
            Entry(Place.SUPERMARKET, Tone.Teal, Icons.Cart, "Term/Transport/Supermarket"),
            Entry(Place.COFFEESHOP, Tone.Gold, Icons.Coffee, "Term/Transport/Coffee shop"),
        ];
        return Ui.WorldPanel("Destinations", Ui.Card(
                Ui.Text("Term/Transport/Where to?", Styles.Strong.Sized(20)).OneLine(),
                Ui.Row(entries.SelectMany(entry => new[] { entry.Go.Owner, entry.Locked.Owner }))).Gap(6).Pad(12, 8, 12, 12))
            .Switched(out var canvas).KeptClearOfHud(andPlayer: true)
            .Add(new DestinationPanel { canvas = canvas, entries = entries }, out panel);
    }

    /// <summary>The button that sets off is named after its place.</summary>
    static DestinationPanel.Entry Entry(Place place, Tone tone, Icon icon, string name)
    {
        // The name comes from the place's value and not from the text shown, so Place.HOME gives
        // "HOME" whatever the language.
        var go = Tile(tone, Ui.Picture(icon, 60), Ui.Text(name, Styles.Strong.On(tone)).OneLine()).Named($"{place}");
        var locked = Tile(Tone.Mist,
            Ui.Picture(Icons.Lock, 42),
            Ui.Text(name, Styles.Strong.Sized(16).In(Palette.InkSoft)).OneLine(),
            Ui.Text(out var level, "", Styles.Strong.Sized(16)).OneLine()).Named("Locked");
        // Require finds the buttons because the root that Tile returns is itself a button. The
        // level text is still empty here and is passed on to be filled in later.
        return new(place, go.Require<Button>(), locked.Require<Button>(), level);
    }

    static SceneObject Tile(Tone tone, params IEnumerable<SceneObject> content) =>
        Ui.Button(tone, Ui.Column(content).Gap(1).FillWidth()).Size(TileWidth, TileHeight).Pad(8, 3, 8, 7).Hidden();
}
