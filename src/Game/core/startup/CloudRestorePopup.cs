using System.Globalization;

namespace Hashyard.Game;

/// <summary>One cloud copy in a list.</summary>
public sealed class CloudFileEntry : Component
{
    public required Label nameText, dateText;
    public required Button restoreButton;

    public void Show(PlayerFile file)
    {
        nameText.Text = Terms.Get("Term/Misc/" + file.Key).ToUpperInvariant();
        dateText.Text = file.Created is { } utc
            ? (utc + (Clock.Now - Clock.UtcNow)).ToString("yyyy-MM-dd  HH:mm:ss", CultureInfo.InvariantCulture)
            : "";
    }
}

/// <summary>Offers the cloud copies when one is newer than the local save. It closes on a restore or a confirmed skip.</summary>
public sealed class CloudRestorePopup : StartupPopup
{
    public required Template cloudpopupItem;
    public required SceneObject cloudpopupContent, cloudPopupSkipWarning, failureNote;
    public required Button skipButton, confirmSkipButton, cancelSkipButton;

    public async Task SetupCloudPopup()
    {
        BacktraceLogger.LogInfo("CloudSave Warning Popup.");
        var files = await CloudSaveManager.Instance.ListPlayerFiles();
        cloudpopupContent.DestroyChildren();
        failureNote.SetActive(false);
        // Anything else in the store is not a save of this game.
        foreach (var file in files.Where(file => file.Key is CloudSaveManager.AutomaticKey or CloudSaveManager.ManualKey))
        {
            var entry = cloudpopupItem.Spawn(cloudpopupContent).Require<CloudFileEntry>();
            entry.Show(file);
            entry.restoreButton.OnPress(() => LoadCloudSave(entry.restoreButton, file.Key).Forget());
        }
        await Open();
    }

    protected override void OnCreated()
    {
        skipButton.OnPress(() => cloudPopupSkipWarning.SetActive(true));
        cancelSkipButton.OnPress(() => cloudPopupSkipWarning.SetActive(false));
        confirmSkipButton.OnPress(() =>
        {
            cloudPopupSkipWarning.SetActive(false);
            Close();
        });
    }

    async Task LoadCloudSave(Button button, string key)
    {
        button.Interactable = false;
        bool restored = false;
        await GlobalGateway.Instance.StartLoadingAsync(async () => restored = await CloudSaveManager.Instance.GetPlayerFileAsByteArray(key));
        if (restored)
        {
            Close();
            return;
        }

        // Going on would let the next save overwrite the copy that the player asked for.
        ZK_Logger.LogError("Failed to load cloud save data: " + key);
        UtilsClass.HapticError();
        failureNote.SetActive(true);
        button.Interactable = true;
    }
}
