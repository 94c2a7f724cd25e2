namespace Hashyard.Game;

public sealed partial class LevelSelectionSetup
{
    /// <summary>Starts the location over, one prestige level higher, and enters it.</summary>
    public void ActivatePrestigeMode()
    {
        if (Level is not { } level || !Prestige.IsDue(level))
            return;
        map.loadingPanel.Owner.SetActive(true);
        Prestige.Upgrade(level, Data.globalData);
        // The save of the whole game only takes the last active location along, and this may be another.
        Saves.SaveLevel(sceneName);
        Saves.SaveGameData(notSaveable: false);
        LoadSceneManager.LoadScene(sceneName);
    }
}
