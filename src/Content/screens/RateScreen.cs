/*
 * Builds the rating popup and wires its parts to a RatePopup component. Star and Option each make
 * one clickable object, and Popup lays these out and then looks up their Button components to hand
 * over. The whole popup is built at once, with the smile, the complaints, the big star and the
 * Rate button hidden at first.
 */
namespace Hashyard.Content;

static class RateScreen
{
    /// <summary>
    /// This order is also that of popup_feedback, so index 1 is Pace in both.
    /// </summary>
    static readonly string[] Complaints = ["Term/Rate/Controls", "Term/Rate/Pace", "Term/Rate/Performance", "Term/Rate/Something else"];

    public static readonly Template Popup = new("RatePopup", () =>
    {
        // Stars and options are lists because each is read twice, for the layout and for the
        // buttons. A lazy sequence would build new objects on the second pass, leaving RatePopup
        // with buttons that are not on the screen.
        var stars = Enumerable.Range(0, 5).Select(Star).ToList();
        var options = Complaints.Select(Option).ToList();
        return Ui.Popup("RatePopup", Ui.Card(
                    Ui.Picture(Icons.Trophy, 84).As(out var trophy),
                    Ui.Picture(Icons.Happy, 84).Hidden().As(out var smile),
                    Ui.Text(out var info, "", Styles.Strong.Sized(20)).FillWidth(),
                    Ui.Row(stars).As(out var starRow),
                    Ui.Grid(2, options).Hidden().As(out var feedback),
                    Ui.Picture(Icons.Star, 110).PopsIn().Hidden().As(out var thanks),
                    Ui.Row(
                        Ui.Button(Tone.Indigo, "Term/Rate/Not now").Named("NotNow").Shortcut(Key.Escape).Bind(out Button later),
                        Ui.Button(Tone.Green, "Term/Rate/Submit").Named("SubmitRating").Bind(out Button submit),
                        Ui.Button(Tone.Green, "Term/Rate/Rate").Named("RateOnStore").Bind(out Button rate).Hidden()).Gap(16))
                .Width(500).Gap(16).Pad(28, 24).PopsIn())
            .Add(new RatePopup
            {
                topImageIconStar = trophy,
                topImageIconHearth = smile,
                popup_infoText = info,
                popup_starsHolder = starRow,
                popup_stars = [.. stars.Select(star => star.Require<Button>())],
                popup_feedbackHolder = feedback,
                popup_feedback = [.. options.Select(option => option.Require<Button>())],
                popup_rateStar = thanks,
                laterButton = later,
                submitButton = submit,
                rateButton = rate,
            });
    });

    /// <summary>
    /// The two ping-pong loops scale a star up to 1.25 and back.
    /// </summary>
    static SceneObject Star(int index) => Ui.Picture(Icons.Star, 66).Named($"Star_{index}").Add(new Button())
        .Add(new TweenAnimation(star => Tween.Scale(star, 1.25f, 0.12f, Ease.OutQuad).Looping(2, pingPong: true)));

    static SceneObject Option(string text) => Ui.Stack(Ui.Text(text, Styles.Strong.Outlined()).OneLine())
        .Named(text).Size(210, 48).Pad(10, 0).Skinned(new(Color.White, 14)).Add(new Button());
}
