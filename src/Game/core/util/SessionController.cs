namespace Hashyard.Game;

/// <summary>Tells one run of the game from another.</summary>
public sealed class SessionController : Singleton<SessionController>
{
    double? startedAt;

    public string SessionId { get; private set; } = "";

    /// <summary>Milliseconds since the first frame.</summary>
    public long SessionUptime => (long)((Clock.Uptime - startedAt) * 1000 ?? 0);

    protected override void OnFirstFrame() => (SessionId, startedAt) = (Rng.NewGuid().ToString(), Clock.Uptime);
}
