namespace Hashyard.Game;

// What happened while the player was away is replayed on the records, before workers and miners are placed from them.
public abstract partial class LocationController
{
    /// <summary>A time limit this long also has the jet pack waiting at every start.</summary>
    const int JetPackLimitHours = 8;

    const float JetPackReadySeconds = 1800;

    public WelcomeBack? welcomeBack;
    public EnergyBill? energyBill;

    /// <summary>Stands for coffee in the list of what was used up.</summary>
    public Sprite? coffeeCup;

    /// <summary>Lets the table workers assemble boxed miners. It belongs between the shelves and the workers.</summary>
    protected virtual void SetupWelcomeBack()
    {
        var level = (StaffedLevelData)currentLevel;
        if (GlobalGateway.Instance.GlobalData.maxOfflineTimeInHours >= JetPackLimitHours)
            level.playerGpuJetPackSecondsPast = JetPackReadySeconds;
        welcomeBack!.SetupOfflineBuilt(new OfflineShift(level, coffeeCup!).Work(Absence.CountedSeconds));
    }

    /// <summary>Lets the thieves try their luck. It follows <see cref="SetupWelcomeBack"/> in the second location.</summary>
    protected void SetupRobbery() => OfflineRobbery.Attempt((Basic2Level)currentLevel);
}
