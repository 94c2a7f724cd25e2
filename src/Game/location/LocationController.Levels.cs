namespace Hashyard.Game;

public abstract partial class LocationController
{
    /// <summary>What each level brings, from level 2 on.</summary>
    public IReadOnlyList<LevelSO> levelList = [];

    public UiHandler uiHandler => UiHandler.Instance;

    public AppManager appManager => AppManager.Instance;

    /// <summary>Switches on what the record's level and prestige have unlocked. It may run any number of times.</summary>
    public virtual void SetupLevelStates() { }

    /// <summary>The level whose unlocks are due: a level that waits for its reward to be taken brings nothing yet.</summary>
    public int UnlockedLevel => currentLevel.level - (UiHandler.Existing?.levelUp.Unclaimed ?? 0);

    /// <summary>After a prestige reset the apps of every level are there from the start.</summary>
    protected bool HasAppsOf(int level) => UnlockedLevel >= level || currentLevel.prestigeLevel > 1;
}
