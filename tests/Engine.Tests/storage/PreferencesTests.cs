/*
 * Checks that preferences survive a restart and that a bad file or a failing disk costs as little
 * as possible. Reopening on the same folder plays the restart: what is read afterwards must have
 * come from disk. The static Preferences are shared state, so each test opens them on its own
 * folder before using them. Problems are expected as messages in the host's log and not as
 * exceptions.
 */
namespace Hashyard.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    const string FileName = "preferences.json";
    readonly TempFolder folder = new();
    readonly ManualHost host = new();

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// The optional hook gets a path and returns the exception to fail with, or null to let the
    /// access go ahead.
    /// </summary>
    void Reopen(Func<string, Exception?>? refuse = null) =>
        Preferences.Open(new ConfinedFolder(folder.Path) { Refuse = refuse }, folder[FileName]);

    [Fact]
    public void ChangesOutliveTheGameWithoutBeingSaved()
    {
        Reopen();
        Preferences.SetInt("volume", -3);
        Preferences.SetString("name", "Zoë \"the\" \\ <b>\n");
        Preferences.SetInt("gone", 1);
        Preferences.DeleteKey("gone");

        Reopen();

        Assert.Equal((-3, "Zoë \"the\" \\ <b>\n", false),
            (Preferences.GetInt("volume"), Preferences.GetString("name"), Preferences.HasKey("gone")));
        // A single file also means that no temporary was left behind by the four changes.
        Assert.Equal([folder[FileName]], Directory.GetFiles(folder.Path));
    }

    [Theory, ClassData(typeof(DamagedJson))]
    public void ADamagedFileGivesDefaultsIsKeptAsideAndCanBeWrittenAgain(string content)
    {
        folder.Write(FileName, content);
        Reopen();
        Assert.Equal(7, Preferences.GetInt("a", 7));
        Assert.Contains("kept as preferences.json.damaged-1", Assert.Single(host.Logged).Message);
        // Latin-1 has a character for each byte value, so bytes that are not valid UTF-8 are
        // compared and not lost.
        Assert.Equal(content, File.ReadAllText(folder[FileName + ".damaged-1"], System.Text.Encoding.Latin1));

        // The damaged file has been moved away, which leaves its name free for a new one.
        Preferences.SetInt("a", 1);
        Reopen();
        Assert.Equal(1, Preferences.GetInt("a", 7));
    }

    [Fact]
    public void AFolderOrAPipeInPlaceOfTheFileIsKeptAsideWithoutWaiting()
    {
        Directory.CreateDirectory(folder[FileName]);
        Reopen();
        Preferences.SetInt("a", 1);
        Assert.True(Directory.Exists(folder[FileName + ".damaged-1"]));

        // The change above made a regular file here, which has to make room for the pipe. As
        // damaged-1 is still taken, the pipe ends up under the next number.
        File.Delete(folder[FileName]);
        Pipes.Make(folder[FileName]);
        // The stage belongs to this thread; a read that waited for the pipe's other end would never come back.
        Reopen();
        Assert.Equal(0, Preferences.GetInt("a"));
        Assert.Contains("not a regular file", host.Logged[^1].Message);
        Assert.True(Pipes.IsPipe(folder[FileName + ".damaged-2"]));
    }

    /// <summary>
    /// Unlike a damaged file, one that cannot be read may hold good data. It is neither moved nor
    /// replaced, and the new value lives in memory for this run.
    /// </summary>
    [Fact]
    public void AFileThatMayNotBeReadIsLeftAsItIsAndNotWrittenOver()
    {
        folder.Write(FileName, """{ "a": 3 }""");
        Reopen(path => path.EndsWith(FileName, StringComparison.Ordinal) ? new UnauthorizedAccessException("Permission denied") : null);

        Preferences.SetInt("a", 1);

        Assert.Equal(1, Preferences.GetInt("a"));
        Assert.Contains("Permission denied", Assert.Single(host.Logged).Message);
        Assert.Equal([folder[FileName]], Directory.GetFiles(folder.Path));
        Assert.Equal("""{ "a": 3 }""", File.ReadAllText(folder[FileName]));
    }

    [Fact]
    public void AWronglyTypedValueCostsOnlyItself()
    {
        // No value is converted: text is not parsed, 1e99 does not fit an int, and 0.5 is not
        // rounded. The number 4 is likewise not given out as a string.
        folder.Write(FileName, """{ "text": "1", "huge": 1e99, "half": 0.5, "list": [1], "none": null, "good": 4 }""");
        Reopen();

        Assert.All(["text", "huge", "half", "list", "none"], key => Assert.Equal(7, Preferences.GetInt(key, 7)));
        Assert.Equal((4, "fallback"), (Preferences.GetInt("good"), Preferences.GetString("good", "fallback")));
    }

    [Fact]
    public void AValueThatCannotBeWrittenStillHoldsForThisRun()
    {
        // Writing goes through a temporary file, so refusing that name fails the write before the
        // real file is touched.
        Reopen(path => path.EndsWith(".tmp", StringComparison.Ordinal) ? new IOException("The disk is full.") : null);

        Preferences.SetInt("a", 1);

        Assert.Equal(1, Preferences.GetInt("a"));
        Assert.Contains("could not be written", Assert.Single(host.Logged).Message);
        Assert.Empty(Directory.GetFiles(folder.Path));
    }
}
