namespace Hashyard.Game;

/// <summary>What the level selection keeps about one location.</summary>
public sealed class LevelSelectionData(string sceneName, DateTime lastTimeActive, int upgrade1Level)
{
    public string sceneName = sceneName;

    /// <summary>Upgrades of the outside-profit cap, from 0 to 4.</summary>
    public int upgrade1Level = upgrade1Level;

    /// <summary>Since when the unclaimed outside profit counts.</summary>
    public DateTime lastTimeActive = lastTimeActive;
}
