namespace Hashyard.Services;

/// <summary>What the programme knows of a player. The values are the programme's own words.</summary>
public static class RewardsStatus
{
    public const string Unlinked = "unlinked", Linked = "linked", ZbdLinked = "zbdlinked";
}

/// <param name="EarnedTodayMsats">Paid out today, in thousandths of a satoshi.</param>
/// <param name="AvailableMsats">The most that a day can pay.</param>
public sealed record RewardsSummary(long EarnedTodayMsats, long AvailableMsats);

/// <summary>The reward being played for, as <see cref="IPlayTimeRewards.GetIncompleteRewardInfo"/> writes it.</summary>
/// <param name="RewardPlaytime">Minutes of active play.</param>
public sealed record IncompleteReward(string RewardId, int RewardPlaytime, long PayoutMsats);

/// <summary>
/// A programme that pays for time played. It keeps its own account of the time; the game starts and stops it.
/// Its events are held until <see cref="Dispatch"/>, which the game calls on the main thread every frame.
/// </summary>
public interface IPlayTimeRewards
{
    bool IsInitialized { get; }

    bool IsNetworkConnected { get; }

    /// <summary>Whether the idle tracker runs, and whether it sees the player at play.</summary>
    bool IsIdleTracking { get; }

    bool IsPlayerActive { get; }

    /// <summary>One of <see cref="RewardsStatus"/>.</summary>
    string UserStatus { get; }

    /// <summary>The programme's id of the player; null before the sign-up.</summary>
    string? UserId { get; }

    /// <summary>What an error report may name the player by.</summary>
    string UserDetailsId { get; }

    /// <summary>Raised when the programme has news of the player's progress.</summary>
    event Action? ProgressReceived;

    /// <summary>Raised when the programme's own page opens (true) or closes (false).</summary>
    event Action<bool>? WebViewChanged;

    /// <summary>
    /// Faults, with a message for the logs, when the programme cannot be used: with a <see cref="NotSupportedException"/>
    /// where this build does not take part at all, and asking again would not help.
    /// </summary>
    Task StartAsync(string userId);

    void StartTracking();

    void StopTracking();

    /// <summary>Null when the programme has nothing to tell.</summary>
    RewardsSummary? GetSummary();

    /// <summary>JSON of an <see cref="IncompleteReward"/>; empty when the day has nothing more to pay.</summary>
    string GetIncompleteRewardInfo(RewardsSummary summary);

    void SetUserId(string userId);

    /// <summary>Opens the programme's page, where the player signs up, links and sees the wallet.</summary>
    void ShowWebView();

    void HideWebView();

    /// <summary>The page's own steps: an account for a new player, then the tie of that account to this game.</summary>
    void SignUp();

    void Link();

    void Dispatch();
}
