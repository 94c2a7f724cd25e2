namespace Hashyard.Services;

/// <summary>Values that tune the game without a new version of it.</summary>
public interface IRemoteConfig
{
    /// <summary>Given before the defaults.</summary>
    void SetSettings(RemoteConfigSettings settings);

    /// <summary>What a key reads as while no fetched value replaces it: an <c>int</c> or a <c>bool</c>.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> values);

    /// <summary>Fetches the values, unless the last fetch is younger than the minimum interval, and makes them the active ones.</summary>
    Task FetchAndActivateAsync();

    /// <summary>Makes the values that the last <see cref="Updated"/> told of the active ones.</summary>
    Task ActivateAsync();

    /// <summary>
    /// Raised, while anybody listens, when the values behind the active ones change, with the keys that changed; or when
    /// they cannot be read. It may come on any thread. Nothing changes until <see cref="ActivateAsync"/>.
    /// </summary>
    event Action<RemoteConfigUpdate>? Updated;

    /// <summary>Throws when the key is unknown or its value has another type.</summary>
    T Get<T>(string key) where T : struct;
}

/// <param name="FetchTimeout">How long the one who fetches waits for an answer before giving up.</param>
/// <param name="MinimumFetchInterval">How long fetched values stay good: a fetch within it only activates them again.</param>
public sealed record RemoteConfigSettings(TimeSpan FetchTimeout, TimeSpan MinimumFetchInterval);

public enum RemoteConfigError { None, Unreadable }

public sealed record RemoteConfigUpdate(RemoteConfigError Error, IReadOnlyList<string> UpdatedKeys);
