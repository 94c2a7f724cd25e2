/*
 * Exercises reading documents and removing values from their arrays, on files that the tests write
 * by hand into the services folder. Read and Remove address the same document, whose path is
 * Codes. Damage, excess size and wrong types must come out as exceptions, while a document that
 * does not exist is an ordinary answer.
 */
namespace Hashyard.Services.Tests;

public class DocumentsTests : LocalServicesFixture
{
    const string Codes = "services/documents/codes/gift_codes.json";

    Task<Document> Read() => Services.Documents.ReadAsync("codes", "gift_codes");

    Task<bool> Remove(string code) => Services.Documents.RemoveFromArrayAsync("codes", "gift_codes", "code", code);

    [Fact]
    public async Task ARemovalTellsWhetherItFoundTheValueAndKeepsTheRest()
    {
        Assert.False((await Read()).Exists);
        Assert.False(await Remove("a"));
        // The three leading characters become the bytes of a UTF-8 byte order mark, which parsing
        // has to accept. Removing "a" takes both copies but spares "A", since case counts.
        Folder.Write(Codes, "\u00ef\u00bb\u00bf" + """{ "code": ["a", "A", "a", "b"], "note": 5 }""");

        Assert.True(await Remove("a"));
        Assert.False(await Remove("a"));

        var document = await Read();
        Assert.Equal(["A", "b"], document.Get<string[]>("code"));
        Assert.Equal(5, document.Get<int>("note"));
    }

    [Theory, ClassData(typeof(DamagedJson))]
    public async Task ADamagedFileFailsThroughTheTaskAndIsLeftAlone(string content)
    {
        Folder.Write(Codes, content);
        Folder.Write("services/remote-config.json", content);
        Services.RemoteConfig.SetDefaults(new Dictionary<string, object> { ["a"] = 4 });

        // The calls are started here and awaited below, so one that threw directly instead of
        // through its task would fail the test on this line.
        Task[] calls = [Read(), Remove("a"), Services.RemoteConfig.FetchAndActivateAsync()];

        foreach (var call in calls)
            Assert.True(AtomicFile.IsFileProblem(await Assert.ThrowsAnyAsync<Exception>(() => call)));
        // Folder.Write stores one byte a character, so the text's length is also the file's
        // length.
        Assert.Equal(content.Length, new FileInfo(Folder[Codes]).Length);
        Assert.Equal(4, Services.RemoteConfig.Get<int>("a"));
    }

    [Fact]
    public async Task AnOversizedDocumentIsNotRead()
    {
        // Still valid JSON, but two bytes over the limit, so size alone is the ground for refusal.
        Folder.Write(Codes, "{}" + new string(' ', ServiceFolder.MaxDocumentBytes));

        await Assert.ThrowsAsync<InvalidDataException>(Read);
    }

    [Theory]
    [InlineData("""{ "code": "secret" }""")]
    [InlineData("""{ "code": { "secret": 1 } }""")]
    [InlineData("""{ "code": null }""")]
    [InlineData("{ }")]
    public async Task AWronglyTypedFieldFailsWithoutQuotingItsContent(string content)
    {
        Folder.Write(Codes, content);
        var document = await Read();

        // ToString also takes in inner exceptions, where a parser's message might quote the value.
        Assert.DoesNotContain("secret", Assert.Throws<InvalidDataException>(() => document.Get<string[]>("code")).ToString());
        await Assert.ThrowsAsync<InvalidDataException>(() => Remove("secret"));
    }

    [Fact]
    public async Task NothingConnectsWhileTheFolderIsUnusable()
    {
        Folder.Write("services", "a file in the folder's place");
        Assert.Equal(ReachabilityStatus.Offline, Services.Reachability.Status);
        Assert.False(await Services.Documents.ConnectAsync());
        await Assert.ThrowsAsync<InvalidOperationException>(Services.CloudAccount.InitializeAsync);

        File.Delete(Folder["services"]);
        // A missing folder counts as usable; only the file in its place stood in the way.
        Assert.Equal(ReachabilityStatus.Verified, Services.Reachability.Status);
    }
}
