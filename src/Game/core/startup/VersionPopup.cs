namespace Hashyard.Game;

/// <summary>
/// Tells of a newer version. A mandatory update cannot be put off, so the start-up never gets past it, unless there is no
/// store page to update from: a document from outside must never lock the player out.
/// </summary>
public sealed class VersionPopup : StartupPopup
{
    public required Label versionInfoText;
    public required Button laterButton, updateButton;

    public Task ShowVersionPopup(string latestVersion, bool mandatoryUpdate)
    {
        versionInfoText.Text = Terms.Fill(ScriptLocalization.Term_Misc.VERSION_TERM, ("VERSION", latestVersion));
        laterButton.Owner.SetActive(!mandatoryUpdate || Stage.Current.Get<ServiceSettings>().StorePage is null);
        return Open();
    }

    protected override void OnCreated()
    {
        laterButton.OnPress(Close);
        updateButton.Opens(Stage.Current.Get<ServiceSettings>().StorePage);
    }
}
