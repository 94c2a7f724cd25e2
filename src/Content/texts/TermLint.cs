using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Hashyard.Content;

/// <summary>Finds the mistakes in texts that a player would otherwise find.</summary>
public static class TermLint
{
    /// <summary>A placeholder or a markup tag: what a translation must carry over unchanged.</summary>
    static readonly Regex Token = new(@"\[[^\[\]]+\]|<(?!br>)[^<>]+>");
    static readonly Regex WholeKey = new("^(Term|Scene)/.+/.*[^/]$");

    /// <summary>Checks the game's languages against each other and against every key written out in its code.</summary>
    public static IEnumerable<string> Problems() =>
        Problems(Texts.Languages, [.. KeysIn(typeof(Game.ScriptLocalization).Assembly), .. KeysIn(typeof(Texts).Assembly)]);

    public static IEnumerable<string> Problems(IReadOnlyList<Language> languages, IEnumerable<string> usedKeys)
    {
        var keys = usedKeys.Union(languages.SelectMany(language => language.Texts.Keys));
        foreach (string key in keys.Order(StringComparer.Ordinal))
        {
            string? expected = null;
            foreach (var language in languages)
            {
                if (!language.Texts.TryGetValue(key, out string? text) || string.IsNullOrWhiteSpace(text))
                    yield return $"{language.Code}: no text for \"{key}\"";
                else if (text.Count('[') != text.Count(']') || text.Count('<') != text.Count('>'))
                    yield return $"{language.Code}: unmatched bracket in \"{key}\"";
                else if (!CanBeDrawn(text))
                    yield return $"{language.Code}: \"{key}\" has a character or sprite that cannot be drawn";
                else if ((expected ??= TokensOf(text)) != TokensOf(text))
                    yield return $"{language.Code}: \"{key}\" has {{{TokensOf(text)}}} where {{{expected}}} is expected";
            }
        }
    }

    /// <summary>The string literals of an assembly that are whole term keys. A prefix ends in "/" and is not one.</summary>
    public static List<string> KeysIn(Assembly assembly)
    {
        using var image = new PEReader(File.OpenRead(assembly.Location));
        var metadata = image.GetMetadataReader();
        List<string> keys = [];
        for (var literal = MetadataTokens.UserStringHandle(1); !literal.IsNil; literal = metadata.GetNextHandle(literal))
        {
            string text = metadata.GetUserString(literal);
            if (WholeKey.IsMatch(text))
                keys.Add(text);
        }
        return keys;
    }

    static bool CanBeDrawn(string text)
    {
        var label = new Label(Styles.Body) { Text = text };
        return !label.UnknownCharacters.Any() && !label.UnknownSprites.Any();
    }

    static string TokensOf(string text) => string.Join(' ', Token.Matches(text).Select(token => token.Value).Distinct().Order());
}
