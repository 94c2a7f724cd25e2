using System.Text;

namespace Hashyard.Services;

/// <summary>
/// The folder that stands in for the hosted services. It may be shared, so nothing in it is trusted: every file of it is
/// reached through <see cref="Files"/>, which keeps to the folder.
/// </summary>
public sealed class ServiceFolder(string root) : IReachability
{
    public const int MaxDocumentBytes = 1 << 20;

    /// <summary>The most characters a profile or account name may have.</summary>
    public const int MaxNameLength = 32;

    /// <summary>
    /// The longest a name may be as one step of a path, escaped. File systems allow 255 bytes, and what is added to a name
    /// (an extension, a temporary suffix, a lock) must fit too. A letter outside ASCII takes six or nine of them.
    /// </summary>
    public const int MaxEscapedName = 200;

    public ConfinedFolder Files { get; } = new(root);

    public ReachabilityStatus Status
    {
        get
        {
            try
            {
                _ = Directory.CreateDirectory(root).EnumerateFileSystemInfos().Any();
                return ReachabilityStatus.Verified;
            }
            catch (Exception e) when (AtomicFile.IsFileProblem(e))
            {
                return ReachabilityStatus.Offline;
            }
        }
    }

    /// <summary>A path inside the folder. Each name becomes exactly one step of it, whatever characters it holds.</summary>
    public string PathOf(params string[] names) => Path.Combine([root, .. names.Select(Escape)]);

    /// <summary>Whether a name can be a player's or an account's: not empty, and short enough as it is and as a file name.</summary>
    public static bool FitsAsName(string name) =>
        name.Length is > 0 and <= MaxNameLength && Escape(name).Length <= MaxEscapedName;

    /// <summary>The name that a file of this folder stands for.</summary>
    public static string NameOf(string path) => Uri.UnescapeDataString(Path.GetFileNameWithoutExtension(path));

    /// <summary>Does file work now and reports it as a remote service would: through the task, failures included.</summary>
    internal static Task<T> Answer<T>(Func<T> work)
    {
        try
        {
            return Task.FromResult(work());
        }
        catch (Exception e)
        {
            return Task.FromException<T>(e);
        }
    }

    internal static Task Answer(Action work) => Answer(() =>
    {
        work();
        return true;
    });

    static string Escape(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var escaped = new StringBuilder();
        foreach (char c in Encoding.UTF8.GetBytes(name))
            escaped.Append(char.IsAsciiLetterOrDigit(c) || c is '_' or '-' ? c.ToString() : $"%{(int)c:X2}");
        return escaped.ToString();
    }
}
