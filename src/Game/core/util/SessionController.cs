namespace Hashyard.Game;

/// <summary>Tells one run of the game from another.</summary>
public sealed class SessionController : Singleton<SessionController>
{
    public string SessionId { get; private set; } = "";

    protected override void OnFirstFrame() => SessionId = Rng.NewGuid().ToString();
}
