/*
 * Checks a player's stored files and achievements: who may reach them, where they lie on disk and
 * how damage is handled. SignIn opens a new service set on the same folder, so calling it twice
 * with one profile acts as two machines sharing that folder. Files can be used only after a
 * sign-in that succeeded.
 */
namespace Hashyard.Services.Tests;

public class PlayerTests : LocalServicesFixture
{
    /// <summary>
    /// The code comes from the set's own game service, so it fits whatever profile is passed.
    /// </summary>
    async Task<IPlayerFiles> SignIn(string profile = "Player")
    {
        var services = Open(new ServiceSettings { Profile = profile });
        await services.CloudAccount.InitializeAsync();
        await services.CloudAccount.SignInAsync(await services.GameServices.LoadServerAuthCodeAsync());
        return services.PlayerFiles;
    }

    [Fact]
    public async Task FilesTravelWithTheProfileAndAnOverwriteRenewsTheirTime()
    {
        var files = await SignIn();
        await files.SaveAsync("AUTOMATIC", [1]);
        await files.SaveAsync("MANUALLY", [2]);
        Time.Advance(TimeSpan.FromSeconds(10.001));
        // The bytes include a line feed and a zero, so content treated as text would show up as a
        // difference below.
        await files.SaveAsync("AUTOMATIC", [3, 10, 0]);
        await files.DeleteAsync("MANUALLY");

        var otherMachine = await SignIn();
        var listed = Assert.Single(await otherMachine.ListAsync());
        // The size is that of the three saved bytes, and the time matches the clock down to the
        // millisecond.
        Assert.Equal(new PlayerFile("AUTOMATIC", 3, Time.UtcNow.UtcDateTime), listed);
        Assert.Equal(DateTimeKind.Utc, listed.Created!.Value.Kind);
        Assert.Equal([3, 10, 0], await otherMachine.LoadAsync("AUTOMATIC"));
        await Assert.ThrowsAsync<FileNotFoundException>(() => files.LoadAsync("MANUALLY"));
        Assert.Empty(await (await SignIn("Ada")).ListAsync());
    }

    [Fact]
    public async Task AWrongCodeSignsNobodyInAndOpensNoFiles()
    {
        await Services.CloudAccount.InitializeAsync();

        // The default profile is "Player", so "Ada" is a code for somebody else.
        await Assert.ThrowsAsync<InvalidOperationException>(() => Services.CloudAccount.SignInAsync("Ada"));
        await Assert.ThrowsAsync<InvalidOperationException>(() => Services.PlayerFiles.SaveAsync("AUTOMATIC", [1]));
    }

    [Theory]
    [InlineData("..")]
    [InlineData("../../../../escape")]
    [InlineData("/tmp/escape")]
    [InlineData("C:\\Zoë %2E")]
    public async Task NoNameLeadsOutOfItsFolder(string name)
    {
        var files = await SignIn(name);
        await files.SaveAsync(name, [1]);

        // Exactly one file may exist in the whole data folder, and it must lie at players, then
        // one folder for the player, then one for the files, however many separators the name
        // holds.
        string written = Assert.Single(Directory.GetFiles(Folder.Path, "*", SearchOption.AllDirectories));
        Assert.Equal(Folder["services/players"], new FileInfo(written).Directory!.Parent!.Parent!.FullName);
        Assert.Equal(name, Assert.Single(await files.ListAsync()).Key);
    }

    [Theory, ClassData(typeof(DamagedJson))]
    public async Task DamagedFilesAreNeverNewerNeverLoadAndNeverBlockAnUnlock(string content)
    {
        const string Home = "services/players/Player/";
        Folder.Write(Home + "files/AUTOMATIC.file", content);
        Folder.Write(Home + "files/AUTOMATIC (conflicted copy).file", content);
        Folder.Write(Home + "achievements.json", content);
        var files = await SignIn();

        // Two files are there but one is listed: the conflicted copy is left out. Without a
        // creation time, the damaged file cannot pass for the newer one.
        Assert.Null(Assert.Single(await files.ListAsync()).Created);
        await Assert.ThrowsAsync<InvalidDataException>(() => files.LoadAsync("AUTOMATIC"));

        Services.Achievements.ReportProgress("first", 100);
        Services.Achievements.ReportProgress("second", 100);
        var unlocked = Document.Parse(File.ReadAllBytes(Folder[Home + "achievements.json"]));
        // The first report has to replace the damaged file, and the second has to keep what the
        // first one wrote.
        Assert.Equal((100, 100), (unlocked.Get<double>("first"), unlocked.Get<double>("second")));
    }
}
