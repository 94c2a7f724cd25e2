namespace Hashyard.Services;

/// <summary>Remote configuration as <c>remote-config.json</c>.</summary>
public sealed class LocalRemoteConfig(ServiceFolder folder) : IRemoteConfig
{
    IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    Document fetched = Document.Missing;

    public void SetDefaults(IReadOnlyDictionary<string, object> values) => defaults = values;

    public Task FetchAndActivateAsync() =>
        ServiceFolder.Answer(() => fetched = Document.Read(folder, folder.PathOf("remote-config") + ".json"));

    public T Get<T>(string key) where T : struct => fetched.Has(key) ? fetched.Get<T>(key) : (T)defaults[key];
}
