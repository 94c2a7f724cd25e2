/*
 * Builds one popup screen with two dialogs over the same cover: the summary of a visit, and a
 * notice about recovered miners that starts hidden. Build creates the parts, collects them through
 * out variables and gives them to a SecurityReport_L2S component, which it also returns to the
 * caller. Labels that depend on the visit are created empty, and the grid of stolen miners has no
 * rows yet; the component gets Row as the template for them.
 */
namespace Hashyard.Content;

/// <summary>The report on the thieves' visits, and the note that the stolen miners are back.</summary>
public static class SecurityReportScreen
{
    /// <summary>
    /// The width of 118 is tied to the grid in Build: four columns and three gaps of 8 take 4 * 118
    /// + 3 * 8 = 496, which must stay inside the dialog's 560.
    /// </summary>
    static readonly Template Row = new("StolenMinerRow", () => Ui.Row(
            Ui.Picture(out var picture, null, 44),
            Ui.Text(out var count, "", Styles.Strong.Sized(22)).OneLine().FillWidth())
        .Gap(4).Size(118, 54).Pad(8, 0).Skinned(Tone.Mist.Flat(14))
        .Add(new SecurityReportRow { picture = picture, count = count }));

    public static SceneObject Build(out SecurityReport_L2S report)
    {
        var lines = Ui.Well(
                Ui.Picture(Icons.Security, 64),
                Ui.Column(Line(out var stolen), Line(out var suspicious), Line(out var blocked)).Gap(2).FillWidth())
            .Pad(16, 10);
        // The offer to buy back is captured as a whole column, note and button together, while on
        // the other side only the note is captured, so Continue is independent of lossNote.
        var summary = Ui.Dialog(Tone.Red, "Term/Security/Security report",
                lines,
                Ui.Grid(4).Gap(8).As(out var content),
                Ui.Row(
                    Ui.Column(
                        Ui.Text("Term/Security/Let them go", Styles.Note).OneLine().FillWidth().As(out var lossNote),
                        Ui.Button(Tone.Green, Ui.Text("Term/Security/Continue", Styles.Strong.Sized(22).On(Tone.Green)).OneLine())
                            .Named("SecurityContinue").Size(Rect.Fill, 66).Bind(out Button onward)).Gap(4).FillWidth(),
                    Ui.Column(
                        Ui.Text("Term/Security/Buy them all back", Styles.Note).OneLine().FillWidth(),
                        Ui.Button(Tone.Purple, Ui.Text(out var recoverText, "", Styles.Strong.Sized(20).On(Tone.Purple)).FillWidth())
                            .Named("SecurityRecover").Size(Rect.Fill, 66).Bind(out Button recover)).Gap(4).FillWidth()
                        .As(out var recoverOffer))
                    .FillWidth())
            .Width(560);
        // Only this dialog is hidden by itself; the summary depends on the canvas that Switched
        // hands out below.
        var recovered = Ui.Dialog(Tone.Green, "Term/Security/Security report",
                Ui.Picture(Icons.Box, 72),
                Ui.Text("Term/Security/The recovered miners are waiting in the box storage.").FillWidth(),
                Ui.Button(Tone.Green, "Term/Away/Got it").Named("SecurityRecovered").Bind(out Button gotIt))
            .Hidden();
        return Ui.Screen("SecurityReport", UiLayer.Popup, Ui.Cover(), summary, recovered).Pad(24)
            .Switched(out var canvas).Add(new SecurityReport_L2S
            {
                canvas = canvas,
                securityPanel = summary,
                recoverPanel = recovered,
                minersStolenText = stolen,
                suspiciousPeopleText = suspicious,
                blockAttemptsText = blocked,
                recoverButtonText = recoverText,
                continueButton = onward,
                recoverButton = recover,
                recoverOffer = recoverOffer,
                lossNote = lossNote,
                recoverInfoButton = gotIt,
                item = Row,
                content = content,
            }, out report);
    }

    static SceneObject Line(out Label text) => Ui.Text(out text, "", Styles.Strong.Sized(20)).OneLine().FillWidth().Align(Anchor.Left);
}
