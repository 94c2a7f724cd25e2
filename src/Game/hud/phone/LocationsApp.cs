namespace Hashyard.Game;

/// <summary>An app without a screen: its tile leads to the level selection.</summary>
public sealed class LocationsApp : Component
{
    public required Button icon;
    public required Departure loadingPanel;

    public void LoadLocationsScene()
    {
        Save();
        // The location runs on behind the curtain, and the map reads it back from the save.
        loadingPanel.LeaveFor(SceneNames.LevelSelection, lastly: Save);
    }

    protected override void OnCreated() => icon.OnPress(LoadLocationsScene);

    static void Save() => GameDataManager.Instance.SaveGameData(notSaveable: false);
}
