using System.Text.Json.Serialization.Metadata;

namespace Hashyard.Game;

/// <summary>
/// Owns the game's state and moves it between the records, the cached save file and the disk. Saving only fills the cache,
/// which is cheap enough to do after every action; <see cref="ZK_AutoSaveGameController"/> takes the cache to the disk.
/// </summary>
public sealed partial class GameDataManager(SaveFile file) : Singleton<GameDataManager>
{
    public const int CurrentDataVersion = 1;
    public const string saveFileName = "save.json";

    public GameData currentGameData = new();

    bool cloudSaveOnce;

    public SaveFile File => file;

    /// <summary>
    /// The records are not the game that is saved: before the first load, and after a restore until it has been loaded.
    /// Saves are ignored meanwhile, or they would overwrite the real one.
    /// </summary>
    public bool NeedsLoad { get; private set; } = true;

    /// <summary>Saves are ignored while the start scene is about to read the save again and needs it as it is.</summary>
    internal bool IsHeld { get; set; }

    /// <summary>What every action ends with: a save, unless an important panel is open.</summary>
    public static void Save() =>
        Instance.SaveGameData(GlobalGateway.Instance.NotSaveAble || GlobalGateway.Instance.secretRoomHalfCleared);

    /// <summary>An open panel or tutorial stops the new snapshot, but not the write of what was saved before it.</summary>
    public void SaveGameData(bool notSaveable, bool toDisk = false)
    {
        bool takesSnapshot = !notSaveable && !GlobalGateway.Instance.tutorialOpen && !NeedsLoad && !IsHeld;
        if (takesSnapshot)
            Log.Guard(static manager => manager.TakeSnapshot(), this);
        if (toDisk)
            WriteChanges();
        if (takesSnapshot && !cloudSaveOnce)
        {
            cloudSaveOnce = true;
            CloudSaveManager.Existing?.SavePlayerFile(autosave: true).Forget();
        }
    }

    public void SaveGlobalData()
    {
        Store(SaveFormat.GlobalKey, currentGameData.globalData, SaveFormat.Global);
        // The global record alone is not a save that could be loaded.
        if (currentGameData.globalData.lastActiveScene is { } scene && !file.Cache.Has(scene))
            SaveCurrentLevel();
        if (!file.Cache.Has(SaveFormat.SelectionKey))
            SaveLevelSelectionData();
    }

    public void SaveAchievmentData() =>
        Store(SaveFormat.AchievementsKey, currentGameData.achievmentsData, SaveFormat.Achievements);

    public void SaveLevelSelectionData() =>
        Store(SaveFormat.SelectionKey, currentGameData.levelSelectionData, SaveFormat.Selection);

    public void SaveCurrentLevel()
    {
        if (!TryStoreLevel(currentGameData.globalData.lastActiveScene))
            ZK_Logger.LogWarning("Level data to save not found.");
    }

    public void SaveLevel(string levelName, bool notSaveable = false)
    {
        if (!notSaveable && !TryStoreLevel(levelName))
            ZK_Logger.LogWarning("Level data to save not found for " + levelName);
    }

    /// <summary>The next save uploads to the cloud again.</summary>
    public void ResetStatic() => cloudSaveOnce = false;

    protected override void OnCreated() => Scene.Loaded.Subscribe(this, name =>
    {
        if (currentGameData.FindLevel(name) is not null)
            currentGameData.globalData.lastActiveScene = name;
    });

    protected override void OnFrame()
    {
        currentGameData.globalData.totalPlayedTimeInSeconds += Time.Delta;
        CollectBackgroundWrite();
    }

    void TakeSnapshot()
    {
        currentGameData.globalData.lastOnlineTimeStampWelcomeBack = Clock.Now;
        SaveGlobalData();
        SaveCurrentLevel();
        SaveAchievmentData();
    }

    bool TryStoreLevel(string? sceneName)
    {
        if (currentGameData.FindLevel(sceneName) is not { } level)
            return false;
        Store(sceneName!, level, SaveFormat.Level(sceneName!));
        return true;
    }

    void Store<T>(string key, T record, JsonTypeInfo<T> type)
    {
        if (!NeedsLoad && !IsHeld)
            file.Cache.Store(key, record, type);
    }
}
