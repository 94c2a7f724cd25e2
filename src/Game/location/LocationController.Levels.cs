namespace Hashyard.Game;

public abstract partial class LocationController
{
    /// <summary>What each level brings, from level 2 on.</summary>
    public IReadOnlyList<LevelSO> levelList = [];

    public UiHandler uiHandler => UiHandler.Instance;

    public AppManager appManager => AppManager.Instance;

    /// <summary>Switches on what the record's level and prestige have unlocked. It may run any number of times.</summary>
    public virtual void SetupLevelStates() { }

    /// <summary>After a prestige reset the apps of every level are there from the start.</summary>
    protected bool HasAppsOf(int level) => currentLevel.level >= level || currentLevel.prestigeLevel > 1;
}
