namespace Hashyard.Game;

/// <summary>
/// A location's shared context: its record, assets, pool and queues. On its first frame it rebuilds the saved location.
/// Rules that serve every location know only this class.
/// </summary>
public abstract partial class LocationController : Singleton<LocationController>
{
    const float ReloadDelay = 3;

    public required AssetTable preloadAssets;
    public AssetTable preloadTasks = [];
    public AssetTable preloadDailyTasks = [];

    /// <summary>Covers the reload after a long absence.</summary>
    public required SceneObject loadingPanel;

    public readonly ZK_TaskSystem taskSystemShelve = new();
    public readonly ZK_TaskSystem taskSystemCoffee = new();

    /// <summary>The offers and buildings that stand in the scene, which records find again by position.</summary>
    public readonly List<SceneObject> transformList = [];

    /// <summary>Keeps the reward buttons of the location's popups ready.</summary>
    public readonly AdButtonManager adButtonManager = new();

    DateTime? focusLostStamp;

    /// <summary>The save's own record: what changes here is saved.</summary>
    public BaseLevelData currentLevel => field ??= GlobalGateway.Instance.Level;

    public ObjectPool pool => field ??= ObjectPool.Named(Scene.Name);

    protected abstract string Music { get; }

    protected override int FirstFrameOrder => FirstFrame.Controller;

    public SceneObject? GetTransformFromList(Vector3 position) =>
        transformList.Find(placed => placed.Exists() && placed.Position.SameAs(position));

    /// <summary>What the power meter shows: a cooling unit draws once it stands.</summary>
    public float GetTotalPower() => ShelvedMiners().Sum(model => model.power)
        + currentLevel.coolingList.Where(cooling => cooling.IsFinished).Sum(cooling => cooling.coolingBuildingTypeSO.powerCost);

    public float GetTotalTemp() => ShelvedMiners().Sum(model => model.temp);

    protected override void OnCreated()
    {
        Audio.Play(Music);
        Owner.Add(adButtonManager);
    }

    protected override void OnFrame() => currentLevel.playedTimeInSeconds += Time.Delta;

    // What happened during a long absence is worked out by the start-up, so the game goes through it again.
    protected override void OnFocus(bool focused)
    {
        if (!focused)
            focusLostStamp = Clock.Now;
        else if (Clock.Now - focusLostStamp >= ZK_AutoSaveGameController.LongAbsence)
            StartRoutine(DelaySceneReload());
        else
            GlobalGateway.Instance.noAppOpenAdd = false;
    }

    IEnumerable<MinerBuildingTypeSO> ShelvedMiners() => currentLevel.minerList
        .Where(miner => miner.state is Miner.State.MINING or Miner.State.BROKEN)
        .Select(miner => miner.minerBuildingTypeSO);

    IEnumerator<Wait> DelaySceneReload()
    {
        loadingPanel.SetActive(true);
        yield return Wait.FixedStep;
        yield return Wait.Seconds(ReloadDelay);
        LoadSceneManager.LoadScene(SceneNames.Loading);
    }
}
