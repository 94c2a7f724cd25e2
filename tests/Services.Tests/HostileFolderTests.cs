/*
 * Plants symbolic links and named pipes at paths that the local services read and write, then
 * checks what a call does on meeting one. Each test lays its traps first, signs in through the
 * shared helper and only then calls the services. Links must be refused with nothing written
 * behind them. Pipes must be answered for promptly: left out of listings, and reported as bad data
 * when asked for by name.
 */
namespace Hashyard.Services.Tests;

/// <summary>A services folder shared with someone who means harm, or left odd by a sync tool.</summary>
public sealed class HostileFolderTests : LocalServicesFixture
{
    // In the data folder, but out of the services folder.
    string Outside => Folder["elsewhere"];

    async Task SignIn()
    {
        // Initialization comes before the sign-in, and the code has to match the profile, which is
        // "Player" under default settings.
        await Services.CloudAccount.InitializeAsync();
        await Services.CloudAccount.SignInAsync("Player");
    }

    [Fact]
    public async Task LinksOutOfTheFolderReceiveNothing()
    {
        Directory.CreateDirectory(Folder["services/players/Player"]);
        Folder.Write("elsewhere/Eve.json", """{ "alias": "Eve", "score": 5 }""");
        Directory.CreateSymbolicLink(Folder["services/players/Player/files"], Outside);
        Directory.CreateDirectory(Folder["services/leaderboards"]);
        Directory.CreateSymbolicLink(Folder["services/leaderboards/board"], Outside);
        Folder.Write("services/documents/codes/gift_codes.json", """{ "codes": ["A"] }""");
        // The target does not exist yet, so opening the lock for creation through this link would
        // leave made.lock outside.
        File.CreateSymbolicLink(Folder["services/documents/codes/gift_codes.json.lock"], Path.Join(Outside, "made.lock"));
        await SignIn();

        await Assert.ThrowsAsync<UnsafePathException>(() => Services.PlayerFiles.SaveAsync("AUTOMATIC", [1, 2, 3]));
        await Assert.ThrowsAsync<UnsafePathException>(() => Services.PlayerFiles.ListAsync());
        await Assert.ThrowsAsync<UnsafePathException>(() => Services.Leaderboards.ReportScoreAsync("board", 9));
        await Assert.ThrowsAsync<UnsafePathException>(() => Services.Leaderboards.LoadPlayerCentredAsync("board", 10));
        await Assert.ThrowsAsync<UnsafePathException>(() => Services.Documents.RemoveFromArrayAsync("codes", "gift_codes", "codes", "A"));

        // Eve.json alone means that no save, score or lock file went through a link.
        Assert.Equal(["Eve.json"], Directory.GetFiles(Outside).Select(Path.GetFileName));
        Assert.Equal("""{ "codes": ["A"] }""", File.ReadAllText(Folder["services/documents/codes/gift_codes.json"]));
    }

    [Fact]
    public async Task PipesAreNeverWaitedOn()
    {
        string[] pipes =
        [
            "services/players/Player/files/AUTOMATIC.file", "services/leaderboards/board/Eve.json",
            "services/documents/codes/gift_codes.json", "services/remote-config.json",
        ];
        foreach (string pipe in pipes)
        {
            // mkfifo does not create missing parent folders.
            Directory.CreateDirectory(Path.GetDirectoryName(Folder[pipe])!);
            Pipes.Make(Folder[pipe]);
        }
        await SignIn();

        // Task.Run matters here: a call that blocked before its first await would otherwise hold
        // up this method itself, and the ten-second limit of WaitAsync would not even be set.
        var answers = await Task.Run(async () => (
            Files: await Services.PlayerFiles.ListAsync(),
            Load: await Record(Services.PlayerFiles.LoadAsync("AUTOMATIC")),
            Board: await Services.Leaderboards.LoadPlayerCentredAsync("board", 10),
            Code: await Record(Services.Documents.RemoveFromArrayAsync("codes", "gift_codes", "codes", "A")),
            Read: await Record(Services.Documents.ReadAsync("codes", "gift_codes")),
            Config: await Record(Services.RemoteConfig.FetchAndActivateAsync()))).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Empty(answers.Files);
        Assert.Empty(answers.Board.Scores);
        Assert.All([answers.Load, answers.Code, answers.Read, answers.Config], refusal => Assert.IsType<InvalidDataException>(refusal));
        Assert.All(pipes, pipe => Assert.True(Pipes.IsPipe(Folder[pipe])));

        // A write takes the place of the pipe, as it would of any file.
        await Services.PlayerFiles.SaveAsync("AUTOMATIC", [1, 2, 3]);
        Assert.Equal([1, 2, 3], await Services.PlayerFiles.LoadAsync("AUTOMATIC"));
    }

    /// <summary>
    /// Hands back the failure as a value, so that one refusal does not keep the later calls from
    /// running. Null means success, which the type check above rejects.
    /// </summary>
    static async Task<Exception?> Record(Task task)
    {
        try
        {
            await task;
            return null;
        }
        catch (Exception e)
        {
            return e;
        }
    }
}
