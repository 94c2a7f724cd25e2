namespace Hashyard.Engine;

/// <summary>The file operations a save depends on, so that a test can make any one of them fail.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    /// <inheritdoc cref="AtomicFile.Read"/>
    byte[]? Read(string path, int maxBytes);

    DateTime LastWriteUtc(string path);

    /// <summary>Makes a new file, and its folder if need be, and returns once the content is on the disk.</summary>
    void CreateFlushed(string path, ReadOnlySpan<byte> content, DateTime? writtenUtc);

    /// <summary>Renames a file in one step, replacing the target.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
