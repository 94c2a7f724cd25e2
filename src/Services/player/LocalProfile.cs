namespace Hashyard.Services;

/// <summary>
/// A profile named in the settings, which is also this computer's game-service identity. The identity signs in as the
/// player of the same name unless it was linked to another, in <c>identities/profile.json</c>. It guards nothing:
/// whoever can open the services folder can read it.
/// </summary>
public sealed class LocalProfile(ServiceFolder folder, string name, LocalWebAccounts web) : IGameServices, ICloudAccount
{
    const string PlayerField = "player";

    public bool IsAvailable => true;

    public bool IsAuthenticated => true;

    public bool IsInitialized { get; private set; }

    public string? PlayerId { get; private set; }

    string SignedInPlayer => PlayerId ?? throw new InvalidOperationException("No player is signed in.");

    string IdentityPath => folder.PathOf("identities", name) + ".json";

    public Task AuthenticateAsync() => Task.CompletedTask;

    public Task<string> LoadServerAuthCodeAsync() => Task.FromResult(name);

    public Task InitializeAsync() => ServiceFolder.Answer(() =>
    {
        IsInitialized = folder.Status == ReachabilityStatus.Verified;
        Require(IsInitialized, "The services folder cannot be opened.");
    });

    public Task SignInAsync(string authCode) => ServiceFolder.Answer(() =>
    {
        Require(IsInitialized && authCode == name, "The sign-in was refused.");
        // Its files could not be named, and a board would never show its scores.
        Require(ServiceFolder.FitsAsName(name), "The profile's name is too long.");
        PlayerId = LinkedPlayer();
    });

    public Task ForceLinkAsync(string authCode) => ServiceFolder.Answer(() =>
    {
        Require(authCode == name, "The link was refused.");
        if (SignedInPlayer == name)
            Unlink();
        else
            Document.Missing.WriteWith(folder, IdentityPath, PlayerField, SignedInPlayer);
    });

    public Task UnlinkGameServiceAsync() => ServiceFolder.Answer(() =>
    {
        // The profile's own player is where the identity comes back to, so it cannot be taken from that one.
        Require(SignedInPlayer != name && LinkedPlayer() == SignedInPlayer, "This computer is not linked to the player.");
        Unlink();
    });

    public void SignOut() => PlayerId = null;

    public Task SignInWithWebAccountAsync(string accessToken) => ServiceFolder.Answer(() =>
    {
        Require(IsInitialized, "The services folder cannot be opened.");
        PlayerId = web.Read(web.KeyOfToken(accessToken))?.Player
            ?? throw new InvalidOperationException("The web account is linked to no player.");
    });

    public Task<string?> LinkedWebAccountAsync() =>
        ServiceFolder.Answer(() => web.LinkedTo(SignedInPlayer).Select(linked => linked.Account.Name).FirstOrDefault());

    public Task LinkWebAccountAsync(string accessToken) => ServiceFolder.Answer(() =>
    {
        string key = web.KeyOfToken(accessToken);
        var account = web.Read(key) ?? throw new InvalidOperationException("The web account is gone.");
        if (account.Player is { } owner && owner != SignedInPlayer)
            throw new AlreadyLinkedException();
        foreach (var earlier in web.LinkedTo(SignedInPlayer).Where(linked => linked.Key != key).ToList())
            web.Write(earlier.Key, earlier.Account with { Player = null });
        web.Write(key, account with { Player = SignedInPlayer });
    });

    public Task UnlinkWebAccountAsync() => ServiceFolder.Answer(() =>
    {
        var linked = web.LinkedTo(SignedInPlayer).ToList();
        Require(linked.Count > 0, "No web account is linked to the player.");
        foreach (var (key, account) in linked)
            web.Write(key, account with { Player = null });
    });

    void Unlink()
    {
        if (folder.Files.Exists(IdentityPath))
            folder.Files.Delete(IdentityPath);
    }

    // A damaged or doctored link is no link: the identity then signs in as its own player.
    string LinkedPlayer()
    {
        try
        {
            return Document.Read(folder, IdentityPath) is { Exists: true } link && link.Get<string>(PlayerField) is { } player
                && ServiceFolder.FitsAsName(player)
                ? player
                : name;
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidDataException)
        {
            return name;
        }
    }

    static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidOperationException(otherwise);
    }
}
