namespace Hashyard.Content;

/// <summary>The game's languages. Each is a folder here, and every JSON file in it is part of that language.</summary>
public static class Texts
{
    public static readonly IReadOnlyList<Language> Languages =
        [Load("en", "English"), Load("de", "Deutsch"), Load("fr", "Français")];

    static Language Load(string code, string name)
    {
        var assembly = typeof(Texts).Assembly;
        var files = assembly.GetManifestResourceNames().Where(file => file.Contains($".texts.{code}."));
        return Language.Parse(code, name, files.Select(file => (file, Read(file))));

        string Read(string file)
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(file)!);
            return reader.ReadToEnd();
        }
    }
}
