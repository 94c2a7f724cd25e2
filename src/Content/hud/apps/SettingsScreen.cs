/*
 * Builds the settings page and passes its controls to PhoneSettings. The out variables are
 * assigned while the page's arguments are evaluated, so the component at the end of the chain can
 * already use them.
 */
namespace Hashyard.Content;

static class SettingsScreen
{
    /// <summary>
    /// The graphics slider moves in whole steps up to FramerateManager.High, so a new level there
    /// widens it without a change here. The note about the reset consent starts hidden and goes to
    /// PhoneSettings as revokedNote. In spite of its name, arrowLeftNextLanguage is the button for
    /// the previous language.
    /// </summary>
    public static void AddTo(Hud hud) => hud.App(out _, Tone.Mist, Icons.Gear, "Term/Phone/Settings", Ui.Column(
            Setting(Icons.Sound, "Term/Settings/Sound", Ui.Toggle(out var sound).Named("Sound")),
            Setting(Icons.Music, "Term/Settings/Music", Ui.Toggle(out var music).Named("Music")),
            Setting(Icons.Phone, "Term/Settings/Vibration", Ui.Toggle(out var haptics).Named("Vibration")),
            Setting(Icons.Sun, "Term/Settings/Graphics",
                Ui.Slider(out var graphics, Tone.Blue).Width(160).With<Slider>(slider => (slider.Max, slider.WholeNumbers) = (FramerateManager.High, true))),
            Ui.Well(
                Ui.Picture(Icons.Language, 32),
                Ui.RoundButton(Tone.Blue, Icons.Back, 36).Named("PreviousLanguage").Bind(out Button previous),
                Ui.Text(out var language, "", Styles.Strong.Sized(20)).FillWidth(),
                Ui.RoundButton(Tone.Blue, Icons.Next, 36).Named("NextLanguage").Bind(out Button next)).Height(52),
            Ui.Row(
                Small("Term/Settings/Reset consent").Bind(out Button revoke),
                Small("Term/Consent/Privacy policy").Bind(out Button privacy)).Gap(6).FillWidth(),
            Ui.Text("Term/Settings/Consent was reset", Styles.Note).Hidden().As(out var revoked),
            Ui.Spacer(),
            Ui.Text("Term/Settings/Legal", Styles.Note).Add(new Links()).Add(new HyperlinkOpener()),
            Ui.Text(out var version, "", Styles.Note)).Gap(6).Fill())
        .Add(new PhoneSettings
        {
            ToggleSound = sound,
            ToggleMusic = music,
            ToggleHaptik = haptics,
            ToggleGraphicsSlider = graphics,
            arrowLeftNextLanguage = previous,
            arrowRightNextLanguage = next,
            currentLanguage = language,
            revokeButton = revoke,
            revokedNote = revoked,
            privacyPolicyButton = privacy,
            versionLabel = version,
        });

    /// <summary>
    /// The name fills the free width, which pushes the control, a toggle or a slider, to the right
    /// edge of the row.
    /// </summary>
    static SceneObject Setting(Icon icon, string name, SceneObject control) =>
        Ui.Well(Ui.Picture(icon, 32), Ui.Text(name, Styles.Strong).OneLine().FillWidth().Align(Anchor.Left), control).Height(52);

    /// <summary>
    /// The term serves as both the caption and the object's name, so changing it also changes the
    /// name that a lookup would need.
    /// </summary>
    static SceneObject Small(string text) =>
        Ui.Button(Tone.Indigo, Ui.Text(text, Styles.Strong.Sized(15).On(Tone.Indigo))).Named(text).FillWidth().Pad(8, 2, 8, 6);
}
