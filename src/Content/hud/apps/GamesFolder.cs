/*
 * Builds the folder as a card on a full-size backdrop and returns it hidden, so the caller has to
 * place it and show it.
 */
namespace Hashyard.Content;

/// <summary>Three games that are on the phone but cannot be played. A click anywhere puts the folder away.</summary>
static class GamesFolder
{
    public static SceneObject Build()
    {
        var folder = Ui.Stack(Ui.Card(
                    Ui.Text("Term/Phone/Games", Styles.Title),
                    Entry(Icons.Btc, "Coin Flip Orbit"), Entry(Icons.Crypto, "Crypto Fall"), Entry(Icons.Etc, "Blockchain Snake"))
                .FillWidth().PopsIn())
            .Named("GamesFolder").Fill().Pad(18).Skinned(new(Palette.Dusk, 22)).Add(new Button { Lively = false }).Hidden();
        // Added in a second step because the component needs the finished folder as the canvas it
        // puts away.
        return folder.Add(new DisableCanvasButton { canvas = folder });
    }

    /// <summary>
    /// A row has no button of its own; the faded picture and the lock mark it as unavailable.
    /// </summary>
    static SceneObject Entry(Icon icon, string name) => Ui.Well(
        Ui.Picture(icon, 48).Tinted(Color.White.WithAlpha(0.4f)),
        Ui.Column(Ui.Text(name, Styles.Strong.In(Palette.InkSoft)).OneLine(), Ui.Text("Term/Phone/Unavailable", Styles.Note))
            .Gap(0).Align(Anchor.Left).FillWidth(),
        Ui.Picture(Icons.Lock, 28));
}
