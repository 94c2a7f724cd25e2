/*
 * Checks web accounts, which sign in by name and secret, and their links to players. An account
 * lives in a file under accounts, a game service's link in one under identities, and both survive
 * from one service set to the next, while access tokens do not. Computer stands for one start of
 * the game on one machine; starting it again shows which player that machine's link now leads to.
 * To link an account, a set first signs in to it and then passes its token to the cloud account.
 */
namespace Hashyard.Services.Tests;

public class WebAccountTests : LocalServicesFixture
{
    const string Secret = "correct horse";

    /// <summary>
    /// The forced link ties this profile's game service to the player just signed in. If an earlier
    /// link led to another player, the sign-in has already followed it, so the link is kept as it
    /// was.
    /// </summary>
    async Task<ServiceSet> Computer(string profile)
    {
        var services = Open(new ServiceSettings { Profile = profile });
        await services.CloudAccount.InitializeAsync();
        // As the game does each time it starts.
        await services.CloudAccount.SignInAsync(await services.GameServices.LoadServerAuthCodeAsync());
        await services.CloudAccount.ForceLinkAsync(await services.GameServices.LoadServerAuthCodeAsync());
        return services;
    }

    /// <summary>
    /// Awaits a refusal and gives its reason; an attempt that succeeds or fails in another way
    /// fails the test.
    /// </summary>
    static async Task<AccountRefusal> Refusal(Task attempt) => (await Assert.ThrowsAsync<AccountRefusedException>(() => attempt)).Reason;

    [Fact]
    public async Task AnAccountKeepsOnlyASaltedHashAndSignsInByItsSecretAlone()
    {
        var web = Services.WebAccount;
        int signIns = 0;
        web.SignedIn += () => signIns++;
        await web.CreateAsync(" Ada ", Secret);
        string token = web.AccessToken!;
        // Bob has the same secret as Ada, so their hashes can differ only through the salt.
        await Open(new ServiceSettings()).WebAccount.CreateAsync("Bob", Secret);

        // The name " Ada " is trimmed and put in lower case for the file, which is why "ADA" is
        // taken below and also signs in.
        string ada = File.ReadAllText(Folder["services/accounts/ada.json"]);
        Assert.DoesNotContain(Secret, ada);
        Assert.NotEqual(Document.Parse(File.ReadAllBytes(Folder["services/accounts/bob.json"])).Get<string>("hash"),
            Document.Parse(File.ReadAllBytes(Folder["services/accounts/ada.json"])).Get<string>("hash"));

        var elsewhere = Open(new ServiceSettings()).WebAccount;
        Assert.Equal(AccountRefusal.WrongNameOrSecret, await Refusal(elsewhere.SignInAsync("ada", Secret + "!")));
        // An unknown name gets the same answer as a wrong secret, so the reply does not tell which
        // names exist.
        Assert.Equal(AccountRefusal.WrongNameOrSecret, await Refusal(elsewhere.SignInAsync("Eve", Secret)));
        Assert.Equal(AccountRefusal.NameTaken, await Refusal(elsewhere.CreateAsync("ADA", "another one")));
        Assert.Equal(AccountRefusal.Unfit, await Refusal(elsewhere.CreateAsync("Cy", "short")));
        Assert.Equal(AccountRefusal.Unfit, await Refusal(elsewhere.CreateAsync("  ", Secret)));
        Assert.Equal(AccountRefusal.Unfit, await Refusal(elsewhere.CreateAsync(new string('x', 33), Secret)));
        // Within 32 characters, but too long as a file name.
        Assert.Equal(AccountRefusal.Unfit, await Refusal(elsewhere.CreateAsync(new string('名', 30), Secret)));
        Assert.Equal(AccountRefusal.WrongNameOrSecret, await Refusal(elsewhere.SignInAsync(new string('名', 30), Secret)));
        Assert.False(elsewhere.IsSignedIn);
        await elsewhere.SignInAsync("ADA", Secret);

        Assert.True(elsewhere.IsSignedIn);
        Assert.NotEqual(token, elsewhere.AccessToken);
        // The one event came from creating the account; the sign-in on the other set does not
        // reach this one.
        Assert.Equal(1, signIns);
        web.SignOut();
        Assert.Null(web.AccessToken);
    }

    [Fact]
    public async Task ALinkedAccountTakesAnotherComputerToItsPlayerAndBackAgain()
    {
        var ada = await Computer("Ada");
        await ada.WebAccount.CreateAsync("ada-web", Secret);
        await ada.CloudAccount.LinkWebAccountAsync(ada.WebAccount.AccessToken!);
        Assert.Equal("ada-web", await ada.CloudAccount.LinkedWebAccountAsync());

        var bob = await Computer("Bob");
        await bob.WebAccount.SignInAsync("ada-web", Secret);
        // The account already leads to Ada's player, and a plain link does not take it away from
        // there.
        await Assert.ThrowsAsync<AlreadyLinkedException>(() => bob.CloudAccount.LinkWebAccountAsync(bob.WebAccount.AccessToken!));
        // A token proves a sign-in of its own run only.
        await Assert.ThrowsAsync<InvalidOperationException>(() => bob.CloudAccount.SignInWithWebAccountAsync(ada.WebAccount.AccessToken!));
        Assert.Null(await bob.CloudAccount.LinkedWebAccountAsync());

        bob.CloudAccount.SignOut();
        await bob.CloudAccount.SignInWithWebAccountAsync(bob.WebAccount.AccessToken!);
        Assert.Equal("Ada", bob.CloudAccount.PlayerId);
        // Bob's game service is still linked to the player Bob, not to Ada who is signed in, so
        // there is nothing here to unlink.
        await Assert.ThrowsAsync<InvalidOperationException>(bob.CloudAccount.UnlinkGameServiceAsync);
        // Moves Bob's game service over to the player Ada. The next start under either profile
        // then arrives at Ada, so one player can have several game services.
        await bob.CloudAccount.ForceLinkAsync(await bob.GameServices.LoadServerAuthCodeAsync());
        Assert.Equal("Ada", (await Computer("Bob")).CloudAccount.PlayerId);
        Assert.Equal("Ada", (await Computer("Ada")).CloudAccount.PlayerId);

        await bob.CloudAccount.UnlinkGameServiceAsync();
        // With the link gone, a start falls back to the player named by the profile.
        Assert.Equal("Bob", (await Computer("Bob")).CloudAccount.PlayerId);

        await ada.CloudAccount.UnlinkWebAccountAsync();
        Assert.Null(await ada.CloudAccount.LinkedWebAccountAsync());
        await Assert.ThrowsAsync<InvalidOperationException>(ada.CloudAccount.UnlinkWebAccountAsync);
        // Free again, so the other computer may take it.
        await bob.CloudAccount.LinkWebAccountAsync(bob.WebAccount.AccessToken!);
        Assert.Equal("ada-web", await bob.CloudAccount.LinkedWebAccountAsync());
    }

    [Fact]
    public async Task AnotherAccountLinkedToThePlayerLetsGoOfIt()
    {
        var ada = await Computer("Ada");
        foreach (string name in new[] { "first", "second" })
        {
            // Creating an account also signs in to it, so the token on the next line is that of
            // the newest account.
            await ada.WebAccount.CreateAsync(name, Secret);
            await ada.CloudAccount.LinkWebAccountAsync(ada.WebAccount.AccessToken!);
        }

        Assert.Equal("second", await ada.CloudAccount.LinkedWebAccountAsync());
        // The link is recorded in the account's file as "player"; linking the second account has
        // to clear it from the first.
        Assert.False(Document.Parse(File.ReadAllBytes(Folder["services/accounts/first.json"])).Has("player"));
    }

    [Theory, ClassData(typeof(DamagedJson))]
    public async Task ADamagedAccountRefusesItsSignInAndLinksNobody(string content)
    {
        var ada = await Computer("Ada");
        await ada.WebAccount.CreateAsync("ada-web", Secret);
        await ada.CloudAccount.LinkWebAccountAsync(ada.WebAccount.AccessToken!);
        Folder.Write("services/accounts/ada-web.json", content);
        // Has to be written before Bob's computer starts, since its sign-in reads the identity;
        // the damaged one counts as no link.
        Folder.Write("services/identities/Bob.json", content);

        var bob = await Computer("Bob");
        Assert.Equal(AccountRefusal.Damaged, await Refusal(bob.WebAccount.SignInAsync("ada-web", Secret)));
        // A damaged account still holds its name, so creating one cannot overwrite it.
        Assert.Equal(AccountRefusal.NameTaken, await Refusal(bob.WebAccount.CreateAsync("ada-web", Secret)));
        // Ada did not unlink, but a link whose account cannot be read is reported as none.
        Assert.Null(await ada.CloudAccount.LinkedWebAccountAsync());
        Assert.Equal("Bob", bob.CloudAccount.PlayerId);
    }

    /// <summary>
    /// The rows are valid JSON with unfit fields: a salt and hash of only three bytes, a salt that
    /// is not base 64, an empty name, and a number for the player. They must be told apart from a
    /// wrong secret.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "Ada", "salt": "AAAA", "hash": "AAAA" }""")]
    [InlineData("""{ "name": "Ada", "salt": "not base 64!", "hash": "AAAA" }""")]
    [InlineData("""{ "name": "", "salt": "AAAAAAAAAAAAAAAAAAAAAA==", "hash": "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA=" }""")]
    [InlineData("""{ "name": "Ada", "salt": "AAAAAAAAAAAAAAAAAAAAAA==", "hash": "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA=", "player": 7 }""")]
    public async Task AnAccountWithFieldsWeWouldNotWriteIsDamaged(string content)
    {
        Folder.Write("services/accounts/ada.json", content);

        Assert.Equal(AccountRefusal.Damaged, await Refusal(Services.WebAccount.SignInAsync("Ada", Secret)));
    }
}
