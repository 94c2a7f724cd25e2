/*
 * Builds the card that sells a building with a construction time, and keeps the widgets that its
 * logic drives. The constructor lays the card out through OfferCard and fills the fields from out
 * values on the way; Controls then bundles them with the label on the floor pad. Skip and halve
 * start hidden, and nothing here shows them.
 */
using static Hashyard.Content.OfferCard;

namespace Hashyard.Content;

/// <summary>The card over the offer of a building that takes time: what it is, what it gives, and how to get it sooner.</summary>
public sealed class ConstructionPanel
{
    public const string NameTerms = "Term/SO/Building/";

    readonly Button buy, skip, halve;
    readonly Label buyText, timeText, skipText, halveText;
    /// <summary>
    /// Both lie in one stack inside the halve button, the spinner hidden at first, so showing one
    /// without hiding the other draws them over each other.
    /// </summary>
    readonly SceneObject halveLabel, halveSpinner;

    /// <param name="figures">Made with <see cref="Figure"/>.</param>
    public ConstructionPanel(ConstructionTypeSO kind, Sprite picture, params SceneObject[] figures)
    {
        Root = OfferCard.Build(out var canvas, NameTerms + kind.name, picture, [.. figures, Remark(Icons.Clock, "", out timeText)],
        [
            Buy(out buy, out buyText),
            Wide(Tone.Blue, "Skip", out skip, Ui.Text("Term/Offer/Skip", Styles.Small.On(Tone.Blue)).OneLine(),
                Ui.Text(out skipText, "", Lettering.On(Tone.Blue))).Hidden(),
            Ui.Button(Tone.Purple, Ui.Stack(
                    Ui.Column(Ui.Text("Term/Offer/Halve", Styles.Small.On(Tone.Purple)).OneLine(),
                        Ui.Text(out halveText, " -50%", Lettering.On(Tone.Purple))).Gap(0).As(out halveLabel),
                    Ui.Picture(Icons.Gear, 30).Add(new TweenAnimation(gear => Tween.Spin(gear, new(0, 0, -360), seconds: 1.2f)
                        .Looping()) { PlaysWhenShown = true }).Hidden().As(out halveSpinner)))
                .Named("Halve").Size(Rect.Fill, 52).Pad(6, 2, 6, 6).Bind(out halve).Hidden(),
        ]);
        Canvas = canvas;
    }

    public SceneObject Root { get; }
    public Canvas Canvas { get; }

    /// <summary>
    /// The arguments go by position, and the spinner comes before the label, unlike in the fields.
    /// Both are SceneObjects, so a swap would still compile.
    /// </summary>
    public ConstructionControls Controls(Label padText) =>
        new(buy, skip, halve, buyText, timeText, skipText, halveText, padText, halveSpinner, halveLabel);
}
