/*
 * Builds the parts of the account interface without any behaviour of their own: each method
 * returns a tree and gives its labels, fields and buttons back through out parameters.
 * CloudScreen.AddTo puts the row inside the cloud app, hangs the two popups on the HUD's root, and
 * passes all the controls to CloudSaveApp, which acts on them. Both popups start hidden.
 */
namespace Hashyard.Content;

/// <summary>The cloud app's web account: its row, the sign-in form and the question when it belongs to another player.</summary>
static class AccountScreen
{
    /// <summary>
    /// The name goes through Verbatim, so markup typed into an account name is shown as plain
    /// characters. The button's label is returned beside the button because its text, Login at
    /// first, can then be changed by the caller.
    /// </summary>
    public static SceneObject Row(out Label name, out Label buttonText, out Button button) => Ui.Row(
            Ui.Picture(Icons.Lock, 34),
            Ui.Column(
                    Ui.Text("Term/Account/Heading", Styles.Strong.Sized(17)).OneLine(),
                    OnlineScreens.Verbatim(out name, Styles.Note).FillWidth())
                .FillWidth().Align(Anchor.Left),
            Ui.Button(Tone.Indigo, Ui.Text(out buttonText, "Term/Misc/Login", Styles.Strong.Sized(20).On(Tone.Indigo)).OneLine())
                .Named("CloudAccount").Bind(out button))
        .Named("Account").FillWidth().Gap(8).Pad(10, 6).Skinned(Tone.Mist.Flat(14));

    /// <summary>
    /// Enter signs in, while creating an account takes a press on its own button. The close button
    /// in the corner serves as cancel. The name is limited by the same constant that
    /// LocalWebAccounts declares, and the secret to 64 characters, shown masked.
    /// </summary>
    public static SceneObject SignInForm(
        out TextField name, out TextField secret, out Label note, out Button signIn, out Button create, out Button cancel) =>
        Ui.Popup("AccountSignIn", Ui.Dialog(Tone.Indigo, "Term/Account/Sign in",
                    Ui.Text("Term/Account/Sign in intro", Styles.Note),
                    Labelled("Term/Account/Name", Field(out name, LocalWebAccounts.MaxNameLength, masked: false)),
                    Labelled("Term/Account/Secret", Field(out secret, 64, masked: true)),
                    OnlineScreens.Note(out note),
                    Ui.Row(
                            Ui.Button(Tone.Blue, "Term/Account/Create").Named("AccountCreate").FillWidth().Bind(out create),
                            Ui.Button(Tone.Green, "Term/Misc/Login").Named("AccountSignIn").FillWidth().Shortcut(Key.Enter)
                                .Bind(out signIn))
                        .FillWidth())
                .Child(Ui.CloseButton().Bind(out cancel)).PopsIn())
            .Hidden();

    /// <summary>
    /// Escape answers with cancel, the choice that leaves the link as it is; switching has no
    /// shortcut and must be pressed.
    /// </summary>
    public static SceneObject ExistingLink(out Button cancel, out Button change) =>
        Ui.Popup("ExistingLink", Ui.Dialog(Tone.Indigo, "Term/Account/Taken title",
                    Ui.Stack(Ui.Picture(Icons.Swap, 46)).Size(72).Skinned(Tone.Indigo.Flat(Skin.Round) with { Shadow = 4 }),
                    Ui.Text("Term/Account/Taken question"),
                    Ui.Row(
                        Ui.Button(Tone.Indigo, "Term/Start/Back").FillWidth().Shortcut(Key.Escape).Bind(out cancel),
                        Ui.Button(Tone.Green, "Term/Account/Switch").Named("AccountSwitch").FillWidth().Bind(out change)).FillWidth())
                .PopsIn())
            .Hidden();

    static SceneObject Labelled(string label, SceneObject field) =>
        Ui.Column(Ui.Text(label, Styles.Strong.Sized(17)).OneLine().Align(Anchor.Left), field).FillWidth().Gap(4);

    // A click on the field gives it the keys, as Tab does; the bar after the text shows which has them.
    static SceneObject Field(out TextField field, int length, bool masked)
    {
        // The caret follows the typed text directly because the spacer after it takes up the rest
        // of the width. TextField gets both, the label to write into and the hidden caret to show.
        var made = Ui.Well(
                OnlineScreens.Verbatim(out var typed, Styles.Strong),
                Ui.Text("|", Styles.Strong).Named("Caret").Hidden().As(out var caret),
                Ui.Spacer())
            .Named("Field").Height(52).Add(new Button { Lively = false }, out Button focus)
            .Add(new TextField { label = typed, MaxLength = length, Masked = masked, caret = caret }, out field);
        // Has to follow the chain above, which assigns field. A method group is used because C#
        // does not let a lambda capture an out parameter; it binds to the TextField that field
        // holds at this moment.
        focus.Clicked += field.Focus;
        return made;
    }
}
