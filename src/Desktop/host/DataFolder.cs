namespace Hashyard.Desktop;

/// <summary>The folder a game keeps its files in, locked against a second game for as long as this one runs.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream lockFile;

    /// <param name="warn">Told of what the clean-up at the start had to leave, such as a folder that cannot be read.</param>
    public DataFolder(string? chosen, Action<string> warn)
    {
        FullPath = Path.GetFullPath(chosen ?? Path.Combine(UserData, "Hashyard"));
        try
        {
            Directory.CreateDirectory(FullPath);
            // A lock file left by an earlier run would open even in a folder that takes no new files.
            File.Create(Path.Combine(FullPath, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(error);
        }
        var files = new ConfinedFolder(FullPath);
        try
        {
            lockFile = files.Lock(Path.Combine(FullPath, "lock"));
        }
        catch (Exception error) when (error is UnauthorizedAccessException or UnsafePathException or InvalidDataException)
        {
            throw new StartupException($"cannot lock the data folder {FullPath}: {error.Message}");
        }
        catch (IOException)
        {
            throw new StartupException($"another game is already running on the data folder {FullPath}.");
        }
        // Nothing else writes here now; a minute's grace spares a copy that a sync tool may still be writing.
        files.DeleteUnfinished(DateTime.UtcNow - TimeSpan.FromMinutes(1), warn);
    }

    public string FullPath { get; }

    static string UserData =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    public void Dispose() => lockFile.Dispose();

    StartupException Unwritable(Exception error) => new($"cannot write to the data folder {FullPath}: {error.Message}");
}
