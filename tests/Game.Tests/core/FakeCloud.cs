/*
 * Keeps uploaded player files in a dictionary and routes each operation through Answer, which runs
 * the work at once or, while offline, returns a failed task without running it, so that an offline
 * call changes neither Files nor Uploads.
 */
namespace Hashyard.Game.Tests;

/// <summary>Player files in memory, which can go offline.</summary>
sealed class FakeCloud(ManualClock clock) : IPlayerFiles
{
    public Dictionary<string, (byte[] Content, DateTime? Created)> Files { get; } = [];
    public bool IsOffline { get; set; }
    public int Uploads { get; private set; }

    public Task<IReadOnlyList<PlayerFile>> ListAsync() =>
        Answer<IReadOnlyList<PlayerFile>>(() => [.. Files.Select(file => new PlayerFile(file.Key, 0, file.Value.Created))]);

    public Task SaveAsync(string key, byte[] content) =>
        Answer(() => (Files[key] = (content, clock.UtcNow.UtcDateTime), ++Uploads));

    public Task<byte[]> LoadAsync(string key) => Answer(() => Files[key].Content);

    public Task DeleteAsync(string key) => Answer(() => Files.Remove(key));

    /// <summary>
    /// An exception from the work itself, such as a missing key in LoadAsync, leaves the call
    /// directly and not through the task.
    /// </summary>
    Task<T> Answer<T>(Func<T> work) => IsOffline ? Task.FromException<T>(new IOException("Offline.")) : Task.FromResult(work());
}
