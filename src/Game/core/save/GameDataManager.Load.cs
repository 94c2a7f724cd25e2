using System.Text.Json.Serialization.Metadata;

namespace Hashyard.Game;

public sealed partial class GameDataManager
{
    public LoadOutcome LastLoad { get; private set; }

    /// <summary>False when the file was damaged; <see cref="LastLoad"/> then says what took its place.</summary>
    public bool LoadGameData()
    {
        // In a running game the cache stays the better copy if the disk refuses it or has lost the file.
        LastLoad = !WriteChanges() || HasSave && !file.FileExists ? LoadOutcome.Loaded : CacheSave();
        (NeedsLoad, IsHeld) = (false, false);
        if (LastLoad == LoadOutcome.NewGameAfterDamage)
            currentGameData = new();
        if (LastLoad is LoadOutcome.NewGame or LoadOutcome.NewGameAfterDamage)
            InitializeNewGameData();
        else
            LoadGameDataInternal();
        return LastLoad is LoadOutcome.Loaded or LoadOutcome.NewGame;
    }

    public void InitializeNewGameData() => NewGame.WriteInto(currentGameData);

    public void LoadGlobalData() => Load(SaveFormat.GlobalKey, SaveFormat.Global, ref currentGameData.globalData);

    public void LoadAchievmentData() =>
        Load(SaveFormat.AchievementsKey, SaveFormat.Achievements, ref currentGameData.achievmentsData);

    public void LoadLevelSelectionData() =>
        Load(SaveFormat.SelectionKey, SaveFormat.Selection, ref currentGameData.levelSelectionData);

    /// <summary>Brings a location's stored record into <see cref="GameData.levels"/>.</summary>
    public void LoadLevel(string levelName)
    {
        if (!file.Cache.Has(levelName))
            ZK_Logger.LogWarning("No saved data found for level: " + levelName);
        else if (SceneNames.IsLocation(levelName))
            currentGameData.PutLevel(file.Cache.Load(levelName, SaveFormat.Level(levelName))!);
    }

    /// <summary>Random digits, kept as text because the first may be a zero.</summary>
    public static string GeneratePin(int length) => string.Concat(Enumerable.Range(0, length).Select(_ => Rng.Range(0, 10)));

    LoadOutcome CacheSave()
    {
        if (!file.FileExists)
        {
            ZK_Logger.LogWarning("No save game data found.");
            return LoadOutcome.NewGame;
        }
        if (Attempt(file.CacheFile, "Save File Corrupted. Attempting to restore backup: "))
        {
            Attempt(file.CreateBackup, "Could not create backup: ");
            return LoadOutcome.Loaded;
        }

        if (!file.HasBackup)
            BacktraceLogger.LogInfo("No Backup restored creating new game");
        // The restored file keeps the backup's age, so that a cloud copy made since then counts as newer.
        else if (Attempt(() => StoreCachedFile(file.CacheBackup()), "Failed loading again even after restore: "))
            return LoadOutcome.RestoredBackup;

        Attempt(file.Abandon, "Could not keep the damaged save aside: ");
        return LoadOutcome.NewGameAfterDamage;
    }

    void LoadGameDataInternal()
    {
        // Nothing of the game played so far may mix into the one being read.
        currentGameData = new();
        LoadGlobalData();
        LoadAchievmentData();
        LoadLevel(currentGameData.globalData.lastActiveScene!);
        LoadLevelSelectionData();

        if (currentGameData.globalData.saveFileVersion == 0)
        {
            currentGameData.globalData.saveFileVersion = CurrentDataVersion;
            currentGameData.levels[0].secretRoomPin = GeneratePin(NewGame.PinLength);
        }
    }

    void Load<T>(string key, JsonTypeInfo<T> type, ref T record) where T : class =>
        record = file.Cache.Load(key, type) ?? record;

    internal static bool Attempt(Action fileWork, string report)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            BacktraceLogger.LogInfo(report + e.Message, e);
            return false;
        }
    }
}
