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
        bool isNew = LastLoad is LoadOutcome.NewGame or LoadOutcome.NewGameAfterDamage || LastLoad == LoadOutcome.Unreadable && !HasSave;
        if (isNew && LastLoad != LoadOutcome.NewGame)
            currentGameData = new();
        if (isNew)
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
        bool isMissing = !file.FileExists;
        if (isMissing && !file.HasBackup)
        {
            ZK_Logger.LogWarning("No save game data found.");
            return LoadOutcome.NewGame;
        }
        if (isMissing)
            BacktraceLogger.LogInfo("The save is missing. Attempting to restore backup.");
        else if (ReadSave())
        {
            Attempt(file.CreateBackup, "Could not create backup: ");
            return LoadOutcome.Loaded;
        }
        else if (file.Unreadable is { } refusal)
            return PlayWithoutSaving(refusal);

        if (!file.HasBackup)
            BacktraceLogger.LogInfo("No Backup restored creating new game");
        // The restored file keeps the backup's age, so that a cloud copy made since then counts as newer.
        else if (Attempt(() => StoreCachedFile(file.CacheBackup()), "Failed loading again even after restore: "))
            return isMissing ? LoadOutcome.RestoredMissingSave : LoadOutcome.RestoredBackup;

        // A new game never takes the place of a backup, however it is damaged: that is kept aside too.
        Attempt(file.Abandon, "Could not keep the damaged save aside: ");
        return LoadOutcome.NewGameAfterDamage;
    }

    bool ReadSave()
    {
        try
        {
            file.CacheFile();
            return true;
        }
        catch (UnauthorizedAccessException e)
        {
            BacktraceLogger.LogInfo("The save may not be read, so it is left as it is and nothing is saved: " + e.Message, e);
            return false;
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            BacktraceLogger.LogInfo("Save File Corrupted. Attempting to restore backup: " + e.Message, e);
            return false;
        }
    }

    // The backup is played if it can be, without being written anywhere; the player has been told why nothing is saved,
    // so that failing to save is no news to tell again.
    LoadOutcome PlayWithoutSaving(UnauthorizedAccessException refusal)
    {
        if (file.HasBackup)
            Attempt(() => file.CacheBackup(), "Could not read the backup of a save that may not be read: ");
        WriteProblem = refusal;
        return LoadOutcome.Unreadable;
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
