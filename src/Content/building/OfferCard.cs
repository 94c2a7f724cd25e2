namespace Hashyard.Content;

/// <summary>The parts of the card over an offer. It is wide and low, to fit between the player's head and the HUD.</summary>
public static class OfferCard
{
    public static readonly TextStyle Lettering = Styles.Strong.Sized(16);

    public static SceneObject Build(out Canvas canvas, string title, Sprite picture, SceneObject[] figures, SceneObject[] buttons) =>
        Ui.WorldPanel("Popup", Ui.Card(Ui.Row(
                Ui.Stack(Ui.Picture(picture, 108)).Size(116).Skinned(Tone.Mist.Flat(14)),
                Ui.Column(
                    Ui.Text(title, Styles.Title.Sized(20)).OneLine().FillWidth(),
                    Ui.Row(figures).Gap(5).FillWidth(),
                    Ui.Row(buttons).Gap(6).FillWidth()).Gap(5).Width(252)))
            .Pad(10)).Switched(out canvas).KeptClearOfHud();

    /// <summary>The card of something that is there at once.</summary>
    /// <param name="rules">Makes its rules from the canvas, the button and the button's text.</param>
    public static SceneObject Instant(
        string title, Sprite picture, SceneObject[] figures, Func<Canvas, Button, Label, InstantPopup> rules) =>
        Build(out var canvas, title, picture, figures, [Buy(out var buy, out var text)]).Add(rules(canvas, buy, text));

    public static SceneObject Figure(Sprite icon, float amount, out Label label) =>
        Chip(icon, Ui.Text(out label, amount.ToString("+0.#;-0.#", System.Globalization.CultureInfo.InvariantCulture), Lettering));

    /// <summary>Takes the room that the figures leave.</summary>
    public static SceneObject Remark(Sprite icon, string text, out Label label) =>
        Chip(icon, Ui.Text(out label, text, Lettering).OneLine().FillWidth()).FillWidth();

    public static SceneObject Buy(out Button button, out Label text) =>
        Wide(Tone.Green, "Buy", out button, Ui.Text(out text, "", Lettering.On(Tone.Green)));

    public static SceneObject Wide(Tone tone, string name, out Button button, params SceneObject[] lines) =>
        Ui.Button(tone, Ui.Column(lines).Gap(0)).Named(name).Size(Rect.Fill, 52).Pad(6, 2, 6, 6).Bind(out button);

    static SceneObject Chip(Sprite icon, SceneObject text) =>
        Ui.Row(Ui.Picture(icon, 22), text).Gap(3).Pad(6, 4).Skinned(Tone.Mist.Flat(10));
}
