namespace Hashyard.Services;

/// <summary>The cloud account that owns the player files. Failures arrive as faulted tasks.</summary>
public interface ICloudAccount
{
    bool IsInitialized { get; }

    bool IsSignedIn => PlayerId is not null;

    /// <summary>Null while signed out.</summary>
    string? PlayerId { get; }

    Task InitializeAsync();

    Task SignInAsync(string authCode);

    /// <summary>Ties a game-service identity to the signed-in player, taking it from any other.</summary>
    /// <exception cref="AlreadyLinkedException">The identity belongs to a player and could not be moved.</exception>
    Task ForceLinkAsync(string authCode);
}

public sealed class AlreadyLinkedException() : Exception("The identity is already linked to a player.");
