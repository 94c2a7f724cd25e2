/*
 * Checks that file access through a confined folder cannot be led outside it by dots or links, and
 * does not hang on pipes or read without limit. Most tests lay out files and links in one
 * temporary folder, with a second one as the place beyond, then call the operations under test.
 * Afterwards they list what is left in either folder, because a refused call must also have
 * changed nothing outside. A hook that returns an exception for chosen paths plays the part of a
 * file system that denies access.
 */
namespace Hashyard.Engine.Tests;

public sealed class ConfinedFolderTests : IDisposable
{
    static readonly DateTime Start = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    readonly TempFolder folder = new();

    // What lies beyond the folder, where links inside it lead.
    readonly TempFolder outside = new();

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    [Fact]
    public void OnlyOldTemporariesOfUnfinishedWritesAreDeleted()
    {
        string[] files =
        [
            "save.json", "save.json.k2v0xq1d.3ab.tmp", "services/documents/a.json.pq81zz0x.m2c.tmp", "notes.tmp",
            "save.json.backup", "fresh.json.aaaaaaaa.bbb.tmp",
        ];
        foreach (string name in files)
        {
            folder.Write(name, "{}");
            File.SetLastWriteTimeUtc(folder[name], name.StartsWith("fresh", StringComparison.Ordinal) ? Start : Start.AddHours(-1));
        }

        // The callback reports what had to be skipped, so failing in it asserts that the whole
        // tree could be cleaned.
        new ConfinedFolder(folder.Path).DeleteUnfinished(startedBeforeUtc: Start.AddMinutes(-1), _ => Assert.Fail("Nothing is refused."));

        Assert.Equal(["fresh.json.aaaaaaaa.bbb.tmp", "notes.tmp", "save.json", "save.json.backup"], Left(folder));
    }

    [Fact]
    public void TheCleanUpSkipsAndReportsWhatCannotBeReadAndNeverFollowsALink()
    {
        const string Temporary = "a.json.pq81zz0x.m2c.tmp";
        foreach (string name in (string[])["services/locked/" + Temporary, "services/open/" + Temporary, Temporary])
            folder.Write(name, "{}");
        outside.Write(Temporary, "{}");
        // Two ways to the same outside file: through a linked folder, and through a link that
        // itself has the name of a temporary.
        Directory.CreateSymbolicLink(folder["services/elsewhere"], outside.Path);
        File.CreateSymbolicLink(folder["services/b.json.pq81zz0x.m2c.tmp"], outside[Temporary]);
        List<string> warnings = [];
        var files = new ConfinedFolder(folder.Path)
        {
            Refuse = path => path.EndsWith("locked", StringComparison.Ordinal) ? new UnauthorizedAccessException("Permission denied") : null,
        };

        // With the latest possible cutoff, age spares nothing, and what remains was kept for
        // another reason.
        files.DeleteUnfinished(DateTime.MaxValue, warnings.Add);

        Assert.Contains("locked is not cleaned up: Permission denied", Assert.Single(warnings));
        Assert.Equal(["services/locked/" + Temporary], Left(folder).Where(name => name.EndsWith(".tmp", StringComparison.Ordinal)));
        Assert.Equal([Temporary], Left(outside));
    }

    /// <summary>
    /// The first goes through a link, the second climbs out by dots alone, and the third looks
    /// harmless until its dots are resolved and it meets the link.
    /// </summary>
    public static TheoryData<string> WaysOut => ["elsewhere/board/ada.json", "board/../../out.json", "inner/../elsewhere/x.json"];

    [Theory, MemberData(nameof(WaysOut))]
    public void NoPathOrLinkLeadsOutOfTheFolder(string name)
    {
        Directory.CreateSymbolicLink(folder["elsewhere"], outside.Path);
        Directory.CreateDirectory(folder["inner"]);
        outside.Write("board/ada.json", "{}");
        var files = new ConfinedFolder(folder.Path);
        // Join leaves the dots in the path, so it is the confined folder that has to deal with
        // them.
        string path = Path.Join(folder.Path, name);

        Assert.Throws<UnsafePathException>(() => files.Read(path, 100));
        Assert.Throws<UnsafePathException>(() => files.Write(path, "{}"u8));
        Assert.Throws<UnsafePathException>(() => files.Lock(path + ".lock"));
        Assert.Throws<UnsafePathException>(() => files.Delete(path));
        Assert.Throws<UnsafePathException>(() => files.Append(path, "{}"u8));
        // The list forces the enumeration, as a lazy sequence might not check its folder before it
        // is read.
        Assert.Throws<UnsafePathException>(() => files.Files(Path.GetDirectoryName(path)!, "*").ToList());
        // Existence is answered with false instead of an exception, even for the first path, whose
        // target does exist outside.
        Assert.False(files.Exists(path));

        Assert.Equal(["board/ada.json"], Left(outside));
    }

    [Fact]
    public void ALinkedFileThatLeadsOutIsNeitherReadNorLockedThroughButReplacedByAWrite()
    {
        outside.Write("secret.json", "{ \"a\": 1 }");
        File.CreateSymbolicLink(folder["entry.json"], outside["secret.json"]);
        // The target does not exist yet. Locking through the link would create it, and the listing
        // of the outside folder would show it.
        File.CreateSymbolicLink(folder["entry.json.lock"], outside["made.lock"]);
        var files = new ConfinedFolder(folder.Path);

        Assert.Throws<UnsafePathException>(() => files.Read(folder["entry.json"], 100));
        Assert.Throws<UnsafePathException>(() => files.Lock(folder["entry.json.lock"]));
        Assert.Throws<UnsafePathException>(() => files.Append(folder["entry.json"], "{}"u8));
        // A write puts a new file in place of the link and does not go through it, so it may
        // succeed where reading and appending are refused.
        files.Write(folder["entry.json"], "{}"u8);

        Assert.Equal("{ \"a\": 1 }", File.ReadAllText(outside["secret.json"]));
        Assert.Equal(["secret.json"], Left(outside));
        Assert.Equal("{}", File.ReadAllText(folder["entry.json"]));
    }

    [Fact]
    public void ALinkThatStaysInsideIsFollowedAndTheFolderItselfMayBeALink()
    {
        folder.Write("real/ada.json", "{}");
        // The target is relative, so it is resolved from the place of the link and stays within
        // the folder.
        Directory.CreateSymbolicLink(folder["board"], "real");
        Directory.CreateSymbolicLink(outside["linked"], folder.Path);
        var files = new ConfinedFolder(outside["linked"]);

        Assert.Equal("{}"u8.ToArray(), files.Read(Path.Join(outside["linked"], "board", "ada.json"), 100));
        // Paths come back in the caller's terms, through both links, and not as the resolved
        // location.
        Assert.Equal([Path.Join(outside["linked"], "board", "ada.json")], files.Files(Path.Join(outside["linked"], "board"), "*.json"));
    }

    /// <summary>
    /// Opening a pipe can block until its other end is opened. The calls therefore run on another
    /// thread with a limit of ten seconds, so that a hang becomes a failed test.
    /// </summary>
    [Fact]
    public async Task APipeIsNeverWaitedOnAndAReadIsBounded()
    {
        Pipes.Make(folder["pipe.json"]);
        Pipes.Make(folder["pipe.lock"]);
        // One byte more than the limit of 100 used below.
        folder.Write("large.json", new string(' ', 101));
        var files = new ConfinedFolder(folder.Path);

        var refused = await Task.Run(() => (string[])
        [
            Assert.Throws<InvalidDataException>(() => files.Read(folder["pipe.json"], 100)).Message,
            Assert.Throws<InvalidDataException>(() => files.Lock(folder["pipe.lock"])).Message,
            Assert.Throws<InvalidDataException>(() => files.Read(folder["large.json"], 100)).Message,
            Assert.Throws<InvalidDataException>(() => AtomicFile.Read("/dev/zero", 100)).Message,
            Assert.Throws<InvalidDataException>(() => files.Append(folder["pipe.json"], "{}"u8)).Message,
        ]).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(
            ["pipe.json is not a regular file.", "pipe.lock is not a regular file.", "large.json is larger than 100 bytes.",
                "zero is larger than 100 bytes.", "pipe.json is not a regular file."],
            refused);
        // A missing file is an ordinary answer, null, and not an error.
        Assert.Null(files.Read(folder["missing.json"], 100));
        Assert.True(files.Exists(folder["pipe.json"]));
    }

    /// <summary>
    /// Lists files by relative path in a fixed order, since enumeration order is not guaranteed.
    /// Links are neither listed nor entered, so a linked folder does not add its target's files;
    /// setting the skipped attributes also replaces the default that would leave out hidden files.
    /// </summary>
    static string[] Left(TempFolder where) =>
        [.. Directory.EnumerateFiles(where.Path, "*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint })
            .Select(path => Path.GetRelativePath(where.Path, path)).Order(StringComparer.Ordinal)];
}
