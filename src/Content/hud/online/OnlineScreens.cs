/*
 * Supplies the covers, questions and text lines used by the online apps, and assembles the cloud
 * app from them. The helpers only build: they give their buttons and labels back through out
 * parameters, and the caller's component decides what these do. Covers, questions and notes start
 * hidden, so a component has to show them when needed; Verbatim alone returns a visible part.
 * CloudScreen.AddTo shows the pattern, first making the popups, then the app, then one
 * CloudSaveApp that is given every control.
 */
namespace Hashyard.Content;

/// <summary>Parts that the phone's online apps share.</summary>
static class OnlineScreens
{
    /// <summary>Covers an app's content while an operation runs.</summary>
    public static SceneObject Busy() => Ui.Column(Ui.Picture(Icons.Clock, 64), Ui.Text("Term/Online/Working", Styles.Strong))
        .Named("Busy").Fill().Skinned(Tone.Paper.Flat(18)).Blocking().Hidden();

    /// <summary>Covers an app's content when the services cannot be reached.</summary>
    public static SceneObject Unreachable(string text) => Ui.Column(
            Ui.Picture(Icons.Warning, 72),
            Ui.Text("Term/Online/Not signed in", Styles.Title),
            Ui.Text(text, Styles.Note).Pad(12, 0))
        .Named("Unreachable").Fill().Gap(10).Skinned(Tone.Paper.Flat(18)).Blocking().Hidden();

    /// <summary>A question over the whole window, with a cancel and a go-ahead button.</summary>
    public static SceneObject Confirm(string name, string title, string text, string go, out Button cancel, out Button proceed) =>
        Ui.Popup(name, Ui.Dialog(Tone.Red, title,
                Ui.Picture(Icons.Warning, 72),
                Ui.Text(text),
                Ui.Row(
                    Ui.Button(Tone.Indigo, "Term/Start/Back").FillWidth().Shortcut(Key.Escape).Bind(out cancel),
                    Ui.Button(Tone.Red, go).FillWidth().Bind(out proceed)).FillWidth()).PopsIn())
            .Hidden();

    /// <summary>A line that says how an operation went.</summary>
    public static SceneObject Note(out Label note) => Ui.Text(out note, "", Styles.Strong.Sized(16)).Hidden();

    /// <summary>A text of the player's own that the game shows as it stands, never as markup.</summary>
    public static SceneObject Verbatim(out Label label, TextStyle style) =>
        Ui.Text(out label, "", style).With<Label>(text => text.Markup = false);
}

/// <summary>
/// Only the construction of the cloud app lives here. Saving, restoring, deleting and signing in
/// are driven by CloudSaveApp through the controls it is given.
/// </summary>
static class CloudScreen
{
    /// <summary>
    /// The popups must be made first, because the out variables they assign are read when
    /// CloudSaveApp is filled in at the end.
    /// </summary>
    public static void AddTo(Hud hud)
    {
        // These hang on the HUD's root and not inside the app, so that they can cover the whole
        // window instead of the app's area alone. Both warnings come from Confirm and differ in
        // their names, texts and go-ahead button; in each, Escape means cancel.
        hud.Root.Child(
            OnlineScreens.Confirm("RestoreWarning", "Term/Start/Are you sure?", "Term/Cloud/Restore warning", "Term/Start/Restore",
                out var restoreCancel, out var restoreGo).As(out var restoreWarning),
            OnlineScreens.Confirm("DeleteWarning", "Term/Start/Are you sure?", "Term/Cloud/Delete warning", "Term/Cloud/Delete all",
                out var deleteCancel, out var deleteGo).As(out var deleteWarning),
            AccountScreen.SignInForm(out var accountName, out var accountSecret, out var signInNote, out var signIn, out var create,
                out var signInCancel).As(out var signInForm),
            AccountScreen.ExistingLink(out var linkCancel, out var linkSwitch).As(out var existingLink));
        // The inner column named list is empty here. It is passed on as saveGameContent, with
        // LoadingScene.CloudFile as the item to fill it with, so the saves stand between the
        // account row and the spacer that pushes the note and buttons down. Unreachable and Busy
        // follow the column in the stack and therefore cover all of it, including Save and Delete,
        // while they are shown.
        hud.App(out _, Tone.Blue, Icons.Cloud, "Term/Phone/Cloud", Ui.Stack(
                    Ui.Column(
                        Ui.Text("Term/Cloud/Intro", Styles.Note).Pad(6, 0),
                        AccountScreen.Row(out var accountText, out var accountButtonText, out var accountButton),
                        Ui.Column().FillWidth().Gap(6).As(out var list),
                        Ui.Spacer(),
                        OnlineScreens.Note(out var note),
                        Ui.Row(
                            Ui.Button(Tone.Green, "Term/Cloud/Save now").Named("CloudSave").FillWidth().Bind(out Button save),
                            Ui.Button(Tone.Red, "Term/Cloud/Delete all").Named("CloudDelete").FillWidth().Bind(out Button delete))
                        .FillWidth()).Fill().Gap(8),
                    OnlineScreens.Unreachable("Term/Cloud/Unreachable").As(out var unreachable),
                    OnlineScreens.Busy().As(out var busy))
                .Fill())
            .Add(new CloudSaveApp
            {
                loadingPanel = busy,
                errorPanel = unreachable,
                popupDeleteWarning = deleteWarning,
                popupRestoreWarning = restoreWarning,
                saveButton = save,
                deleteButton = delete,
                popupDeleteWarningContinueButton = deleteGo,
                popupRestoreWarningContinueButton = restoreGo,
                deleteCancelButton = deleteCancel,
                restoreCancelButton = restoreCancel,
                saveGameItem = LoadingScene.CloudFile,
                saveGameContent = list,
                note = note,
                tessaryButton = accountButton,
                tessaryButtonText = accountButtonText,
                accountText = accountText,
                popupExistingLink = existingLink,
                switchButton = linkSwitch,
                cancelButton = linkCancel,
                signInForm = signInForm,
                accountName = accountName,
                accountSecret = accountSecret,
                signInButton = signIn,
                createButton = create,
                signInCancelButton = signInCancel,
                signInNote = signInNote,
            });
    }
}
