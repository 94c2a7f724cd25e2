namespace Hashyard.Services;

/// <summary>The cloud account that owns the player files. Failures arrive as faulted tasks.</summary>
public interface ICloudAccount
{
    bool IsInitialized { get; }

    bool IsSignedIn => PlayerId is not null;

    /// <summary>Null while signed out.</summary>
    string? PlayerId { get; }

    Task InitializeAsync();

    /// <summary>Signs in as the player to whom this game-service identity is linked.</summary>
    Task SignInAsync(string authCode);

    /// <summary>Ties a game-service identity to the signed-in player, taking it from any other.</summary>
    /// <exception cref="AlreadyLinkedException">The identity belongs to a player and could not be moved.</exception>
    Task ForceLinkAsync(string authCode);

    /// <summary>Takes this computer's game-service identity from the signed-in player, who keeps their files.</summary>
    Task UnlinkGameServiceAsync();

    /// <summary>Forgets the signed-in player until the next sign-in.</summary>
    void SignOut();

    /// <summary>Signs in as the player to whom a web account is linked.</summary>
    Task SignInWithWebAccountAsync(string accessToken);

    /// <summary>The name of the web account linked to the signed-in player, or null. It comes from outside: show it as text.</summary>
    Task<string?> LinkedWebAccountAsync();

    /// <summary>Links a web account to the signed-in player in place of any earlier one.</summary>
    /// <exception cref="AlreadyLinkedException">The web account belongs to another player.</exception>
    Task LinkWebAccountAsync(string accessToken);

    Task UnlinkWebAccountAsync();
}

public sealed class AlreadyLinkedException() : Exception("The identity is already linked to a player.");
