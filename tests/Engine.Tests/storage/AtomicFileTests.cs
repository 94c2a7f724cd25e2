/*
 * Checks that the clean-up of unfinished writes goes by both name and age, and reaches into
 * subfolders.
 */
namespace Hashyard.Engine.Tests;

public sealed class AtomicFileTests : IDisposable
{
    static readonly DateTime Start = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OnlyOldTemporariesOfUnfinishedWritesAreDeleted()
    {
        // Two old files have the longer temporary name and must go. The old notes.tmp shares just
        // the ending, and the fresh one has the full name but is too new, so both stay.
        string[] files =
        [
            "save.json", "save.json.k2v0xq1d.3ab.tmp", "services/documents/a.json.pq81zz0x.m2c.tmp", "notes.tmp",
            "save.json.backup", "fresh.json.aaaaaaaa.bbb.tmp",
        ];
        foreach (string name in files)
        {
            folder.Write(name, "{}");
            // The time is set after writing, since a write would move it to the present. An hour
            // back is before the cutoff of one minute; Start itself is after it.
            File.SetLastWriteTimeUtc(folder[name], name.StartsWith("fresh", StringComparison.Ordinal) ? Start : Start.AddHours(-1));
        }

        AtomicFile.DeleteUnfinished(folder.Path, startedBeforeUtc: Start.AddMinutes(-1));

        string[] left = [.. Directory.EnumerateFiles(folder.Path, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder.Path, path)).Order()];
        Assert.Equal(["fresh.json.aaaaaaaa.bbb.tmp", "notes.tmp", "save.json", "save.json.backup"], left);
    }
}
