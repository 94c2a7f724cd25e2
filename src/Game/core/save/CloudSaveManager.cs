namespace Hashyard.Game;

/// <summary>
/// Keeps copies of the save file among the player's cloud files. Failures are logged here and come back as false.
/// </summary>
public sealed partial class CloudSaveManager : Singleton<CloudSaveManager>
{
    public const string AutomaticKey = "AUTOMATIC";
    public const string ManualKey = "MANUALLY";

    /// <summary>An upload follows its own disk write by a moment, which must not make it look newer.</summary>
    static readonly TimeSpan NewerMargin = TimeSpan.FromSeconds(10);

    public bool IsSignedIn => Account.IsSignedIn;

    /// <summary>
    /// Set when the player switched to another cloud player, whose copies the game running here would overwrite: uploads
    /// wait until one of that player's copies is restored, and this computer's game is only backed up meanwhile.
    /// It is kept with the preferences, as the switch is, so that a restart before the restore still holds them.
    /// </summary>
    public bool HoldsUploads
    {
        get => Preferences.GetInt(HoldKey) == 1;
        private set
        {
            if (value)
                Preferences.SetInt(HoldKey, 1);
            else
                Preferences.DeleteKey(HoldKey);
        }
    }

    const string HoldKey = "cloud_uploads_held";

    public void SwitchedPlayer() => HoldsUploads = true;

    static ICloudAccount Account => Stage.Current.Get<ICloudAccount>();
    static IPlayerFiles Files => Stage.Current.Get<IPlayerFiles>();
    static GameDataManager Manager => GameDataManager.Instance;

    /// <summary>Backs the save up and, when signed in, writes it to disk and uploads it.</summary>
    public async Task<bool> SavePlayerFile(bool autosave)
    {
        GameDataManager.Attempt(Manager.File.CreateBackup, "Could not create backup in CloudSaveManager: ");
        if (HoldsUploads)
        {
            ZK_Logger.Log("Upload held: the save here is not the signed-in player's.");
            return false;
        }
        return IsSignedIn && await Try(async () =>
        {
            byte[] content = Manager.StoreCachedFile() ?? throw (Manager.WriteProblem is { } problem
                ? new IOException("The save could not be written to disk: " + problem.Message, problem)
                : new InvalidOperationException("Nothing has been saved yet."));
            await Files.SaveAsync(AutomaticKey, content);
            if (!autosave)
                await Files.SaveAsync(ManualKey, content);
        }, e => ZK_Logger.LogError("Error While Saving Player File: " + e));
    }

    /// <summary>Empty when signed out or when the store does not answer.</summary>
    public Task<IReadOnlyList<PlayerFile>> ListPlayerFiles() => List("Error listing player files: ");

    /// <summary>With no local save, or only a damaged one, every dated copy counts as newer.</summary>
    public async Task<bool> IsCloudSaveNewer()
    {
        var copies = await List("Error accessing cloud save data: ");
        var local = Manager.File.LastWriteUtc ?? DateTime.MinValue;
        return copies.Any(copy => copy.Created - local > NewerMargin);
    }

    /// <summary>
    /// Replaces the local save with a cloud copy; load it next. When the copy cannot be fetched or read, nothing changes.
    /// </summary>
    public async Task<bool> GetPlayerFileAsByteArray(string key) => IsSignedIn && await Try(async () =>
    {
        Manager.Restore(await Files.LoadAsync(key));
        // The save here is now the signed-in player's own.
        HoldsUploads = false;
    }, _ => ZK_Logger.Log("Error accessing or no cloud data found."));

    public async Task<bool> DeleteAllPlayerFiles() => IsSignedIn && await Try(async () =>
    {
        foreach (var copy in await Files.ListAsync())
            await Files.DeleteAsync(copy.Key);
    }, e => ZK_Logger.LogError("Error While Deleting Player Files: " + e));

    async Task<IReadOnlyList<PlayerFile>> List(string failure)
    {
        IReadOnlyList<PlayerFile> copies = [];
        if (IsSignedIn)
            await Try(async () => copies = await Files.ListAsync(), e => ZK_Logger.LogError(failure + e.Message));
        return copies;
    }

    // A service may fail in any way it likes, and the game goes on without it.
    static async Task<bool> Try(Func<Task> work, Action<Exception> report)
    {
        try
        {
            await work();
            return true;
        }
        catch (Exception e)
        {
            report(e);
            return false;
        }
    }
}
