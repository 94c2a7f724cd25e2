/*
 * Fills a small log far past its limit and checks what is left.
 */
namespace Hashyard.Services.Tests;

public class BoundedLogTests : LocalServicesFixture
{
    [Fact]
    public void KeepsTheNewestEntriesWithinItsSize()
    {
        var log = new BoundedLog(new ConfinedFolder(Folder.Path), Folder["log"], Time, maxBytes: 1000);

        for (int i = 0; i < 200; i++)
            log.Append($"entry\n{i}", [("a", "b")]);

        Assert.InRange(Directory.GetFiles(Folder.Path).Sum(path => new FileInfo(path).Length), 900, 2000);
        // The verbatim string expects a backslash and an n: line breaks are escaped, keeping each
        // entry on one line.
        Assert.Contains(@"entry\n199", File.ReadLines(Folder["log"]).Last());
    }
}
