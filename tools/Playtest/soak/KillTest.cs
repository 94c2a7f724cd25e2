using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Hashyard.Playtest;

/// <summary>
/// <c>soak --kill N</c>: kills the real program N times at random moments, also while it writes the save, on one data folder
/// of each location in turn. Every start must load the save that the last kill left, and that save may be no more than
/// <see cref="LongestBehind"/> older than the kill. It needs Xvfb and xdotool, and the desktop build beside this one.
/// </summary>
static class KillTest
{
    /// <summary>The disk is written every 30 s, and on every loss of focus; a write may take a moment to land.</summary>
    const double LongestBehind = 31;

    const double LongestStart = 60;

    static readonly string[] Saves = ["home-late", "warehouse-late", "hill-late"];

    public static int Run(int kills, int seed)
    {
        if (!File.Exists(RealGame.Program))
        {
            Console.WriteLine($"soak --kill needs the desktop build at {RealGame.Program}");
            return 2;
        }
        var dice = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("hashyard-kill-");
        using var display = XServer.Start();
        var folders = Saves.Select(save =>
        {
            string data = Path.Combine(folder.FullName, save);
            Directory.CreateDirectory(data);
            File.WriteAllText(Path.Combine(data, "save.json"), SoakSaves.Text(save));
            return data;
        }).ToArray();

        // The saves were made long ago: the first start of each settles the absence, and quits as a player would.
        foreach (string data in folders)
        {
            using var game = RealGame.Open(display.Name, data);
            if ((WaitUntilReady(game, LongestStart) ?? Settle(game, LongestStart)) is { } unsettled)
            {
                Console.WriteLine($"{Path.GetFileName(data)} did not start: {unsettled}");
                return 1;
            }
            game.Quit();
        }

        var (behind, aged) = (new List<double>(), new List<double>());
        var lastSaves = new Dictionary<string, DateTime>();
        var failures = new List<string>();
        int duringWrites = 0;
        // One start more than kills, so that the save the last kill left is loaded too.
        for (int kill = 0; kill <= kills && failures.Count == 0; kill++)
        {
            string data = folders[kill % folders.Length];
            using var game = RealGame.Open(display.Name, data);
            if (WaitUntilReady(game, LongestStart) is { } notLoaded)
            {
                failures.Add($"start {kill + 1} on {Path.GetFileName(data)}: {notLoaded}");
                break;
            }
            if (kill == kills)
                break;
            var (inWrite, savedLast) = Drive(game, dice, seconds: 0.3 + 12 * dice.NextDouble());
            duringWrites += inWrite ? 1 : 0;
            var killedAt = DateTime.Now;
            game.Kill();
            // Without a save of this run the disk keeps the last of the one before, which the next kill measures.
            var lastSave = savedLast ?? lastSaves.GetValueOrDefault(data, killedAt);
            lastSaves[data] = lastSave;
            switch (SavedAt(data))
            {
                case { } stamp when (lastSave - stamp).TotalSeconds is var seconds && seconds <= LongestBehind:
                    behind.Add(Math.Max(0, seconds));
                    aged.Add((killedAt - stamp).TotalSeconds);
                    break;
                case { } stamp:
                    failures.Add($"kill {kill + 1} on {Path.GetFileName(data)}: the save is {(lastSave - stamp).TotalSeconds:F0} s older than the last " +
                    $"before the kill; on screen were {string.Join(' ', game.Buttons())}");
                    break;
                default:
                    failures.Add($"kill {kill + 1} on {Path.GetFileName(data)}: no save that can be read is left");
                    break;
            }
        }

        behind.Sort();
        aged.Sort();
        if (behind.Count > 0)
            Console.WriteLine($"soak --kill: {behind.Count} kills, {duringWrites} of them just after a write began{(failures.Count == 0 ? "; every start loaded" : "")}. " +
                $"The save on disk was behind the last save by median {behind[behind.Count / 2]:F1} s, at most {behind[^1]:F1} s, " +
                $"and older than the kill by median {aged[aged.Count / 2]:F1} s, at most {aged[^1]:F1} s");
        failures.ForEach(Console.WriteLine);
        if (failures.Count == 0)
            folder.Delete(recursive: true);
        else
            Console.WriteLine($"The data folders are kept in {folder.FullName}");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>When the save on disk was made, or null if there is none that reads as a save.</summary>
    static DateTime? SavedAt(string data)
    {
        string path = Path.Combine(data, "save.json");
        if (!File.Exists(path) || Directory.EnumerateFiles(data, "*.damaged-*").Any())
            return null;
        try
        {
            var stamp = JsonNode.Parse(File.ReadAllText(path))?["globalData"]?["lastOnlineTimeStampWelcomeBack"]?.GetValue<DateTime>();
            return stamp is { } local ? DateTime.SpecifyKind(local, DateTimeKind.Local) : null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <returns>Why the program is not up in a location with its save, or null once it is.</returns>
    static string? WaitUntilReady(RealGame game, double withinSeconds)
    {
        var deadline = DateTime.Now.AddSeconds(withinSeconds);
        while (DateTime.Now < deadline)
        {
            if (game.Complaints.Exists(line => line.StartsWith("hashyard:", StringComparison.Ordinal) || line.Contains("xception", StringComparison.Ordinal))
                || game.HasExited)
                return $"it stopped or complained: {string.Join(" / ", game.Complaints.TakeLast(5))}";
            // A start screen that asks for a name would mean that the save was not loaded.
            if (game.Shows("Let's go!"))
                return "it started a new game";
            if (game.Buttons().Count > 0 && game.Window is not null)
                return null;
            Thread.Sleep(50);
        }
        return $"no window with buttons after {withinSeconds} s";
    }

    /// <summary>Clicks away the popups of a return, then looks away and back, which saves.</summary>
    /// <returns>Why that did not work, or null.</returns>
    static string? Settle(RealGame game, double withinSeconds)
    {
        var deadline = DateTime.Now.AddSeconds(withinSeconds);
        while (IsCovered(game))
        {
            if (DateTime.Now > deadline)
                return $"a popup stayed: {string.Join(" ", game.Buttons())}";
            ClickAway(game);
            Thread.Sleep(1000);
        }
        game.LookAway();
        Thread.Sleep(500);
        game.LookBack();
        return null;
    }

    static bool IsCovered(RealGame game) => !game.Shows("Phone");

    static void ClickAway(RealGame game)
    {
        var buttons = game.Buttons();
        if (buttons.Count == 0)
            return;
        // What ends a popup; an energy bill's first button pays it in full.
        string[] onward = ["Accept@", "Collect@", "Close@"];
        game.Click(onward.Select(name => buttons.Find(button => button.StartsWith(name, StringComparison.Ordinal))).FirstOrDefault(found => found is not null) ?? buttons[0]);
    }

    /// <summary>Plays for a while: clicks away what covers the world, and looks away and back, which saves.</summary>
    /// <returns>
    /// Whether it ended just after a loss of focus, with the write under way, and when the program last said that it lost
    /// focus, which it saves on, so far as that was not cut short.
    /// </returns>
    static (bool InWrite, DateTime? LastSave) Drive(RealGame game, Random dice, double seconds)
    {
        DateTime? lastSave = null;
        var end = DateTime.Now.AddSeconds(seconds);
        while (DateTime.Now < end)
        {
            if (IsCovered(game))
                ClickAway(game);
            else
            {
                int before = game.Count("unfocused");
                game.LookAway();
                if (dice.Next(5) == 0)
                {
                    Thread.Sleep(dice.Next(30));
                    return (true, lastSave);
                }
                for (int wait = 0; wait < 20 && game.Count("unfocused") == before; wait++)
                    Thread.Sleep(50);
                if (game.Count("unfocused") > before)
                    lastSave = DateTime.Now;
                Thread.Sleep(100 + dice.Next(400));
                game.LookBack();
            }
            Thread.Sleep(200 + dice.Next(2000));
        }
        return (false, lastSave);
    }
}
