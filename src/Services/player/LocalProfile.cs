namespace Hashyard.Services;

/// <summary>A profile named in the settings. It guards nothing: whoever can open the services folder can read it.</summary>
public sealed class LocalProfile(ServiceFolder folder, string name) : IGameServices, ICloudAccount
{
    public bool IsAvailable => true;

    public bool IsAuthenticated => true;

    public bool IsInitialized { get; private set; }

    public string? PlayerId { get; private set; }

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
        PlayerId = name;
    });

    // The profile is its own game-service identity, so all there is to linking is the check.
    public Task ForceLinkAsync(string authCode) =>
        ServiceFolder.Answer(() => Require(PlayerId == authCode, "The link was refused."));

    static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidOperationException(otherwise);
    }
}
