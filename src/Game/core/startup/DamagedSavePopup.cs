namespace Hashyard.Game;

/// <summary>Says what took the place of a save that could not be read, and where that file was put.</summary>
public sealed class DamagedSavePopup : StartupPopup
{
    public required Label outcomeText, keptAsideText;
    public required Button okButton;

    public Task Tell(LoadOutcome outcome, string? keptAsidePath)
    {
        outcomeText.Text = Terms.Get(outcome == LoadOutcome.RestoredBackup ? "Term/Start/Backup restored" : "Term/Start/New game begun");
        keptAsideText.Text = keptAsidePath is null
            ? ""
            : Terms.Fill(Terms.Get("Term/Start/Kept aside"), ("FILE", Path.GetFileName(keptAsidePath)));
        return Open();
    }

    protected override void OnCreated() => okButton.OnPress(Close);
}
