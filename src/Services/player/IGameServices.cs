namespace Hashyard.Services;

/// <summary>The platform's own idea of who is playing. Failures arrive as faulted tasks.</summary>
public interface IGameServices
{
    bool IsAvailable { get; }

    bool IsAuthenticated { get; }

    Task AuthenticateAsync();

    /// <summary>The code with which <see cref="ICloudAccount"/> recognises the player. Never log it.</summary>
    Task<string> LoadServerAuthCodeAsync();
}
