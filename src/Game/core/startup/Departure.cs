namespace Hashyard.Game;

/// <summary>On a hidden loading curtain: drops it, and changes the scene once it has been seen.</summary>
public sealed class Departure : Component
{
    const float Delay = 0.25f;

    /// <param name="lastly">Runs just before the scene ends.</param>
    public void LeaveFor(string sceneName, Action? lastly = null)
    {
        Owner.SetActive(true);
        After(Delay, () =>
        {
            lastly?.Invoke();
            LoadSceneManager.LoadScene(sceneName);
        });
    }
}
