/*
 * Assembles the start scene from the title picture and four layers that may cover it, then wires
 * them to StartSceneManager. Each popup helper builds its widgets, attaches the component that
 * drives them and passes that component out, so Build can hand it on. The three popups made here
 * start hidden, and their variable texts start empty for those components to fill.
 */
namespace Hashyard.Content;

/// <summary>The start scene: the title, the loading bar and the popups that the start-up may wait for.</summary>
public static class LoadingScene
{
    /// <summary>
    /// Each run of the factory has its own labels and button, captured by the out variables and
    /// given to the CloudFileEntry beside them, so entries in the list don't share widgets.
    /// CloudRestore passes this template to its popup along with the empty column.
    /// </summary>
    public static readonly Template CloudFile = new("CloudFile", () => Ui.Well(
            Ui.Picture(Icons.Cloud, 44),
            Ui.Column(
                // Two words of a long language wrap rather than shrink to nothing.
                Ui.Text(out var name, "", Styles.Strong).FillWidth().Align(Anchor.Left),
                Ui.Text(out var date, "", Styles.Note).OneLine().FillWidth().Align(Anchor.Left)).Gap(0).FillWidth(),
            Ui.Button(Tone.Green, "Term/Start/Restore").Bind(out Button restore))
        .Add(new CloudFileEntry { nameText = name, dateText = date, restoreButton = restore }));

    /// <summary>
    /// Title and popups are created as arguments of Child, which fills the out variables before the
    /// manager is constructed from them; the Add must therefore follow.
    /// </summary>
    public static SceneObject Build() => Node(SceneNames.Loading)
        .Child(
            Curtains.Title(UiLayer.Hud, out var bar, out var version),
            NewVersion(out var versionPopup),
            CloudRestore(out var cloudPopup),
            DamagedSave(out var damagedSavePopup),
            ConsentScreens.PrivacyGate(out var gate))
        .Add(new StartSceneManager
        {
            loadingBar = bar,
            versionTextField = version,
            consentGate = gate,
            versionPopup = versionPopup,
            cloudPopup = cloudPopup,
            damagedSavePopup = damagedSavePopup,
        });

    /// <summary>
    /// Escape is bound to Later and Update has no shortcut, so a key press can only put the update
    /// off.
    /// </summary>
    static SceneObject NewVersion(out VersionPopup popup) => Ui.Popup("VersionPopup", Ui.Dialog(Tone.Purple, "Term/Start/New version",
            Ui.Picture(Icons.Rocket, 84),
            Ui.Text(out var info, ""),
            Ui.Row(
                Ui.Button(Tone.Indigo, "Term/Start/Later").FillWidth().Shortcut(Key.Escape).Bind(out Button later),
                Ui.Button(Tone.Green, "Term/Start/Update").FillWidth().Bind(out Button update)).FillWidth()).PopsIn())
        .Hidden().Add(new VersionPopup { versionInfoText = info, laterButton = later, updateButton = update }, out popup);

    /// <summary>
    /// Two dialogs share one component on the outer node. Only that node, the warning and the
    /// failure note are hidden, so showing the outer node brings up the copies alone; the warning
    /// and the note each have to be shown separately. In the warning Escape goes back, while
    /// skipping takes a click.
    /// </summary>
    static SceneObject CloudRestore(out CloudRestorePopup popup) => Node("CloudPopup").Hidden()
        .Child(
            Ui.Popup("Copies", Ui.Dialog(Tone.Blue, "Term/Start/Newer save",
                Ui.Text("Term/Start/Newer save text"),
                Ui.Column().FillWidth().As(out var entries),
                Ui.Text("Term/Start/Restore failed", Styles.Strong.Sized(16).In(Tone.Red.Bottom)).Hidden().As(out var failure),
                Ui.Button(Tone.Indigo, "Term/Start/Skip").Bind(out Button skip)).Width(520).PopsIn()),
            Ui.Popup("SkipWarning", Ui.Dialog(Tone.Red, "Term/Start/Are you sure?",
                Ui.Picture(Icons.Warning, 72),
                Ui.Text("Term/Start/Skip warning"),
                Ui.Row(
                    Ui.Button(Tone.Indigo, "Term/Start/Back").FillWidth().Shortcut(Key.Escape).Bind(out Button cancel),
                    Ui.Button(Tone.Red, "Term/Start/Skip anyway").FillWidth().Bind(out Button confirm)).FillWidth()).PopsIn())
                .Hidden().As(out var warning))
        .Add(new CloudRestorePopup
        {
            cloudpopupItem = CloudFile,
            cloudpopupContent = entries,
            cloudPopupSkipWarning = warning,
            failureNote = failure,
            skipButton = skip,
            confirmSkipButton = confirm,
            cancelSkipButton = cancel,
        }, out popup);

    /// <summary>
    /// OK is the only button, so there is one way to answer, by click or Enter. The outcome and the
    /// smaller note on what was kept are separate labels, each set on its own.
    /// </summary>
    static SceneObject DamagedSave(out DamagedSavePopup popup) => Ui.Popup("DamagedSave", Ui.Dialog(Tone.Gold, "Term/Start/About your save",
            Ui.Picture(Icons.Warning, 72),
            Ui.Text(out var outcome, ""),
            Ui.Text(out var keptAside, "", Styles.Note),
            Ui.Button(Tone.Blue, "Term/System/OK").Shortcut(Key.Enter).Bind(out Button ok)).PopsIn())
        .Hidden().Add(new DamagedSavePopup { outcomeText = outcome, keptAsideText = keptAside, okButton = ok }, out popup);
}
