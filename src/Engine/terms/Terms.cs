using System.Collections.Frozen;

namespace Hashyard.Engine;

/// <summary>Looks texts up by term key in the current language.</summary>
public static partial class Terms
{
    const string PreferenceKey = "language";

    static readonly Language None = new("en", "English", FrozenDictionary<string, string>.Empty);
    static readonly StageLocal<IReadOnlyList<Language>> languages = new(() => [None]);
    static readonly StageLocal<Language> current = new(() => None);
    static readonly StageLocal<HashSet<string>> missing = new(() => []);

    /// <summary>Texts already on show do not change by themselves; whoever shows one listens to this.</summary>
    public static readonly Broadcast LanguageChanged = new();

    public static IReadOnlyList<Language> Languages => languages.Value;

    /// <summary>Setting it is the player's choice, and is remembered.</summary>
    public static Language Language
    {
        get => current.Value;
        set
        {
            Preferences.SetString(PreferenceKey, value.Code);
            if (current.Value == value)
                return;
            current.Value = value;
            LanguageChanged.Raise();
        }
    }

    /// <summary>The keys that were asked for in vain, which finds the ones put together at run time.</summary>
    public static IReadOnlyCollection<string> Missing => missing.Value;

    /// <summary>Starts in the language the player chose, else the system's, else the first.</summary>
    public static void Use(IReadOnlyList<Language> available, string systemLanguage)
    {
        languages.Value = available;
        current.Value = WithCode(Preferences.GetString(PreferenceKey)) ?? WithCode(systemLanguage) ?? available[0];

        Language? WithCode(string code) => available.FirstOrDefault(language => language.Code == code);
    }

    /// <summary>A key without a text shows as its last part, which usually is its English wording.</summary>
    public static string Get(string key)
    {
        if (current.Value.Texts.TryGetValue(key, out string? text))
            return text;
        if (missing.Value.Add(key))
            Log.Warning($"The term \"{key}\" has no text in {current.Value.Name}.");
        return key[(key.LastIndexOf('/') + 1)..];
    }
}
