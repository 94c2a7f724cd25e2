namespace Hashyard.Engine;

/// <summary>
/// A save on disk, its backup, and the copy in memory that the game stores into. Content that fails the check never
/// becomes the cache or the backup, and a file that fails it is renamed rather than overwritten. A file that the system
/// does not let the game read is not damaged: it is neither renamed nor written over.
/// File problems surface as the exceptions of <see cref="AtomicFile.IsFileProblem"/>.
/// </summary>
/// <param name="check">Throws for a document that the game could not load.</param>
public sealed class SaveFile(IFileSystem files, string path, Action<KeyValueDocument> check) : IDisposable
{
    const int MaxFileBytes = 32 << 20;

    enum Condition { Unknown, Sound, Damaged, Unreadable }

    sealed record Snapshot(byte[] Content, DateTime WrittenUtc, KeyValueDocument Document, int Version);

    Condition condition;

    // What is known to be in the file. A background write sets it, so it is read only once that has ended.
    Snapshot? onDisk;
    Task writing = Task.CompletedTask;

    public string FilePath => path;
    public string BackupPath => path + ".bak";
    public KeyValueDocument Cache { get; private set; } = new();

    /// <summary>Where the last damaged save was put; null if there was none.</summary>
    public string? KeptAsidePath { get; private set; }

    /// <summary>Why the system does not let the file be read; null unless that is so. Nothing is written over it.</summary>
    public UnauthorizedAccessException? Unreadable { get; private set; }

    /// <summary>Also true when a damaged save was put aside and the game ended before the backup had taken its place.</summary>
    public bool FileExists => files.Exists(path) || HasBackup && files.Exists(AsidePath(path, 1));

    public bool HasBackup => files.Exists(BackupPath);

    /// <summary>Null when there is no file, or none worth comparing with another copy.</summary>
    public DateTime? LastWriteUtc => condition != Condition.Damaged && files.Exists(path) ? files.LastWriteUtc(path) : null;

    /// <summary>Whether the cache is ahead of the file. Waits for a background write.</summary>
    public bool HasChanges => Settled() is { } stored && stored.Document == Cache ? stored.Version != Cache.Version : true;

    /// <summary>Reads the file into the cache.</summary>
    /// <exception cref="UnauthorizedAccessException">The file may not be read, and is from now on not written either.</exception>
    public void CacheFile()
    {
        Settled();
        (condition, onDisk) = (Condition.Damaged, null);
        try
        {
            onDisk = Read(path);
        }
        catch (UnauthorizedAccessException e)
        {
            (condition, Unreadable) = (Condition.Unreadable, e);
            throw;
        }
        (condition, Cache) = (Condition.Sound, onDisk.Document);
    }

    /// <summary>Reads the backup into the cache, and returns when it was written; the file itself stays as it is.</summary>
    public DateTime CacheBackup()
    {
        var backup = Read(BackupPath);
        Cache = backup.Document;
        return backup.WrittenUtc;
    }

    /// <summary>Puts the unreadable file and backup out of the way of a new game.</summary>
    public void Abandon()
    {
        Cache = new();
        PrepareToOverwrite();
        KeepAside(BackupPath);
    }

    /// <summary>Backs up what was last read or written, so damage done to the file since cannot reach the backup.</summary>
    public void CreateBackup()
    {
        if (Settled() is { } stored)
            AtomicFile.Write(files, BackupPath, stored.Content, stored.WrittenUtc);
    }

    /// <summary>Writes the cache to the file and returns the bytes written.</summary>
    public byte[] StoreCachedFile(DateTime writtenUtc)
    {
        Settled();
        var snapshot = Capture(writtenUtc);
        Write(snapshot);
        return snapshot.Content;
    }

    /// <summary>Captures the cache now and writes it on another thread.</summary>
    public Task StoreInBackground(DateTime writtenUtc)
    {
        Settled();
        var snapshot = Capture(writtenUtc);
        return writing = Task.Run(() => Write(snapshot));
    }

    /// <summary>
    /// Makes other content the file and the cache. If it fails the check or cannot be written, neither changes.
    /// </summary>
    public void Replace(byte[] content, DateTime writtenUtc)
    {
        Settled();
        var snapshot = Checked(content, writtenUtc);
        Write(snapshot);
        Cache = snapshot.Document;
    }

    public void Dispose() => Settled();

    static string AsidePath(string original, int number) => $"{original}.damaged-{number}";

    Snapshot Capture(DateTime writtenUtc) => new(Cache.ToBytes(), writtenUtc, Cache, Cache.Version);

    // A failure of the background write is for whoever started it to report.
    Snapshot? Settled()
    {
        if (!writing.IsCompleted)
            Task.WaitAny(writing);
        return onDisk;
    }

    Snapshot Read(string from) =>
        Checked(files.Read(from, MaxFileBytes) ?? throw new FileNotFoundException(null, from), files.LastWriteUtc(from));

    Snapshot Checked(byte[] content, DateTime writtenUtc)
    {
        var document = KeyValueDocument.Parse(content);
        check(document);
        return new(content, writtenUtc, document, document.Version);
    }

    void Write(Snapshot snapshot)
    {
        PrepareToOverwrite();
        AtomicFile.Write(files, path, snapshot.Content, snapshot.WrittenUtc);
        onDisk = snapshot;
    }

    void PrepareToOverwrite()
    {
        if (condition == Condition.Unreadable)
            throw new UnauthorizedAccessException($"{Path.GetFileName(path)} cannot be read, so it is not written over.", Unreadable);
        if (condition == Condition.Damaged || condition == Condition.Unknown && !IsReadable())
            KeptAsidePath = KeepAside(path) ?? KeptAsidePath;
        condition = Condition.Sound;
    }

    bool IsReadable()
    {
        try
        {
            Read(path);
            return true;
        }
        // Only damage: what may not be read, the write that follows would not be allowed to replace either.
        catch (Exception e) when (AtomicFile.IsFileProblem(e) && e is not UnauthorizedAccessException)
        {
            return false;
        }
    }

    string? KeepAside(string damaged)
    {
        if (!files.Exists(damaged))
            return null;
        int number = 1;
        while (files.Exists(AsidePath(damaged, number)))
            number++;
        files.Move(damaged, AsidePath(damaged, number));
        return AsidePath(damaged, number);
    }
}
