namespace Hashyard.Engine;

/// <summary>Small files that a crash must never leave half written, and that anyone may have tampered with.</summary>
public static class AtomicFile
{
    /// <summary>Afterwards the file holds either all of its old content or all of the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content) => Write(DiskFileSystem.Shared, path, content, null);

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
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

    /// <summary>
    /// Deletes what writes that never finished left in a folder and below it: a crash between writing the temporary file and
    /// renaming it leaves that file behind. The target itself was never touched, so only the temporary goes.
    /// </summary>
    /// <param name="startedBeforeUtc">Only files last written before this go, so that a write still in progress keeps its own.</param>
    public static void DeleteUnfinished(string folder, DateTime startedBeforeUtc)
    {
        foreach (string temporary in Directory.EnumerateFiles(folder, "*.tmp", SearchOption.AllDirectories))
        {
            try
            {
                if (IsTemporaryName(Path.GetFileName(temporary)) && File.GetLastWriteTimeUtc(temporary) < startedBeforeUtc)
                    File.Delete(temporary);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Another's file, or one that went meanwhile; it does no harm where it is.
            }
        }
    }

    // As Write names them: the target's name, a random name of eight and three letters, and ".tmp".
    static bool IsTemporaryName(string name)
    {
        string[] parts = name.Split('.');
        return parts is [_, .., { Length: 8 }, { Length: 3 }, "tmp"];
    }

    /// <summary>The file's content, or null when there is no such file.</summary>
    /// <exception cref="InvalidDataException">The file is larger than anything the game would have written.</exception>
    public static byte[]? Read(string path, int maxBytes)
    {
        if (!File.Exists(path))
            return null;
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (stream.Length > maxBytes)
            throw new InvalidDataException($"{Path.GetFileName(path)} is larger than {maxBytes} bytes.");
        var content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }

    /// <summary>Whether an exception says that a file is out of reach or damaged, rather than that the code is wrong.</summary>
    public static bool IsFileProblem(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException or System.Text.Json.JsonException;
}
