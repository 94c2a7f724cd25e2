using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Hashyard.Engine;

/// <summary>Small files that a crash must never leave half written, and that anyone may have tampered with.</summary>
public static class AtomicFile
{
    /// <summary>Afterwards the file holds either all of its old content or all of the new.</summary>
    public static void Write(IFileSystem files, string path, ReadOnlySpan<byte> content, DateTime? writtenUtc)
    {
        // A name of its own, because two machines may write to one shared folder at once.
        string temporary = $"{path}.{Path.GetRandomFileName()}.tmp";
        try
        {
            files.CreateFlushed(temporary, content, writtenUtc);
            files.Move(temporary, path);
        }
        catch when (files.Exists(temporary))
        {
            files.Delete(temporary);
            throw;
        }
    }

    // As Write names them: the target's name, a random name of eight and three letters, and ".tmp".
    internal static bool IsTemporaryName(string name)
    {
        string[] parts = name.Split('.');
        return parts is [_, .., { Length: 8 }, { Length: 3 }, "tmp"];
    }

    /// <summary>The file's content, or null when there is no such file.</summary>
    /// <exception cref="InvalidDataException">
    /// It is no regular file (a folder, a pipe), or larger than anything the game would have written.
    /// </exception>
    public static byte[]? Read(string path, int maxBytes) => ReadRegular(path, maxBytes, followLink: true);

    /// <inheritdoc cref="Read"/>
    internal static byte[]? ReadRegular(string path, int maxBytes, bool followLink = false)
    {
        string name = Path.GetFileName(path);
        if (Directory.Exists(path))
            throw new InvalidDataException($"{name} is a folder, not a file.");
        using var stream = OpenToRead(path, followLink);
        if (stream is null)
            return null;
        // A pipe cannot seek. Only what a pipe's other end writes would end a read, and nothing else may hold up the game.
        if (!stream.CanSeek)
            throw new InvalidDataException($"{name} is not a regular file.");
        var tooLarge = new InvalidDataException($"{name} is larger than {maxBytes} bytes.");
        if (stream.Length > maxBytes)
            throw tooLarge;
        var content = new byte[stream.Length];
        int read = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        // A device may say it is empty and never end, and a file may have grown since.
        if (stream.ReadByte() >= 0)
            throw tooLarge;
        return read == content.Length ? content : content[..read];
    }

    /// <summary>Refuses what is there unless it is a regular file, which it opens without waiting and without reading.</summary>
    /// <exception cref="InvalidDataException">It is no regular file.</exception>
    internal static void RequireRegular(string path)
    {
        if (Directory.Exists(path))
            throw new InvalidDataException($"{Path.GetFileName(path)} is a folder, not a file.");
        using var stream = Open(path, FileAccess.Read, followLink: false);
        if (stream is { CanSeek: false })
            throw new InvalidDataException($"{Path.GetFileName(path)} is not a regular file.");
    }

    /// <summary>Opens a regular file, not a link, to add to its end; null when there is none.</summary>
    /// <exception cref="InvalidDataException">It is no regular file.</exception>
    internal static FileStream? OpenToAppend(string path)
    {
        var stream = Open(path, FileAccess.Write, followLink: false);
        if (stream is { CanSeek: false })
        {
            stream.Dispose();
            throw new InvalidDataException($"{Path.GetFileName(path)} is not a regular file.");
        }
        stream?.Seek(0, SeekOrigin.End);
        return stream;
    }

    static FileStream? OpenToRead(string path, bool followLink) => Open(path, FileAccess.Read, followLink);

    // Opened without waiting, which only a pipe would: its other end may never come.
    static FileStream? Open(string path, FileAccess access, bool followLink)
    {
        try
        {
            if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
                return new FileStream(path, FileMode.Open, access, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        bool linux = OperatingSystem.IsLinux();
        bool arm = RuntimeInformation.ProcessArchitecture == Architecture.Arm64;
        int flags = linux ? 0x800 | 0x80000 : 0x4 | 0x1000000;
        if (access == FileAccess.Write)
            flags |= 1;
        if (!followLink)
            flags |= linux ? (arm ? 0x8000 : 0x20000) : 0x100;
        int descriptor = Posix.Open(path, flags);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error switch
            {
                NoSuchFile or NotAFolder => null,
                NotPermitted or AccessDenied => throw new UnauthorizedAccessException(
                    $"Access to the path '{path}' is denied: {Marshal.GetPInvokeErrorMessage(error)}."),
                _ when error == (linux ? 40 : 62) => throw new UnsafePathException($"{Path.GetFileName(path)} is a link."),
                // A pipe that nobody reads refuses a writer that will not wait.
                _ when error == NoReader => throw new InvalidDataException($"{Path.GetFileName(path)} is not a regular file."),
                _ => throw new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}."),
            };
        }
        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), access, bufferSize: 0);
    }

    const int NotPermitted = 1, NoSuchFile = 2, NoReader = 6, AccessDenied = 13, NotAFolder = 20;

    static class Posix
    {
        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
    }

    /// <summary>Whether an exception says that a file is out of reach or damaged, rather than that the code is wrong.</summary>
    public static bool IsFileProblem(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException or System.Text.Json.JsonException;
}
