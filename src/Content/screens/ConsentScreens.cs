/*
 * Builds the privacy popup and two separate age popups, and hands their controls to the components
 * that run them. PrivacyGate returns a node with a hidden popup and gives its ConsentGate to the
 * caller, who uses that to ask. AgeSlider and BirthDate each return a popup with its component
 * already on it. None of the methods reads an answer; they only connect toggles, lists and
 * buttons.
 */
namespace Hashyard.Content;

/// <summary>The privacy popup, and two ways to ask for an age.</summary>
public static class ConsentScreens
{
    /// <summary>Goes into the start scene, and shows nothing until the gate is asked.</summary>
    public static SceneObject PrivacyGate(out ConsentGate gate)
    {
        // Built ahead of the dialog because it is used twice, as a part of the dialog and as the
        // panel the gate opens. It starts hidden, with both toggles already on.
        var options = Ui.Column(
                Choice(Icons.Chart, "Term/Consent/Analytics", "Term/Consent/Analytics note", out var analytics),
                Choice(Icons.Offer, "Term/Consent/Ads", "Term/Consent/Ads note", out var ads))
            .Named("Options").Gap(8).FillWidth().Hidden();
        var dialog = Ui.Dialog(Tone.Blue, "Term/Consent/Title",
            Ui.Row(
                Ui.Picture(Icons.Security, 96),
                Ui.Column(
                    Ui.Text("Term/Consent/Welcome", Styles.Title).FillWidth().Align(Anchor.Left),
                    Ui.Text("Term/Consent/Body").FillWidth().Align(Anchor.Left)).Gap(4).FillWidth()).Gap(16).FillWidth(),
            options,
            Ui.Text("Term/Consent/Age", Styles.Note),
            Ui.Row(
                Ui.Button(Tone.Indigo, "Term/Consent/Options").FillWidth().Bind(out Button more),
                Ui.Button(Tone.Green, "Term/Consent/Accept").FillWidth().Bind(out Button accept)).FillWidth(),
            Ui.Row(Link("Term/Consent/Privacy policy", out var privacy), Link("Term/Consent/Terms of use", out var terms))
                .Gap(24));
        var popup = Ui.Popup("PrivacyPolicyPopup", dialog.Width(560).PopsIn()).Hidden();

        // The gate sits on the outer node, so it is not hidden along with its popup.
        return Node("ConsentGate").Child(popup).Add(new ConsentGate
        {
            privacyPolicyPopup = popup,
            optionsPanel = options,
            optionsButton = more,
            policyAcceptButton = accept,
            privacyPolicyButton = privacy,
            termsOfUseButton = terms,
            adToggle = ads,
            analyticsToggle = analytics,
        }, out gate);
    }

    /// <summary>
    /// The label shows 0 until SliderAgeSelection writes to it.
    /// </summary>
    public static SceneObject AgeSlider() => Ui.Popup("AgeSlider", Ui.Dialog(Tone.Blue, "Term/Consent/How old are you?",
            Ui.Text(out var age, "0", Styles.Huge),
            Ui.Slider(out var slider, Tone.Blue),
            Ui.Button(Tone.Green, "Term/Consent/Confirm").Bind(out Button confirm)).PopsIn())
        .Add(new SliderAgeSelection { slider = slider, ageText = age, confirmButton = confirm });

    /// <summary>
    /// The three lists start empty and share one row template, DateItem. The age label is empty
    /// too, until DatePicker writes it.
    /// </summary>
    public static SceneObject BirthDate() => Ui.Popup("BirthDate", Ui.Dialog(Tone.Blue, "Term/Consent/When were you born?",
            Ui.Well(Ui.List(out var days), Ui.List(out var months).Width(170), Ui.List(out var years)).Height(260),
            Ui.Text(out var age, "", Styles.Title),
            Ui.Button(Tone.Green, "Term/Consent/Confirm").Bind(out Button confirm)).Width(480).PopsIn())
        .Add(new DatePicker
        {
            item = DateItem,
            days = days,
            months = months,
            years = years,
            ageText = age,
            confirmButton = confirm,
        });

    /// <summary>
    /// A row has two labels, one for each look, and the toggle swaps them. Whoever fills a row must
    /// write both, or its text would be missing or different once it is chosen.
    /// </summary>
    static readonly Template DateItem = new("DateItem", () => Ui.Stack(
            Ui.Text("", Styles.Strong).As(out var idle),
            Ui.Stack(Ui.Text("", Styles.Strong.On(Tone.Blue))).Fill().Skinned(Tone.Blue.Flat(11)).As(out var chosen))
        .Size(Rect.Fill, 32).Add(new Toggle { OnLook = chosen, OffLook = idle }));

    /// <summary>
    /// The title is a text key that also serves as the toggle's name, so changing the key renames
    /// the object.
    /// </summary>
    static SceneObject Choice(Sprite icon, string title, string note, out Toggle toggle) => Ui.Well(
        Ui.Picture(icon, 40),
        Ui.Column(
            Ui.Text(title, Styles.Strong).FillWidth().Align(Anchor.Left),
            Ui.Text(note, Styles.Note).FillWidth().Align(Anchor.Left)).Gap(0).FillWidth(),
        Ui.Toggle(out toggle, on: true).Named(title));

    /// <summary>
    /// Plain text with a bare Button on it, which makes it clickable without a button's skin. Its
    /// name is the text key as well.
    /// </summary>
    static SceneObject Link(string text, out Button button) =>
        Ui.Text(text, Styles.Small.Sized(15).In(Tone.Blue.Bottom)).Named(text).Add(new Button(), out button);
}
