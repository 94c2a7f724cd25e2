namespace Hashyard.Game;

/// <summary>
/// The warehouse's jet-pack hire: after half an hour of play there it lends a jet pack for five minutes. The time is counted
/// into the record, so it goes on where it stopped at the next visit, and only while the warehouse runs.
/// </summary>
public sealed class AdInteractiveAreaGpuJetPack_L2S : RewardZone
{
    public enum State { TIMEOUT, READY }

    public const float ReadySeconds = 1800, FlightSeconds = 300;

    /// <summary>The ring grows a little past the pad, so that it reads as a call to step on.</summary>
    const float RingScale = 1.25f;

    public State state { get; private set; }

    static StaffedLevelData Level => StaffedLocationController.Instance.currentLevel;

    public static bool IsReadyFly() => Level.playerGpuJetPackSecondsPast >= ReadySeconds;

    protected override void OnFirstFrame() => Close();

    protected override void OnFrame()
    {
        if (state == State.READY)
            return;
        Level.playerGpuJetPackSecondsPast += Time.Delta;
        if (!IsReadyFly())
            return;
        state = State.READY;
        Open(RingScale);
    }

    protected override string Offer() => Terms.Get("Term/Zone/[Minutes] min").Replace("[Minutes]", $"{FlightSeconds / 60}");

    protected override void OnTakeAdRewarded()
    {
        PlayerController.Instance.StartGpuJetPack(FlightSeconds);
        Level.playerGpuJetPackSecondsPast = 0;
        state = State.TIMEOUT;
        Close();
        GameDataManager.Save();
    }
}
