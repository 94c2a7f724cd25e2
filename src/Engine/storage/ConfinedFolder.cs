using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Hashyard.Engine;

/// <summary>
/// The files under one folder, which another program, a sync tool or another player may have put there. Nothing is ever
/// reached through a link that leads out of the folder, for reading, writing, locking or cleaning; only regular files are
/// opened, and no read takes more than its bound.
/// </summary>
/// <remarks>A link that stays inside the folder is followed as the system would.</remarks>
public sealed class ConfinedFolder : IFileSystem
{
    const int MaxLinks = 40;

    static readonly StringComparison PathCase = OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;

    // Where the folder really is: the folder itself may well be a link, to a shared drive, say.
    readonly string realRoot;

    public ConfinedFolder(string root)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        realRoot = Real(Root, MaxLinks);
    }

    public string Root { get; }

    /// <summary>
    /// Lets a test refuse a path as the system would, with the exception it returns. Running as the superuser, as CI may,
    /// no permission refuses anything.
    /// </summary>
    public Func<string, Exception?>? Refuse { get; init; }

    /// <summary>Whether anything is there by that name, a link, a folder or a pipe too; false outside the folder.</summary>
    public bool Exists(string path)
    {
        try
        {
            string real = Resolve(path, followLast: false);
            return Path.Exists(real) || new FileInfo(real).LinkTarget is not null;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>The file's content, or null when there is nothing by that name.</summary>
    /// <exception cref="InvalidDataException">It is no regular file, or larger than <paramref name="maxBytes"/>.</exception>
    /// <exception cref="UnauthorizedAccessException">The system does not let the game read it.</exception>
    /// <exception cref="IOException">It lies outside the folder, or the disk failed.</exception>
    public byte[]? Read(string path, int maxBytes)
    {
        string real = Resolve(path, followLast: true);
        Check(real);
        return AtomicFile.ReadRegular(real, maxBytes);
    }

    public DateTime LastWriteUtc(string path) => File.GetLastWriteTimeUtc(Resolve(path, followLast: true));

    public void CreateFlushed(string path, ReadOnlySpan<byte> content, DateTime? writtenUtc)
    {
        string real = Resolve(path, followLast: false);
        Check(real);
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        // A new name that nothing stands at, so no link is followed and no pipe is opened.
        using var file = File.OpenHandle(real, FileMode.CreateNew, FileAccess.Write);
        RandomAccess.Write(file, content, fileOffset: 0);
        if (writtenUtc is { } time)
            File.SetLastWriteTimeUtc(file, time);
        RandomAccess.FlushToDisk(file);
    }

    /// <summary>Renames a file in one step, replacing the target; a folder is renamed too, to a name not yet taken.</summary>
    public void Move(string from, string to)
    {
        string source = Resolve(from, followLast: false), target = Resolve(to, followLast: false);
        Check(source);
        Check(target);
        var entry = new FileInfo(source);
        if (entry.LinkTarget is null && Directory.Exists(source))
            Directory.Move(source, target);
        else
            File.Move(source, target, overwrite: true);
    }

    /// <summary>Deletes a file, or a link itself rather than what it leads to.</summary>
    public void Delete(string path)
    {
        string real = Resolve(path, followLast: false);
        Check(real);
        File.Delete(real);
    }

    /// <summary>Adds to the end of a regular file, which is made if there is none.</summary>
    /// <exception cref="InvalidDataException">What stands there is no regular file.</exception>
    public void Append(string path, ReadOnlySpan<byte> content)
    {
        string real = Resolve(path, followLast: false);
        Check(real);
        if (new FileInfo(real).LinkTarget is not null)
            throw new UnsafePathException($"{Path.GetFileName(real)} is a link.");
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        using var file = AtomicFile.OpenToAppend(real) ?? new FileStream(real, FileMode.CreateNew, FileAccess.Write);
        file.Write(content);
    }

    /// <inheritdoc cref="AtomicFile.Write"/>
    public void Write(string path, ReadOnlySpan<byte> content) => AtomicFile.Write(this, path, content, null);

    /// <summary>
    /// Holds a lock file open, so that nobody else can, until it is disposed. The system lets go of it when the process ends,
    /// however it ends.
    /// </summary>
    /// <exception cref="IOException">Someone else holds it, or what stands there is no regular file.</exception>
    public FileStream Lock(string path)
    {
        string real = Resolve(path, followLast: false);
        Check(real);
        if (new FileInfo(real).LinkTarget is not null)
            throw new UnsafePathException($"{Path.GetFileName(real)} is a link, and no lock file.");
        // Opened without waiting first, so that a pipe in its place is found out rather than waited on.
        AtomicFile.RequireRegular(real);
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        return new FileStream(real, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    /// <summary>
    /// The files directly in a folder whose names match the pattern, as paths below <paramref name="directory"/> as given.
    /// Links and what cannot be read are left out; a folder that is not there has none.
    /// </summary>
    public IEnumerable<string> Files(string directory, string pattern)
    {
        string real = Resolve(directory, followLast: true);
        Check(real);
        if (!Directory.Exists(real))
            return [];
        var options = new EnumerationOptions { AttributesToSkip = FileAttributes.ReparsePoint | FileAttributes.Directory };
        return Directory.EnumerateFiles(real, pattern, options).Select(file => Path.Join(directory, Path.GetFileName(file)));
    }

    /// <summary>
    /// Deletes what writes that never finished left in the folder and below it: a crash between writing the temporary file
    /// and renaming it leaves that file behind. The target itself was never touched, so only the temporary goes. Links are
    /// never followed, and a folder that cannot be read is skipped and reported.
    /// </summary>
    /// <param name="startedBeforeUtc">Only files last written before this go, so that a write still in progress keeps its own.</param>
    public void DeleteUnfinished(DateTime startedBeforeUtc, Action<string> warn)
    {
        var pending = new Stack<string>([realRoot]);
        while (pending.TryPop(out string? folder))
        {
            List<FileSystemInfo> entries;
            try
            {
                Check(folder);
                entries = [.. new DirectoryInfo(folder).EnumerateFileSystemInfos()];
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                warn($"{folder} is not cleaned up: {e.Message}");
                continue;
            }
            foreach (var entry in entries)
            {
                if (entry.Attributes.HasFlag(FileAttributes.ReparsePoint))
                    continue;
                if (entry is DirectoryInfo)
                    pending.Push(entry.FullName);
                else if (AtomicFile.IsTemporaryName(entry.Name))
                    DeleteIfUnfinished(entry, startedBeforeUtc);
            }
        }
    }

    void DeleteIfUnfinished(FileSystemInfo temporary, DateTime startedBeforeUtc)
    {
        try
        {
            Check(temporary.FullName);
            if (temporary.LastWriteTimeUtc < startedBeforeUtc)
                temporary.Delete();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Another's file, or one that went meanwhile; it does no harm where it is.
        }
    }

    void Check(string real)
    {
        if (Refuse?.Invoke(real) is { } refusal)
            throw refusal;
    }

    /// <summary>Where a path of the folder really leads, with every link on the way followed; the last only if asked.</summary>
    /// <exception cref="UnsafePathException">The path, or a link on it, leads out of the folder.</exception>
    string Resolve(string path, bool followLast)
    {
        string full = Path.GetFullPath(path, Root);
        string relative = Path.GetRelativePath(Root, full);
        if (relative == ".")
            return realRoot;
        if (Path.IsPathRooted(relative) || relative == ".." || relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new UnsafePathException($"{path} is not in {Root}.");
        string real = realRoot;
        string[] steps = relative.Split(Path.DirectorySeparatorChar);
        for (int i = 0; i < steps.Length; i++)
        {
            string next = Path.Join(real, steps[i]);
            if ((followLast || i < steps.Length - 1) && new FileInfo(next).LinkTarget is { } target)
            {
                next = Real(Path.GetFullPath(target, real), MaxLinks);
                if (!IsWithin(next, realRoot))
                    throw new UnsafePathException($"{Path.Join(steps[..(i + 1)])} in {Root} leads out of it.");
            }
            real = next;
        }
        return real;
    }

    static bool IsWithin(string path, string folder) =>
        path.Equals(folder, PathCase) || path.StartsWith(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar, PathCase);

    // Step by step from the top, as the system goes: a link's target may hold links of its own.
    static string Real(string full, int links)
    {
        string top = Path.GetPathRoot(full)!;
        string real = top;
        foreach (string step in full[top.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            string next = Path.Join(real, step);
            if (new FileInfo(next).LinkTarget is { } target)
            {
                if (links == 0)
                    throw new UnsafePathException($"{full} goes through too many links.");
                next = Real(Path.GetFullPath(target, real), links - 1);
            }
            real = next;
        }
        return real;
    }
}

/// <summary>A path that would lead out of the folder it must stay in.</summary>
public sealed class UnsafePathException(string message) : IOException(message);
