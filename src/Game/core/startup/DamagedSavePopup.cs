namespace Hashyard.Game;

/// <summary>Says what took the place of a save that could not be read, and where that file was put or why it was left.</summary>
public sealed class DamagedSavePopup : StartupPopup
{
    public required Label outcomeText, keptAsideText;
    public required Button okButton;

    /// <param name="unreadable">Why the save may not be read, when that is the trouble.</param>
    public Task Tell(LoadOutcome outcome, string? keptAsidePath, Exception? unreadable = null)
    {
        outcomeText.Text = Terms.Get(outcome switch
        {
            LoadOutcome.RestoredBackup => "Term/Start/Backup restored",
            LoadOutcome.RestoredMissingSave => "Term/Start/Missing save restored",
            LoadOutcome.Unreadable => "Term/Start/Save not readable",
            _ => "Term/Start/New game begun",
        });
        // The system's words, which name a path: no markup in them.
        keptAsideText.Markup = outcome != LoadOutcome.Unreadable;
        keptAsideText.Text = outcome == LoadOutcome.Unreadable
            ? unreadable?.Message ?? ""
            : keptAsidePath is null
                ? ""
                : Terms.Fill(Terms.Get("Term/Start/Kept aside"), ("FILE", Path.GetFileName(keptAsidePath)));
        return Open();
    }

    protected override void OnCreated() => okButton.OnPress(Close);
}
