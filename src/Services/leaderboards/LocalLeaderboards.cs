using System.Text.Json;

namespace Hashyard.Services;

/// <summary>
/// Boards as <c>leaderboards/board/profile.json</c>, a file a player, so two machines on one shared folder never write the
/// same file. Whatever another player's file holds is only ever shown, never obeyed.
/// </summary>
public sealed class LocalLeaderboards(ServiceFolder folder, ICloudAccount account) : ILeaderboards
{
    const string Extension = ".json";
    const string AliasField = "alias", ScoreField = "score";

    /// <summary>No profile name needs more, and a longer one would only crowd the board.</summary>
    public const int MaxAliasLength = 32;

    string PlayerId => account.PlayerId ?? throw new InvalidOperationException("No player is signed in.");

    public Task ReportScoreAsync(string board, long score) => ServiceFolder.Answer(() =>
    {
        ArgumentOutOfRangeException.ThrowIfNegative(score);
        string path = folder.PathOf("leaderboards", board, PlayerId) + Extension;
        if (Read(path) is { } best && best.Value >= score)
            return;
        var entry = new Dictionary<string, object> { [AliasField] = PlayerId, [ScoreField] = score };
        folder.Files.Write(path, JsonSerializer.SerializeToUtf8Bytes(entry));
    });

    public Task<LeaderboardPage> LoadPlayerCentredAsync(string board, int size) => ServiceFolder.Answer(() =>
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
        string directory = folder.PathOf("leaderboards", board);
        string own = folder.PathOf("leaderboards", board, PlayerId) + Extension;
        var entries = folder.Files.Files(directory, "?*" + Extension)
            .Select(path => (Path: path, Entry: Read(path)))
            .Where(found => found.Entry is not null)
            .OrderByDescending(found => found.Entry!.Value)
            .ThenBy(found => found.Entry!.Alias, StringComparer.Ordinal)
            .ToList();
        var ranked = entries.Select((found, i) => found.Entry! with { Rank = i + 1 }).ToList();
        int mine = entries.FindIndex(found => found.Path == own);
        int first = mine < 0 ? 0 : Math.Clamp(mine - size / 2, 0, Math.Max(0, ranked.Count - size));
        return new LeaderboardPage([.. ranked.Skip(first).Take(size)], mine < 0 ? null : ranked[mine]);
    });

    /// <summary>Null for a file that is not an entry; one bad file must not take the board down.</summary>
    LeaderboardScore? Read(string path)
    {
        try
        {
            var document = Document.Read(folder, path);
            if (!document.Exists)
                return null;
            string alias = document.Get<string>(AliasField);
            long score = document.Get<long>(ScoreField);
            return alias.Length is > 0 and <= MaxAliasLength && score >= 0 ? new(alias, -1, score) : null;
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            return null;
        }
    }
}
