namespace Hashyard.Game;

/// <summary>Tells of a newer version. A mandatory update cannot be put off, so the start-up never gets past it.</summary>
public sealed class VersionPopup : StartupPopup
{
    public required Label versionInfoText;
    public required Button laterButton, updateButton;

    static Uri? StorePage => Stage.Current.Get<ServiceSettings>().StorePage;

    public Task ShowVersionPopup(string latestVersion, bool mandatoryUpdate)
    {
        versionInfoText.Text = Terms.Fill(ScriptLocalization.Term_Misc.VERSION_TERM, ("VERSION", latestVersion));
        laterButton.Owner.SetActive(!mandatoryUpdate);
        updateButton.Owner.SetActive(StorePage is not null);
        return Open();
    }

    protected override void OnCreated()
    {
        laterButton.OnPress(Close);
        updateButton.OnPress(() => Stage.Current.Get<IDesktop>().OpenLink(StorePage!));
    }
}
