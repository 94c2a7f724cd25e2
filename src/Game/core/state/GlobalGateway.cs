namespace Hashyard.Game;

/// <summary>The front through which the game reaches the active location's record and changes its balances and meters.</summary>
public sealed partial class GlobalGateway : Singleton<GlobalGateway>
{
    /// <summary>The share of the price that is paid after a rewarded offer.</summary>
    public const float discountRate = 0.75f;

    public const float diamondPricePerSecond = 0.05f;
    public const int tryRobIntervalInMinutes = 30;
    public const int robIntervalInMinutes = 60;

    /// <summary>Covers the screen during <see cref="StartLoadingAsync"/>.</summary>
    public required Template loadingCanvas;

    /// <summary>Set while the player is away rating the game.</summary>
    public bool noAppOpenAdd;

    /// <summary>Set while the cloud-save app is at work.</summary>
    public bool notSaveableCloudSave;

    /// <summary>Saves are dropped while the card and worker tutorial runs.</summary>
    public bool tutorialOpen;

    /// <summary>
    /// A secret room's coins all come back until the last is taken, so actions do not save meanwhile. Leaving the game does.
    /// </summary>
    public bool secretRoomHalfCleared;

    public bool maxBoostedWalkSpeed;
    public bool maxBoostedWorkSpeed;
    public bool maxBoostedStrength;

    int importantOpen;

    bool levelUpHeld;

    /// <summary>How many important panels are open, for one that waits its turn.</summary>
    public int ImportantOpen => importantOpen;

    /// <summary>True while an important panel is open: the state is half changed, and a save would keep it so.</summary>
    public bool NotSaveAble { get; set; }

    public string sceneName => Scene.Name;
    public SceneState sceneState => SceneNames.LocationOf(sceneName);

    public SceneStateSave sceneStateSave => sceneName switch
    {
        SceneNames.LevelSelection => SceneStateSave.LevelSelection,
        SceneNames.Level1 => SceneStateSave.Level1Scene,
        SceneNames.Level2 => SceneStateSave.Level2Scene,
        SceneNames.Level3 => SceneStateSave.Level3Scene,
        _ => SceneStateSave.NotSupported,
    };

    /// <summary>A load replaces the record, so do not keep it across scenes.</summary>
    public GlobalData GlobalData => GameDataManager.Instance.currentGameData.globalData;

    /// <summary>Null outside the locations.</summary>
    public BaseLevelData? CurrentBaseLevelData => GameDataManager.Instance.currentGameData.FindLevel(sceneName);

    /// <summary><see cref="CurrentBaseLevelData"/> for code that only ever runs in a location.</summary>
    public BaseLevelData Level => CurrentBaseLevelData ?? throw new InvalidOperationException($"\"{sceneName}\" has no record.");

    /// <summary>Counts an important panel as opened or closed; <paramref name="reset"/> closes them all.</summary>
    public void SetNotSaveable(bool set, bool reset = false)
    {
        importantOpen = reset ? 0 : Math.Max(0, importantOpen + (set ? 1 : -1));
        NotSaveAble = importantOpen > 0;
    }

    /// <summary>
    /// Holds saving from the gain that makes a level due until the last level reached is claimed: one hold, however many
    /// gains and levels meet in it, and released by the level-up alone, so that the other panels keep theirs.
    /// </summary>
    public void HoldForLevelUp(bool hold)
    {
        if (hold != levelUpHeld)
            SetNotSaveable(levelUpHeld = hold);
    }

    public bool AnyBoosted() => maxBoostedWalkSpeed || maxBoostedWorkSpeed || maxBoostedStrength;

    public void ResetMaxBoost() => maxBoostedWalkSpeed = maxBoostedWorkSpeed = maxBoostedStrength = false;

    /// <summary>Forgets what belongs to one scene.</summary>
    public void ResetStatic()
    {
        SetNotSaveable(false, reset: true);
        levelUpHeld = false;
        ResetMaxBoost();
        notSaveableCloudSave = noAppOpenAdd = tutorialOpen = secretRoomHalfCleared = false;
    }

    /// <summary>Runs the action behind the loading overlay, and fails if it fails.</summary>
    public async Task<bool> StartLoadingAsync(Func<Task> asyncActionToExecute)
    {
        var overlay = loadingCanvas.Spawn();
        try
        {
            // The overlay gets a frame in which to appear before the work can hold one up.
            await Clock.Delay(0);
            await Clock.Delay(0);
            await asyncActionToExecute();
            return true;
        }
        catch (Exception e)
        {
            ZK_Logger.LogError(e);
            throw;
        }
        finally
        {
            if (overlay.Exists())
                overlay.Destroy();
        }
    }

    /// <summary>Tells the path finder of a building that came or went, once its animation is over.</summary>
    public void RequestGraphUpdate(Bounds bounds) => StartRoutine(UpdateGraph(bounds));

    protected override void OnCreated() => Scene.Loaded.Subscribe(this, _ => ResetStatic());

    static IEnumerator<Wait> UpdateGraph(Bounds bounds)
    {
        yield return Wait.FixedStep;
        yield return Wait.Seconds(2);
        Navigation.Update(bounds);
    }
}
