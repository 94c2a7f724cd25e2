namespace Hashyard.Game;

/// <summary>
/// The game's whole state. The names of the records' fields are the save format: a renamed field loses its value.
/// </summary>
public sealed class GameData
{
    public GlobalData globalData = new();

    /// <summary>The locations that have been loaded so far, at most one for each scene name.</summary>
    public List<BaseLevelData> levels = [];

    /// <summary>One entry for each location that is unlocked.</summary>
    public List<LevelSelectionData> levelSelectionData = [];

    public AchievmentsData achievmentsData = new();

    public BaseLevelData? FindLevel(string? sceneName)
    {
        foreach (var level in levels)
        {
            if (level.sceneName == sceneName)
                return level;
        }
        return null;
    }

    /// <summary>Adds the record, or puts it in the place of the one for the same scene.</summary>
    public void PutLevel(BaseLevelData level) => Put(levels, level, other => other.sceneName == level.sceneName);

    public void PutSelection(LevelSelectionData entry) =>
        Put(levelSelectionData, entry, other => other.sceneName == entry.sceneName);

    static void Put<T>(List<T> list, T item, Predicate<T> isReplaced)
    {
        if (list.FindIndex(isReplaced) is >= 0 and var index)
            list[index] = item;
        else
            list.Add(item);
    }
}
