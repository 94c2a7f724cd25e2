namespace Hashyard.Game;

/// <summary>
/// The phone's cloud screen: the cloud copies of the save, each of which can be restored, a manual upload, and deleting
/// them all, and the web account that reaches them from elsewhere. Every operation shows the loading panel while it runs
/// and its outcome in the note.
/// </summary>
public sealed partial class CloudSaveApp : Component, IAppOpened
{
    public required SceneObject loadingPanel, errorPanel, popupDeleteWarning, popupRestoreWarning;
    public required Button saveButton, deleteButton, popupDeleteWarningContinueButton, popupRestoreWarningContinueButton;
    public required Button deleteCancelButton, restoreCancelButton;
    public required Template saveGameItem;
    public required SceneObject saveGameContent;

    /// <summary>Says how the last operation went; hidden until there is something to say.</summary>
    public required Label note;

    Action? onDeleteConfirmed, onRestoreConfirmed;

    static CloudSaveManager Cloud => CloudSaveManager.Instance;

    public void OnOpen()
    {
        note.Owner.SetActive(false);
        CheckLinkedAccountsExternal();
    }

    public void CheckLinkedAccountsExternal() => Guarded(CheckLinkedAccounts(), "Check Linked Accounts Error: ");

    public async Task CheckLinkedAccounts()
    {
        loadingPanel.SetActive(true);
        if (!Cloud.IsSignedIn)
        {
            await Clock.Delay(500);
            await Cloud.CloudSaveManagerInit();
        }
        ZK_Logger.Log("Authenticated?: " + Cloud.IsSignedIn);
        if (!Cloud.IsSignedIn)
        {
            errorPanel.SetActive(true);
            loadingPanel.SetActive(false);
            return;
        }
        errorPanel.SetActive(false);
        await ShowAccount();
        var files = await Cloud.ListPlayerFiles();
        saveGameContent.DestroyChildren();
        // The store may hold anything; only our two copies are saves of this game.
        foreach (var file in files.Where(file => file.Key is CloudSaveManager.AutomaticKey or CloudSaveManager.ManualKey))
        {
            var entry = saveGameItem.Spawn(saveGameContent).Require<CloudFileEntry>();
            entry.Show(file);
            entry.restoreButton.Clicked += () => LoadCloudSave(entry.restoreButton, file.Key);
        }
        loadingPanel.SetActive(false);
    }

    /// <summary>Saves the running game first, so that the copy is the game as it stands now.</summary>
    public async Task SaveButton()
    {
        UtilsClass.HapticClick();
        saveButton.Interactable = false;
        loadingPanel.SetActive(true);
        GameDataManager.Instance.SaveGameData(GlobalGateway.Instance.NotSaveAble);
        bool uploaded = await Cloud.SavePlayerFile(autosave: false);
        loadingPanel.SetActive(false);
        Tell(uploaded, uploaded ? "Term/Cloud/Saved"
            : Cloud.HoldsUploads ? "Term/Account/Restore first"
            : GameDataManager.Instance.WriteProblem is not null ? "Term/Cloud/Not written"
            : "Term/Cloud/Save failed");
        saveButton.Interactable = true;
        await CheckLinkedAccounts();
    }

    public void DeleteButton()
    {
        UtilsClass.HapticClick();
        deleteButton.Interactable = false;
        onDeleteConfirmed = () => Guarded(ContinueDelete(), "Delete Error: ");
        popupDeleteWarning.SetActive(true);
    }

    public async Task ContinueDelete()
    {
        popupDeleteWarning.SetActive(false);
        loadingPanel.SetActive(true);
        bool deleted = await Cloud.DeleteAllPlayerFiles();
        loadingPanel.SetActive(false);
        Tell(deleted, deleted ? "Term/Cloud/Deleted" : "Term/Cloud/Delete failed");
        deleteButton.Interactable = true;
        await CheckLinkedAccounts();
    }

    public void ClosePopupDeleteWarning()
    {
        UtilsClass.HapticClick();
        popupDeleteWarning.SetActive(false);
        deleteButton.Interactable = true;
    }

    public void LoadCloudSave(Button? button, string key)
    {
        UtilsClass.HapticClick();
        if (!button.Exists())
            return;
        onRestoreConfirmed = () => Guarded(LoadCloudSaveAndScene(button, key), "Failed to load cloud save data: ");
        popupRestoreWarning.SetActive(true);
    }

    public void ClosePopupRestoreWarning()
    {
        UtilsClass.HapticClick();
        popupRestoreWarning.SetActive(false);
    }

    /// <summary>
    /// Makes a cloud copy the save and starts again from it. No save of the running game may come between, or it would
    /// write the old game over the copy; and a copy that cannot be fetched changes nothing at all.
    /// </summary>
    public async Task LoadCloudSaveAndScene(Button button, string key)
    {
        button.Interactable = false;
        popupRestoreWarning.SetActive(false);
        loadingPanel.SetActive(true);
        var manager = GameDataManager.Instance;
        manager.IsHeld = true;
        bool restored = false;
        try
        {
            restored = await Cloud.GetPlayerFileAsByteArray(key);
            if (restored)
            {
                // Both copies become the one restored; should that fail, the save on this machine is still the copy.
                await Cloud.SavePlayerFile(autosave: false);
                loadingPanel.SetActive(false);
                LoadSceneManager.LoadScene(SceneNames.Loading);
            }
        }
        finally
        {
            if (!restored)
            {
                manager.IsHeld = false;
                loadingPanel.SetActive(false);
                button.Interactable = true;
                ZK_Logger.LogWarning("Failed to load cloud save data: " + key);
                Tell(false, "Term/Cloud/Restore failed");
            }
        }
    }

    protected override void OnCreated()
    {
        // These give their own click feedback.
        saveButton.Clicked += () => Guarded(SaveButton(), "Save Error: ");
        deleteButton.Clicked += DeleteButton;
        deleteCancelButton.Clicked += ClosePopupDeleteWarning;
        restoreCancelButton.Clicked += ClosePopupRestoreWarning;
        popupDeleteWarningContinueButton.Clicked += () => onDeleteConfirmed?.Invoke();
        popupRestoreWarningContinueButton.Clicked += () => onRestoreConfirmed?.Invoke();
        BindAccount();
    }

    void Tell(bool worked, string term)
    {
        if (worked)
            UtilsClass.HapticSuccess();
        else
            UtilsClass.HapticError();
        note.Term = term;
        note.Owner.SetActive(true);
    }

    static void Guarded(Task work, string failure) => work.ContinueWith(
        done => ZK_Logger.LogError(failure + done.Exception!.InnerException!.Message),
        CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.FromCurrentSynchronizationContext());
}
