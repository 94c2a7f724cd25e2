/*
 * Hands each operation straight to the system for whatever path it is given, confined to no
 * folder, and keeps no state of its own.
 */
namespace Hashyard.Engine;

public sealed class DiskFileSystem : IFileSystem
{
    public static readonly DiskFileSystem Shared = new();

    public bool Exists(string path) => File.Exists(path);

    public byte[]? Read(string path, int maxBytes) => AtomicFile.Read(path, maxBytes);

    public DateTime LastWriteUtc(string path) => File.GetLastWriteTimeUtc(path);

    public void CreateFlushed(string path, ReadOnlySpan<byte> content, DateTime? writtenUtc)
    {
        // Made absolute first, since a bare name such as "a.json" has an empty folder part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
        RandomAccess.Write(file, content, fileOffset: 0);
        // Set after the content, because writing would move the time on again.
        if (writtenUtc is { } time)
            File.SetLastWriteTimeUtc(file, time);
        RandomAccess.FlushToDisk(file);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);
}
