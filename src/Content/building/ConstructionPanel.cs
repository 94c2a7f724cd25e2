using static Hashyard.Content.OfferCard;

namespace Hashyard.Content;

/// <summary>The card over the offer of a building that takes time: what it is, what it gives, and how to get it sooner.</summary>
public sealed class ConstructionPanel
{
    public const string NameTerms = "Term/SO/Building/";

    readonly Button buy, skip, halve;
    readonly Label buyText, timeText, skipText, halveText;

    /// <param name="figures">Made with <see cref="Figure"/>.</param>
    public ConstructionPanel(ConstructionTypeSO kind, Sprite picture, params SceneObject[] figures)
    {
        Root = OfferCard.Build(out var canvas, NameTerms + kind.name, picture, [.. figures, Remark(Icons.Clock, "", out timeText)],
        [
            Buy(out buy, out buyText),
            Wide(Tone.Blue, "Skip", out skip, Ui.Text("Term/Offer/Skip", Styles.Small.On(Tone.Blue)).OneLine(),
                Ui.Text(out skipText, "", Lettering.On(Tone.Blue))).Hidden(),
            Wide(Tone.Purple, "Halve", out halve, Ui.Text("Term/Offer/Halve", Styles.Small.On(Tone.Purple)).OneLine(),
                Ui.Text(out halveText, " -50%", Lettering.On(Tone.Purple))).Hidden(),
        ]);
        Canvas = canvas;
    }

    public SceneObject Root { get; }
    public Canvas Canvas { get; }

    public ConstructionControls Controls(Label padText) => new(buy, skip, halve, buyText, timeText, skipText, halveText, padText);
}
