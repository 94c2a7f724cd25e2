/*
 * Counts play time and books pretend payouts for it in one ledger file per profile. StartAsync has
 * to come first: until it has read the ledger, tracking and account calls do nothing and there is
 * no summary. After that Dispatch must be called regularly, as it books the time since the last
 * booking and runs the queued event calls, so listeners hear of a change there and not inside the
 * call that made it. The state is one immutable record, replaced as a whole and written out on
 * payouts, account changes and the end of tracking.
 */
using System.Globalization;
using System.Text.Json;

namespace Hashyard.Services;

/// <summary>
/// The play-time rewards with no programme behind them. Switched off, it refuses to start, so the game never promises what
/// will not come; switched on, it counts play and "pays" into <c>players/profile/practice-ledger.json</c>, and its page
/// says that nothing is paid for real.
/// </summary>
public sealed class PracticeLedger(ServiceFolder folder, string profile, TimeProvider time, bool enabled) : IPlayTimeRewards
{
    public const int RewardMinutes = 5;
    /// <summary>
    /// At 21,000 a reward the limit is reached after ten rewards, which is 50 minutes of play a
    /// day.
    /// </summary>
    public const long PayoutMsats = 21_000, DailyLimitMsats = 210_000;

    /// <summary>
    /// Event calls wait here for Dispatch. Subscribers are looked up when a call runs, so one that
    /// joins before then is still told.
    /// </summary>
    readonly Queue<Action> pending = [];
    Entries entries = new();
    /// <summary>
    /// The moment up to which play is booked, not the moment tracking began: Bank moves it forward
    /// at each booking. Null while no time is counted.
    /// </summary>
    DateTimeOffset? trackingSince;

    public bool IsInitialized { get; private set; }

    public bool IsNetworkConnected => folder.Status == ReachabilityStatus.Verified;

    public bool IsIdleTracking => trackingSince is not null;

    // The game waits while its window has no focus, so whenever it asks, the player is there.
    public bool IsPlayerActive => true;

    public string UserStatus => entries.Status;

    public string? UserId => entries.UserId;

    public string UserDetailsId => profile;

    public event Action? ProgressReceived;

    public event Action<bool>? WebViewChanged;

    string PathOfLedger => folder.PathOf("players", profile, "practice-ledger") + ".json";

    public Task StartAsync(string userId)
    {
        // The refusal is a failed task, not a throw, and IsInitialized stays false, so the guards
        // in the other methods keep the ledger idle.
        if (!enabled)
            return Task.FromException(new NotSupportedException("The play-time rewards are not offered here."));
        return ServiceFolder.Answer(() =>
        {
            entries = Read();
            IsInitialized = true;
            // The day's figures are news to a game that has just started.
            pending.Enqueue(() => ProgressReceived?.Invoke());
        });
    }

    public void StartTracking()
    {
        // A second start is ignored, since a new start time would drop the play not yet booked.
        if (!IsInitialized || trackingSince is not null)
            return;
        trackingSince = time.GetUtcNow();
        pending.Enqueue(() => ProgressReceived?.Invoke());
    }

    public void StopTracking()
    {
        if (trackingSince is null)
            return;
        // Bank reads trackingSince, so it must run before the field is cleared. The write then
        // keeps the seconds of an unfinished reward.
        Bank();
        trackingSince = null;
        Write();
    }

    public RewardsSummary? GetSummary()
    {
        if (!IsInitialized)
            return null;
        // Without this the first summary after midnight UTC would still show the earnings of the
        // day before.
        RollDay();
        return new(entries.EarnedTodayMsats, DailyLimitMsats);
    }

    /// <summary>
    /// The id ends in the number of rewards already paid today, so it stays the same until the next
    /// payout: after two payouts it ends in 2.
    /// </summary>
    public string GetIncompleteRewardInfo(RewardsSummary summary) => summary.EarnedTodayMsats >= summary.AvailableMsats
        ? ""
        : JsonSerializer.Serialize(new IncompleteReward($"{profile}-{entries.Day}-{entries.RewardNumber}", RewardMinutes, PayoutMsats));

    public void SetUserId(string userId)
    {
        if (IsInitialized && userId.Length > 0)
            Change(() => entries = entries with { UserId = userId });
    }

    public void ShowWebView() => pending.Enqueue(() => WebViewChanged?.Invoke(true));

    public void HideWebView() => pending.Enqueue(() => WebViewChanged?.Invoke(false));

    public void SignUp()
    {
        // Taken only from Unlinked, so a repeated call changes nothing. A user id set earlier is
        // kept.
        if (IsInitialized && entries.Status == RewardsStatus.Unlinked)
            Change(() => entries = entries with { Status = RewardsStatus.Linked, UserId = entries.UserId ?? "practice-" + profile });
    }

    public void Link()
    {
        if (IsInitialized && entries.Status == RewardsStatus.Linked)
            Change(() => entries = entries with { Status = RewardsStatus.ZbdLinked });
    }

    public void Dispatch()
    {
        // Only a completed reward is written here; seconds booked in between stay in memory until
        // the next write.
        if (trackingSince is not null && Bank())
        {
            Write();
            pending.Enqueue(() => ProgressReceived?.Invoke());
        }
        // A handler may queue further events, and they run in this same loop.
        while (pending.TryDequeue(out var handle))
            handle();
    }

    /// <summary>Books the time played since the last booking. True when that completed a reward.</summary>
    bool Bank()
    {
        var now = time.GetUtcNow();
        RollDay();
        // RollDay has already run, so a stretch across midnight counts wholly for the new day. A
        // clock set back adds zero instead of taking seconds away.
        double played = entries.PlayedSeconds + Math.Max(0, (now - trackingSince!.Value).TotalSeconds);
        trackingSince = now;
        bool paid = false;
        // One booking can complete several rewards: 720 seconds pay twice, 42,000 in all, and
        // leave 120 seconds.
        while (played >= RewardMinutes * 60 && entries.EarnedTodayMsats < DailyLimitMsats)
        {
            played -= RewardMinutes * 60;
            entries = entries with
            {
                EarnedTodayMsats = Math.Min(DailyLimitMsats, entries.EarnedTodayMsats + PayoutMsats),
                RewardNumber = entries.RewardNumber + 1,
            };
            paid = true;
        }
        // At the limit the rest is dropped, so no play is carried beyond it. Either way the value
        // ends below 300 seconds, which Read demands of a stored ledger.
        entries = entries with { PlayedSeconds = entries.EarnedTodayMsats < DailyLimitMsats ? played : 0 };
        return paid;
    }

    void RollDay()
    {
        string today = time.GetUtcNow().UtcDateTime.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        // Any other day resets the figures, an earlier one after a clock change included; status
        // and user id stay.
        if (entries.Day != today)
            entries = entries with { Day = today, EarnedTodayMsats = 0, RewardNumber = 0, PlayedSeconds = 0 };
    }

    void Change(Action change)
    {
        change();
        Write();
        pending.Enqueue(() => ProgressReceived?.Invoke());
    }

    // Losing a few minutes of practice is better than stopping the game over a file.
    void Write()
    {
        try
        {
            // The whole record is written each time, so after a failure the next successful write
            // catches up.
            folder.Files.Write(PathOfLedger, JsonSerializer.SerializeToUtf8Bytes(entries));
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            Log.Warning("The practice ledger could not be written: " + e.Message);
        }
    }

    Entries Read()
    {
        try
        {
            if (folder.Files.Read(PathOfLedger, ServiceFolder.MaxDocumentBytes) is not { } content)
                return new();
            // One value out of range discards the whole ledger, account status included, not just
            // that value.
            var read = JsonSerializer.Deserialize<Entries>(content) ?? new();
            // The file may have been edited by hand: only the programme's own words and sane amounts count.
            return read.Status is RewardsStatus.Unlinked or RewardsStatus.Linked or RewardsStatus.ZbdLinked
                && read.EarnedTodayMsats is >= 0 and <= DailyLimitMsats && read.PlayedSeconds is >= 0 and < RewardMinutes * 60
                && read.RewardNumber >= 0 && read.UserId is null or { Length: > 0 and <= 64 }
                ? read
                : new();
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            return new();
        }
    }

    sealed record Entries
    {
        public string Status { get; init; } = RewardsStatus.Unlinked;
        public string? UserId { get; init; }
        public string Day { get; init; } = "";
        public long EarnedTodayMsats { get; init; }
        public int RewardNumber { get; init; }
        /// <summary>
        /// Seconds towards the next reward, not the day's total.
        /// </summary>
        public double PlayedSeconds { get; init; }
    }
}
