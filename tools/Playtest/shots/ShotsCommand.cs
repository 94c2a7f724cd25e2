/*
 * Renders the selected shots one after another, each in a headless game of its own, to a PNG named
 * after the shot, and lists what looks wrong in the picture. Run reads the options, arranges and
 * photographs each shot, and then asks FaultsOnShow about the same screen while that game is still
 * alive. The UI and the screen size are reached through static members, so the order within the
 * loop matters.
 */
using Hashyard.Desktop;

namespace Hashyard.Playtest;

/// <summary><c>shots DIR [--only TEXT] [--size WxH] [--language XX]</c>: renders the scenes and screens to PNG files.</summary>
static class ShotsCommand
{
    public static int Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var rest] || !TryRead(rest, out string only, out var size, out string language))
        {
            Console.WriteLine("usage: shots DIR [--only TEXT] [--size WxH] [--language XX]");
            return 2;
        }
        Directory.CreateDirectory(folder);
        // Disposal runs in reverse order, so the photographer goes before the display does.
        using var display = XServer.StartIfNeeded();
        using var photographer = new Photographer();
        var (taken, failed, faulty) = (0, 0, 0);
        var english = EnglishOnly(language);
        foreach (var shot in Shots.All.Where(shot => shot.Name.Contains(only)))
        {
            string path = Path.Combine(folder, $"{shot.Name}.png");
            try
            {
                using var game = new HeadlessGame();
                game.Setup = game.Setup with { SystemLanguage = language };
                // Language and size are set before Arrange, so that the scene is built with them.
                Screen.Size = size;
                shot.Arrange(game);
                photographer.Save(game.Stage, path);
                Console.WriteLine(path);
                taken++;
                // The empty set turns off only the check for English; the other faults are still
                // listed.
                var faults = FaultsOnShow(shot.InCodeLanguage ? [] : english);
                foreach (string fault in faults)
                    Console.WriteLine($"  {fault}");
                faulty += faults.Count > 0 ? 1 : 0;
            }
            catch (Exception error)
            {
                Console.WriteLine($"{shot.Name} failed: {error}");
                failed++;
            }
        }
        Console.WriteLine($"shots: {taken} taken, {failed} failed, {faulty} with faults on show");
        // Faults leave the exit code at 0, but a filter that matches no shot gives 1.
        return failed == 0 && taken > 0 ? 0 : 1;
    }

    // What a reader of the picture would stumble on: what does not fit, and texts left in English or shown as their keys.
    static List<string> FaultsOnShow(IReadOnlySet<string> english)
    {
        var faults = UiSystem.Current.ShownFaults();
        faults.AddRange(UiSystem.Current.VisibleTexts().Where(english.Contains).Distinct().Select(text => $"\"{text}\" is in English"));
        faults.AddRange(Terms.Missing.Select(key => $"\"{key}\" has no text"));
        return faults;
    }

    /// <summary>The English texts that the language words otherwise.</summary>
    static HashSet<string> EnglishOnly(string code)
    {
        var languages = Content.Texts.Languages;
        // English itself and an unknown code both give an empty set, so nothing is reported as
        // English.
        if (languages.FirstOrDefault(language => language.Code == code) is not { Code: not "en" } chosen)
            return [];
        var source = languages.First(language => language.Code == "en");
        var own = chosen.Texts.Values.Select(text => RichText.Plain(text).Trim()).ToHashSet();
        // A term the language lacks counts as worded otherwise. Left out are texts with fewer than
        // two letters, such as "12 V", and those that the language itself uses for some term.
        return [.. source.Texts.Where(term => chosen.Texts.GetValueOrDefault(term.Key) != term.Value)
            .Select(term => RichText.Plain(term.Value).Trim()).Where(text => text.Count(char.IsLetter) > 1 && !own.Contains(text))];
    }

    static bool TryRead(string[] options, out string only, out Vector2 size, out string language)
    {
        (only, size, language) = ("", new Vector2(1280, 720), "en");
        // An option without its value ends up alone in the last chunk, matches no pattern and is
        // refused. So are sizes such as "0x720" or "70000x720", which is beyond ushort. A repeated
        // option overrides the earlier one.
        foreach (string[] option in options.Chunk(2))
        {
            if (option is ["--only", var text])
                only = text;
            else if (option is ["--language", var code])
                language = code;
            else if (option is ["--size", var both] && both.Split('x') is [var x, var y]
                && ushort.TryParse(x, out ushort width) && ushort.TryParse(y, out ushort height) && width > 0 && height > 0)
                size = new Vector2(width, height);
            else
                return false;
        }
        return true;
    }
}
