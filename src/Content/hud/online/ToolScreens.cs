/*
 * Assembles three small phone apps, each by one Add method that builds a tree and gives its
 * controls to the component that runs it: GiftCode, BugReportManager or ScreenshotShareButton.
 * Field and Outcome are the parts they share among themselves, and the notes, covers and verbatim
 * texts come from OnlineScreens. The methods do not depend on one another and can be called in any
 * order.
 */
namespace Hashyard.Content;

/// <summary>The gift code, bug report and camera apps.</summary>
static class ToolScreens
{
    public static void AddGiftCode(Hud hud)
    {
        // The popup is made before the app because GiftCode, added to the app, needs its field and
        // buttons. Enter confirms and Escape closes. The busy cover is inside the dialog, so it
        // disappears together with the panel.
        hud.Root.Child(Ui.Popup("GiftCodePanel", Ui.Dialog(Tone.Pink, "Term/Gift/Title",
                    Ui.Picture(Icons.Gift, 72),
                    Ui.Text("Term/Gift/Type", Styles.Note),
                    Field(out var field),
                    OnlineScreens.Note(out var outcome),
                    Ui.Row(
                            Ui.Button(Tone.Indigo, "Term/Start/Back").Named("GiftClose").FillWidth().Shortcut(Key.Escape).Bind(out Button close),
                            Ui.Button(Tone.Green, "Term/System/OK").Named("GiftOk").FillWidth().Shortcut(Key.Enter).Bind(out Button ok))
                        .FillWidth(),
                    OnlineScreens.Busy().As(out var busy)).PopsIn())
            .Hidden().As(out var panel));
        hud.App(out _, Tone.Pink, Icons.Gift, "Term/Phone/Gift codes",
                Ui.Spacer(),
                Ui.Picture(Icons.Gift, 130),
                Ui.Text("Term/Gift/Intro").Pad(16, 8),
                Ui.Button(Tone.Green, "Term/Gift/Enter").Named("GiftEnter").Bind(out Button open),
                Ui.Spacer())
            .Add(new GiftCode
            {
                code = panel,
                loadingPanel = busy,
                inputField = field,
                button_ok = ok,
                button_open = open,
                button_close = close,
                outcome = outcome,
            });
    }

    public static void AddBugReport(Hud hud)
    {
        // The intro, the form, the two outcomes and the busy cover lie in one stack, and only the
        // intro is visible at first. The description may hold 400 characters, ten times the
        // default of Field, and the field is made 150 high with its text at the top left to suit.
        hud.App(out _, Tone.Green, Icons.Bug, "Term/Phone/Bug report", Ui.Stack(
                    Ui.Column(
                        Ui.Picture(Icons.Bug, 110),
                        Ui.Text("Term/Bug/Intro").Pad(10, 0),
                        Ui.Spacer(),
                        Ui.Button(Tone.Green, "Term/Bug/Write").Named("BugWrite").Bind(out Button open)).Fill().Gap(10),
                    Ui.Column(
                            Ui.Text("Term/Bug/What happened", Styles.Strong),
                            Field(out var words, 400).Height(150).Align(Anchor.TopLeft),
                            Ui.Text("Term/Bug/Attached", Styles.Note),
                            Ui.Spacer(),
                            Ui.Button(Tone.Green, "Term/Bug/Send").Named("BugSend").Bind(out Button send))
                        .Named("Form").Fill().Gap(8).Skinned(Tone.Paper.Flat(18)).Blocking().Hidden().As(out var form),
                    Outcome(Icons.Check, "Term/Bug/Written", out var path).As(out var success),
                    Outcome(Icons.Warning, "Term/Bug/Failed", out var reason).As(out var error),
                    OnlineScreens.Busy().As(out var submitting))
                .Fill())
            .Add(new BugReportManager
            {
                form = form,
                errorForm = error,
                successForm = success,
                submittingForm = submitting,
                description = words,
                openButton = open,
                sendButton = send,
                closeButton = success.Find("Done")!.Require<Button>(),
                successPath = path,
                errorReason = reason,
            }, out var manager);
        // Each outcome has its own Done button, but BugReportManager takes just one closeButton,
        // which is the one of the success panel. The button of the error panel is therefore
        // connected here to the same closing method, once Add has returned the manager.
        error.Find("Done")!.Require<Button>().OnPress(manager.CloseErrorSuccessForm);
    }

    public static void AddCamera(Hud hud) => hud.App(out _, Tone.Dark, Icons.Camera, "Term/Phone/Camera",
            Ui.Spacer(),
            Ui.Picture(Icons.Camera, 130),
            Ui.Text("Term/Camera/Intro").Pad(16, 8),
            OnlineScreens.Verbatim(out var info, Styles.Note).Pad(8, 0),
            Ui.Button(Tone.Blue, "Term/Camera/Take").Named("TakeScreenshot").Bind(out Button take),
            Ui.Spacer())
        .Add(new ScreenshotShareButton { button = take, infoText = info });

    /// <summary>
    /// Simpler than the field of the sign-in form: it has no caret, no masking and no button that
    /// focuses it on a click. The default of 40 applies to the gift code.
    /// </summary>
    static SceneObject Field(out TextField field, int length = 40) =>
        Ui.Well(OnlineScreens.Verbatim(out var typed, Styles.Strong).FillWidth().Align(Anchor.Left))
            .Named("Field").Height(52).Add(new TextField { label = typed, MaxLength = length }, out field);

    /// <summary>
    /// The detail is left empty for the caller to fill, with a path or a reason, and is shown
    /// without markup. AddBugReport looks the button up by the name Done, so the two must change
    /// together.
    /// </summary>
    static SceneObject Outcome(Icon icon, string title, out Label detail) => Ui.Column(
            Ui.Picture(icon, 72),
            Ui.Text(title, Styles.Title),
            OnlineScreens.Verbatim(out detail, Styles.Note).Pad(8, 0),
            Ui.Button(Tone.Blue, "Term/System/OK").Named("Done"))
        .Fill().Gap(10).Skinned(Tone.Paper.Flat(18)).Blocking().Hidden();
}
