namespace Hashyard.Game;

/// <summary>The one way to change scenes once the game has started.</summary>
public static class LoadSceneManager
{
    /// <summary>Long-lived managers forget what belongs to the scene that is being left.</summary>
    public static readonly Broadcast Leaving = new();

    public static void LoadScene(string sceneName)
    {
        Audio.StopAll();
        GlobalGateway.Instance.ResetStatic();
        GameDataManager.Instance.ResetStatic();
        Leaving.Raise();
        Scene.Load(sceneName);
    }
}
