namespace Hashyard.Engine;

/// <summary>The current stage's <see cref="PreferenceStore"/>: what belongs to this device rather than to the save.</summary>
public static class Preferences
{
    static readonly StageLocal<PreferenceStore> store = new(() => new PreferenceStore());

    /// <summary>Until this is called, preferences last only as long as the stage.</summary>
    public static void Open(ConfinedFolder folder, string path) =>
        store.Value = new PreferenceStore(folder, path, message => Log.Warning(message));

    public static bool HasKey(string key) => store.Value.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => store.Value.GetInt(key, fallback);

    public static string GetString(string key, string fallback = "") => store.Value.GetString(key, fallback);

    public static void SetInt(string key, int value) => store.Value.SetInt(key, value);

    public static void SetString(string key, string value) => store.Value.SetString(key, value);

    public static void DeleteKey(string key) => store.Value.DeleteKey(key);
}
