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
        using var display = VirtualDisplay.StartIfNeeded();
        using var photographer = new Photographer();
        var (taken, failed) = (0, 0);
        foreach (var shot in Shots.All.Where(shot => shot.Name.Contains(only)))
        {
            string path = Path.Combine(folder, $"{shot.Name}.png");
            try
            {
                using var game = new HeadlessGame();
                game.Setup = game.Setup with { SystemLanguage = language };
                Screen.Size = size;
                shot.Arrange(game);
                photographer.Save(game.Stage, path);
                Console.WriteLine(path);
                taken++;
            }
            catch (Exception error)
            {
                Console.WriteLine($"{shot.Name} failed: {error}");
                failed++;
            }
        }
        Console.WriteLine($"shots: {taken} taken, {failed} failed");
        return failed == 0 && taken > 0 ? 0 : 1;
    }

    static bool TryRead(string[] options, out string only, out Vector2 size, out string language)
    {
        (only, size, language) = ("", new Vector2(1280, 720), "en");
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
