namespace Hashyard.Game.Tests;

/// <summary>Files in memory, on a disk that can fill up or lose power in the middle of any operation.</summary>
sealed class FakeDisk : IFileSystem
{
    readonly Lock gate = new();
    readonly Dictionary<string, (byte[] Content, DateTime WrittenUtc)> files = [];

    /// <summary>How many more changes work. The next one is left half done, and none after it has any effect.</summary>
    public int? ChangesUntilPowerCut { get; set; }

    public bool LostPower => ChangesUntilPowerCut < 0;
    public bool IsFull { get; set; }

    /// <summary>Files that the system does not let the game read, nor replace: a matter of permission, not damage.</summary>
    public HashSet<string> Refused { get; } = [];
    public bool IsReadOnly { get; set; }

    /// <summary>Writes wait for this, as on a slow disk.</summary>
    public ManualResetEventSlim Ready { get; } = new(initialState: true);

    public int Writes { get; private set; }
    public IEnumerable<string> Names => files.Keys.Order(StringComparer.Ordinal);

    public byte[] this[string name]
    {
        get => files[name].Content;
        set => files[name] = (value, files.GetValueOrDefault(name).WrittenUtc);
    }

    public bool Exists(string path)
    {
        lock (gate)
            return files.ContainsKey(Path.GetFileName(path));
    }

    public byte[]? Read(string path, int maxBytes)
    {
        Refuse(path);
        lock (gate)
            return files.GetValueOrDefault(Path.GetFileName(path)).Content;
    }

    public DateTime LastWriteUtc(string path) => files[Path.GetFileName(path)].WrittenUtc;

    public void CreateFlushed(string path, ReadOnlySpan<byte> content, DateTime? writtenUtc)
    {
        Ready.Wait();
        lock (gate)
        {
            if (!LostPower && !IsReadOnly)
                files[Path.GetFileName(path)] = (content[..(content.Length / 2)].ToArray(), default);
            Change();
            if (IsFull)
                throw new IOException("The disk is full.");
            files[Path.GetFileName(path)] = (content.ToArray(), writtenUtc!.Value);
            Writes++;
        }
    }

    public void Move(string from, string to)
    {
        Refuse(from);
        Refuse(to);
        lock (gate)
        {
            Change();
            files.Remove(Path.GetFileName(from), out var file);
            files[Path.GetFileName(to)] = file;
        }
    }

    public void Delete(string path)
    {
        lock (gate)
        {
            Change();
            files.Remove(Path.GetFileName(path));
        }
    }

    void Refuse(string path)
    {
        if (Refused.Contains(Path.GetFileName(path)))
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }

    void Change()
    {
        if (IsReadOnly)
            throw new UnauthorizedAccessException("The folder is read-only.");
        if (--ChangesUntilPowerCut < 0)
            throw new IOException("The power is gone.");
    }
}
