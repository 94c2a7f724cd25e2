namespace Hashyard.Game;

/// <summary>Keeps the offset between the local clock and a reference clock, which is the same clock read as UTC.</summary>
public sealed class TimeSync : Singleton<TimeSync>
{
    const float SyncInterval = 300;

    TimeSpan timeOffset;
    double lastSyncTime;

    public DateTime GetServerTime() => Clock.UtcNow;

    public DateTime GetCurrentGameTime() => Clock.Now + timeOffset;

    public void SyncWithServer() => (timeOffset, lastSyncTime) = (GetServerTime() - Clock.Now, Time.Elapsed);

    protected override void OnFirstFrame() => SyncWithServer();

    protected override void OnFrame()
    {
        if (Time.Elapsed - lastSyncTime > SyncInterval)
            SyncWithServer();
    }
}
