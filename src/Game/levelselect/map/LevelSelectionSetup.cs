namespace Hashyard.Game;

/// <summary>One location's stage on the map: locked, then for sale or owned. It has its popup's rules.</summary>
public sealed partial class LevelSelectionSetup : Component
{
    public required LevelSelectionSO levelSelectionSO;

    /// <summary>The stage before this one; the first has none.</summary>
    public LevelSelectionSO? requiredLevelSelectionSO;

    public required LevelMap map;

    /// <summary>The sign on the stage, which opens the popup as a tap on the stage itself does.</summary>
    public required Button sign;

    public required Sprite picture;
    public required SceneObject herePanel, therePanel, starPanel;
    public required Label therePanelLocationText, starStagePanelText, requiredLevelText, requiredLevelStarText;

    public string sceneName => levelSelectionSO.sceneName;

    /// <summary>Null while the location is not owned.</summary>
    public BaseLevelData? Level => Data.FindLevel(sceneName);

    /// <summary>Null while the stage is locked.</summary>
    public LevelSelectionData? levelSelectionData => Data.levelSelectionData.Find(entry => entry.sceneName == sceneName);

    public bool IsLastActive => Data.globalData.lastActiveScene == sceneName;

    /// <summary>A location that this version of the game has no scene for is shown, but not sold.</summary>
    public bool IsUnderConstruction => !Stage.Current.SceneNames.Contains(sceneName);

    static GameDataManager Saves => GameDataManager.Instance;
    static GameData Data => Saves.currentGameData;
    static GlobalGateway Gateway => GlobalGateway.Instance;

    public void OpenPopupPanel()
    {
        if (levelSelectionData is null)
            return;
        UtilsClass.HapticClick();
        UIHandler_LSS.Instance.ShowMoney();
        map.popup.SetupPopupPanel(this);
    }

    public void Button_LoadTargetScene()
    {
        Saves.SaveLevelSelectionData();
        map.loadingPanel.LeaveFor(sceneName);
    }

    protected override void OnCreated() => sign.Clicked += OpenPopupPanel;

    protected override void OnFirstFrame()
    {
        SetupStagePanel();
        // While the player chooses.
        if (Level is not null)
            Scene.Prepare(sceneName);
        if (levelSelectionData is null
            && Data.FindLevel(requiredLevelSelectionSO?.sceneName)?.level >= levelSelectionSO.requiredLevelForNextLevel)
            StartRoutine(Highlight());
    }

    void SetupStagePanel()
    {
        bool isLocked = !IsLastActive && levelSelectionData is null;
        starStagePanelText.Text = $"{Level?.level ?? 1}";
        therePanelLocationText.Text = levelSelectionSO.Title;
        requiredLevelText.Text = requiredLevelSelectionSO?.Title ?? "";
        requiredLevelStarText.Text = "?";
        herePanel.SetActive(IsLastActive);
        therePanel.SetActive(!isLocked);
        starPanel.SetActive(!isLocked);
        lockPanel.SetActive(isLocked);
        coverBox.Owner.SetActive(isLocked);
    }
}
