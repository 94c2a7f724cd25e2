using System.Text.Json;

namespace Hashyard.Services;

/// <summary>
/// Boards as <c>leaderboards/board/profile.json</c>, a file a player, so two machines on one shared folder never write the
/// same file. Whatever another player's file holds is only ever shown, never obeyed.
/// </summary>
/// <param name="inBackground">
/// Whether a page is read on a thread of its own, as a window needs: a board of thousands takes a while, and its frames
/// must not wait. Otherwise it is read at once, which keeps a headless run deterministic.
/// </param>
/// <param name="maxEntries">The most entries of others read for one page; a board with more ranks only those.</param>
public sealed class LocalLeaderboards(ServiceFolder folder, ICloudAccount account, bool inBackground = false, int maxEntries = 50_000)
    : ILeaderboards
{
    const string Extension = ".json";
    const string AliasField = "alias", ScoreField = "score";

    /// <summary>An entry is an alias and a number: anything much larger is no entry of ours.</summary>
    const int MaxEntryBytes = 1 << 10;

    /// <summary>No profile name needs more, and a longer one would only crowd the board.</summary>
    public const int MaxAliasLength = ServiceFolder.MaxNameLength;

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

    public Task<LeaderboardPage> LoadPlayerCentredAsync(string board, int size)
    {
        try
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
            string directory = folder.PathOf("leaderboards", board);
            string own = folder.PathOf("leaderboards", board, PlayerId) + Extension;
            return inBackground ? Task.Run(() => Load(directory, own, size)) : ServiceFolder.Answer(() => Load(directory, own, size));
        }
        catch (Exception e)
        {
            return Task.FromException<LeaderboardPage>(e);
        }
    }

    LeaderboardPage Load(string directory, string own, int size)
    {
        var entries = folder.Files.Files(directory, "?*" + Extension)
            .Where(path => path != own)
            .Take(maxEntries)
            .Append(own)
            .Select(path => (Path: path, Entry: Read(path)))
            .Where(found => found.Entry is not null)
            .OrderByDescending(found => found.Entry!.Value)
            .ThenBy(found => found.Entry!.Alias, StringComparer.Ordinal)
            .ToList();
        var ranked = entries.Select((found, i) => found.Entry! with { Rank = i + 1 }).ToList();
        int mine = entries.FindIndex(found => found.Path == own);
        int first = mine < 0 ? 0 : Math.Clamp(mine - size / 2, 0, Math.Max(0, ranked.Count - size));
        return new LeaderboardPage([.. ranked.Skip(first).Take(size)], mine < 0 ? null : ranked[mine]);
    }

    /// <summary>Null for a file that is not an entry; one bad file must not take the board down.</summary>
    LeaderboardScore? Read(string path)
    {
        try
        {
            if (folder.Files.Read(path, MaxEntryBytes) is not { } content)
                return null;
            var document = Document.Parse(content);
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
