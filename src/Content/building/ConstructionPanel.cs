namespace Hashyard.Content;

/// <summary>The card over the offer of a building that takes time: what it is, what it gives, and how to get it sooner.</summary>
public sealed class ConstructionPanel
{
    public const string NameTerms = "Term/SO/Building/";

    static readonly TextStyle Lettering = Styles.Strong.Sized(16);

    readonly Button buy, skip, halve;
    readonly Label buyText, timeText, skipText, halveText;

    /// <param name="figures">Made with <see cref="Figure"/>.</param>
    public ConstructionPanel(ConstructionTypeSO kind, Sprite picture, params SceneObject[] figures)
    {
        // Wide and low, to fit between the player's head and the HUD.
        Root = Ui.WorldPanel("Popup", Ui.Card(Ui.Row(
                Ui.Stack(Ui.Picture(picture, 108)).Size(116).Skinned(Tone.Mist.Flat(14)),
                Ui.Column(
                    Ui.Text(NameTerms + kind.name, Styles.Title.Sized(20)).OneLine().FillWidth(),
                    Ui.Row([.. figures,
                        Chip(Icons.Clock, Ui.Text(out timeText, "", Lettering).OneLine().FillWidth()).FillWidth()])
                        .Gap(5).FillWidth(),
                    Ui.Row(
                        Wide(Tone.Green, "Buy", out buy, Ui.Text(out buyText, "", Lettering.On(Tone.Green))),
                        Wide(Tone.Blue, "Skip", out skip, Ui.Text("Term/Offer/Skip", Styles.Small.On(Tone.Blue)).OneLine(),
                            Ui.Text(out skipText, "", Lettering.On(Tone.Blue))).Hidden(),
                        Wide(Tone.Purple, "Halve", out halve, Ui.Text("Term/Offer/Halve", Styles.Small.On(Tone.Purple)).OneLine(),
                            Ui.Text(out halveText, " -50%", Lettering.On(Tone.Purple))).Hidden()).Gap(6).FillWidth())
                    .Gap(5).Width(252)))
            .Pad(10)).Switched(out var canvas);
        Canvas = canvas;
    }

    public SceneObject Root { get; }
    public Canvas Canvas { get; }

    public static SceneObject Figure(Sprite icon, float amount, out Label label) =>
        Chip(icon, Ui.Text(out label, FormattableString.Invariant($"+{amount}"), Lettering));

    public ConstructionControls Controls(Label padText) => new(buy, skip, halve, buyText, timeText, skipText, halveText, padText);

    static SceneObject Chip(Sprite icon, SceneObject text) =>
        Ui.Row(Ui.Picture(icon, 22), text).Gap(3).Pad(6, 4).Skinned(Tone.Mist.Flat(10));

    static SceneObject Wide(Tone tone, string name, out Button button, params SceneObject[] lines) =>
        Ui.Button(tone, Ui.Column(lines).Gap(0)).Named(name).Size(Rect.Fill, 52).Pad(6, 2, 6, 6).Bind(out button);
}
