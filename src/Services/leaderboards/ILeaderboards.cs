namespace Hashyard.Services;

/// <param name="Rank">From 1; below 0 when the board cannot rank the entry.</param>
public sealed record LeaderboardScore(string Alias, long Rank, long Value);

/// <param name="Player">The signed-in player's own entry; null before a first score.</param>
public sealed record LeaderboardPage(IReadOnlyList<LeaderboardScore> Scores, LeaderboardScore? Player);

/// <summary>Boards of the players' best scores. Failures arrive as faulted tasks.</summary>
public interface ILeaderboards
{
    /// <summary>Keeps the score if it beats the player's best on the board.</summary>
    Task ReportScoreAsync(string board, long score);

    /// <summary>Up to <paramref name="size"/> entries in rank order, with the player among them where there is room.</summary>
    Task<LeaderboardPage> LoadPlayerCentredAsync(string board, int size);
}
