namespace Hashyard.Game;

/// <summary>The level selection as a whole: what its stages share, its camera, and the taps on them.</summary>
public sealed class LevelMap : Singleton<LevelMap>
{
    /// <summary>A press that travels further, in pixels, drags the map.</summary>
    const float TapTravel = 8;

    public readonly List<LevelSelectionSetup> stages = [];

    /// <summary>How far from its middle a stage takes a tap.</summary>
    public required float stageRadius;

    public required LocationPopup popup;
    public required Departure loadingPanel;
    public required Button backButton;
    public required Camera mainCam;
    public required CameraBrain brain;
    public required VirtualCamera mainView;

    /// <summary>Takes all input while it is shown.</summary>
    public required SceneObject inputBlocker;

    Vector2? pressedAt;

    /// <summary>Every price on the map is in this location's money, and every profit is paid into it.</summary>
    public static SceneState HighestLocation => SceneNames.LocationOf(GetHighestAvailableLevel());

    public static string MoneyTag => GlobalGateway.MoneyTagOf(HighestLocation);

    static GlobalData Global => GlobalGateway.Instance.GlobalData;

    public static string GetHighestAvailableLevel() => GameDataManager.Instance.currentGameData.levels.Count switch
    {
        3 => SceneNames.Level3,
        2 => SceneNames.Level2,
        _ => SceneNames.Level1,
    };

    public static float GetMoneyFromHighestLevel() => Global.Money(HighestLocation);

    /// <summary>Neither checks, announces nor saves.</summary>
    public static void SetMoneyFromHighestLevel(float addMoney) => Global.Money(HighestLocation) += addMoney;

    /// <summary>Takes the camera from the player and lends it to the stages' views, or gives it back.</summary>
    public void HoldView(bool held)
    {
        (mainView.Owner.Position, mainView.Size) = (mainCam.Owner.Position, mainCam.Size);
        brain.Enabled = mainView.Enabled = held;
        inputBlocker.SetActive(held);
    }

    protected override void OnCreated()
    {
        // A start of the game reads only the last active location. From here on the records are the stored ones.
        var saves = GameDataManager.Instance;
        foreach (var stage in stages.Where(stage => saves.File.Cache.Has(stage.sceneName)))
            saves.LoadLevel(stage.sceneName);
        Audio.Play(Sounds.MapMusic);
        backButton.OnPress(Button_ReturnLastActiveScene);
    }

    protected override void OnFrame()
    {
        var input = Input.Current;
        pressedAt = input.PressedAt ?? pressedAt;
        if (pressedAt is not { } start)
            return;
        if (Vector2.Distance(start, input.Pointer) > TapTravel)
            pressedAt = null;
        else if (!input.IsDragging)
        {
            pressedAt = null;
            Tap(start);
        }
    }

    void Tap(Vector2 pixel)
    {
        var ground = mainCam.ScreenToWorld(pixel, new Plane(Vector3.UnitY, 0));
        stages.Find(stage => Vector3.Distance(stage.Owner.Position, ground) < stageRadius)?.OpenPopupPanel();
    }

    void Button_ReturnLastActiveScene() => loadingPanel.LeaveFor(Global.lastActiveScene!);
}
