namespace Hashyard.Services;

/// <summary>Values that tune the game without a new version of it.</summary>
public interface IRemoteConfig
{
    /// <summary>What a key reads as while no fetched value replaces it: an <c>int</c> or a <c>bool</c>.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> values);

    Task FetchAndActivateAsync();

    /// <summary>Throws when the key is unknown or its value has another type.</summary>
    T Get<T>(string key) where T : struct;
}
