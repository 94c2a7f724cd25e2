namespace Hashyard.Services;

/// <param name="Created">When the key was last written, in UTC; null when the store cannot tell.</param>
public sealed record PlayerFile(string Key, long Size, DateTime? Created);

/// <summary>The signed-in player's files in the cloud. Failures, being signed out among them, arrive as faulted tasks.</summary>
public interface IPlayerFiles
{
    Task<IReadOnlyList<PlayerFile>> ListAsync();

    Task SaveAsync(string key, byte[] content);

    Task<byte[]> LoadAsync(string key);

    Task DeleteAsync(string key);
}
