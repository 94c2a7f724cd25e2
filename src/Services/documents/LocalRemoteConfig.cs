using System.Text.Json;

namespace Hashyard.Services;

/// <summary>
/// Remote configuration as <c>remote-config.json</c>. While somebody listens, the file is looked at every few seconds of
/// the game, and a change is told of as the hosted service would tell of one.
/// </summary>
public sealed class LocalRemoteConfig(ServiceFolder folder, TimeProvider time) : IRemoteConfig
{
    /// <summary>How often a listened-to file is looked at. Only its size and time are, until they change.</summary>
    public static readonly TimeSpan ListenInterval = TimeSpan.FromSeconds(2);

    IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    RemoteConfigSettings settings = new(TimeSpan.FromSeconds(60), TimeSpan.FromHours(12));
    Document active = Document.Missing, pending = Document.Missing;
    DateTimeOffset? fetchedAt;
    (long Length, DateTime WrittenUtc)? seen;
    Action<RemoteConfigUpdate>? listeners;
    int listening;

    string Path => folder.PathOf("remote-config") + ".json";

    public event Action<RemoteConfigUpdate>? Updated
    {
        add
        {
            listeners += value;
            // One listening loop for as long as the stage that asked for it runs. It is never awaited, as it never ends
            // while anybody listens; it must not be an async void either, which a test would wait for.
            if (listening++ == 0)
                _ = Listen();
        }
        remove
        {
            listeners -= value;
            listening = Math.Max(0, listening - 1);
        }
    }

    public void SetSettings(RemoteConfigSettings settings) => this.settings = settings;

    public void SetDefaults(IReadOnlyDictionary<string, object> values) => defaults = values;

    public Task FetchAndActivateAsync() => ServiceFolder.Answer(() =>
    {
        if (fetchedAt is { } last && time.GetUtcNow() - last < settings.MinimumFetchInterval)
        {
            active = pending;
            return;
        }
        seen = Stamp();
        active = pending = Document.Read(folder, Path);
        fetchedAt = time.GetUtcNow();
    });

    public Task ActivateAsync() => ServiceFolder.Answer(() => active = pending);

    public T Get<T>(string key) where T : struct => active.Has(key) ? active.Get<T>(key) : (T)defaults[key];

    async Task Listen()
    {
        while (listening > 0)
        {
            await Clock.Delay(ListenInterval);
            if (listening > 0 && Look() is { } update)
                listeners?.Invoke(update);
        }
    }

    /// <summary>What has changed since the file was last looked at; null when nothing has.</summary>
    RemoteConfigUpdate? Look()
    {
        var stamp = Stamp();
        if (stamp == seen)
            return null;
        seen = stamp;
        try
        {
            pending = Document.Read(folder, Path);
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            return new(RemoteConfigError.Unreadable, []);
        }
        string[] changed = [.. defaults.Keys.Where(key => Raw(active, key) != Raw(pending, key))];
        return changed.Length > 0 ? new(RemoteConfigError.None, changed) : null;
    }

    static string? Raw(Document document, string key)
    {
        try
        {
            return document.Has(key) ? JsonSerializer.Serialize(document.Get<JsonElement>(key)) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    (long, DateTime)? Stamp()
    {
        try
        {
            var file = new FileInfo(Path);
            return file.Exists ? (file.Length, file.LastWriteTimeUtc) : null;
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            return null;
        }
    }
}
