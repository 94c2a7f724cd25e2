using System.Collections.Frozen;
using System.Text.Json;

namespace Hashyard.Engine;

/// <summary>All texts of one language, by term key.</summary>
/// <param name="Code">Two letters, as in "en".</param>
/// <param name="Name">What its speakers call it.</param>
public sealed record Language(string Code, string Name, FrozenDictionary<string, string> Texts)
{
    /// <summary>Joins flat JSON files of keys and texts.</summary>
    /// <exception cref="InvalidDataException">A key appears twice, in one file or in two.</exception>
    public static Language Parse(string code, string name, IEnumerable<(string Name, string Json)> files)
    {
        Dictionary<string, string> texts = [];
        foreach (var file in files)
        {
            using var document = JsonDocument.Parse(file.Json);
            foreach (var term in document.RootElement.EnumerateObject())
            {
                if (!texts.TryAdd(term.Name, term.Value.GetString() ?? ""))
                    throw new InvalidDataException($"{file.Name} repeats the term \"{term.Name}\".");
            }
        }
        return new(code, name, texts.ToFrozenDictionary());
    }
}
