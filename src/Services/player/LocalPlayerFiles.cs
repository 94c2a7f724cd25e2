using System.Globalization;
using System.Text;

namespace Hashyard.Services;

/// <summary>
/// Player files as <c>players/profile/files/key.file</c>. The creation time is the file's first line rather than its
/// time stamp, which copying and syncing do not keep.
/// </summary>
public sealed class LocalPlayerFiles(ServiceFolder folder, ICloudAccount account, TimeProvider time) : IPlayerFiles
{
    const string Extension = ".file";
    const string HeaderFormat = "yyyy-MM-dd'T'HH:mm:ss.fffffff'Z\n'";
    const int HeaderBytes = 29;
    const int MaxFileBytes = 64 << 20;

    string PlayerId => account.PlayerId ?? throw new InvalidOperationException("No player is signed in.");

    public Task<IReadOnlyList<PlayerFile>> ListAsync() => ServiceFolder.Answer<IReadOnlyList<PlayerFile>>(() =>
    {
        // A name we would not have written, such as a sync tool's conflict copy, is no key of ours.
        return [.. folder.Files.Files(folder.PathOf("players", PlayerId, "files"), "?*" + Extension)
            .Where(path => ServiceFolder.NameOf(path) is { Length: > 0 } key && path == PathOf(key))
            .Order(StringComparer.Ordinal)
            .Select(Describe)
            .OfType<PlayerFile>()];
    });

    public Task SaveAsync(string key, byte[] content) => ServiceFolder.Answer(() =>
    {
        string header = time.GetUtcNow().UtcDateTime.ToString(HeaderFormat, CultureInfo.InvariantCulture);
        folder.Files.Write(PathOf(key), [.. Encoding.ASCII.GetBytes(header), .. content]);
    });

    public Task<byte[]> LoadAsync(string key) => ServiceFolder.Answer(() =>
    {
        byte[] file = folder.Files.Read(PathOf(key), MaxFileBytes) ?? throw new FileNotFoundException($"No player file \"{key}\".");
        if (CreatedOf(file) is null)
            throw new InvalidDataException($"The player file \"{key}\" is damaged.");
        return file[HeaderBytes..];
    });

    public Task DeleteAsync(string key) => ServiceFolder.Answer(() => folder.Files.Delete(PathOf(key)));

    string PathOf(string key) => folder.PathOf("players", PlayerId, "files", key) + Extension;

    // Null for what is no file to load, such as a pipe or one that went meanwhile: one bad entry must not hide the others.
    PlayerFile? Describe(string path)
    {
        try
        {
            return folder.Files.Read(path, MaxFileBytes) is { } file
                ? new(ServiceFolder.NameOf(path), Math.Max(0, file.Length - HeaderBytes), CreatedOf(file))
                : null;
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            return null;
        }
    }

    static DateTime? CreatedOf(byte[] file) =>
        file.Length >= HeaderBytes && DateTime.TryParseExact(Encoding.ASCII.GetString(file, 0, HeaderBytes), HeaderFormat,
            CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var created)
            ? created
            : null;
}
