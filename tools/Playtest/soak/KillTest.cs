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
        string program = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Desktop", "release", "Hashyard.Desktop.dll"));
        if (!File.Exists(program))
        {
            Console.WriteLine($"soak --kill needs the desktop build at {program}");
            return 2;
        }
        var dice = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("hashyard-kill-");
        using var display = VirtualScreen.Start();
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
            using var game = RealGame.Start(program, data, display.Name);
            if ((game.WaitUntilReady(LongestStart) ?? game.Settle(LongestStart)) is { } unsettled)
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
            using var game = RealGame.Start(program, data, display.Name);
            if (game.WaitUntilReady(LongestStart) is { } notLoaded)
            {
                failures.Add($"start {kill + 1} on {Path.GetFileName(data)}: {notLoaded}");
                break;
            }
            if (kill == kills)
                break;
            bool inWrite = game.Drive(dice, seconds: 0.3 + 12 * dice.NextDouble());
            duringWrites += inWrite ? 1 : 0;
            var killedAt = DateTime.Now;
            game.Kill();
            // Without a save of this run the disk keeps the last of the one before, which the next kill measures.
            var lastSave = game.LastSave ?? lastSaves.GetValueOrDefault(data, killedAt);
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

    /// <summary>An X server of its own, on the first free display.</summary>
    sealed class VirtualScreen : IDisposable
    {
        readonly Process server;

        VirtualScreen(Process server, string name) => (this.server, Name) = (server, name);

        public string Name { get; }

        public static VirtualScreen Start()
        {
            var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp") { RedirectStandardOutput = true, RedirectStandardError = true };
            var server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            string number = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb named no display.");
            return new(server, $":{number.Trim()}");
        }

        public void Dispose()
        {
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }

    /// <summary>The desktop program with <c>--trace</c>, whose lines say what can be clicked and when focus changes.</summary>
    sealed class RealGame : IDisposable
    {
        readonly Process process;
        readonly List<string> lines = [];
        readonly List<string> errors = [];
        readonly string display;
        string? window;

        RealGame(Process process, string display) => (this.process, this.display) = (process, display);

        public static RealGame Start(string program, string data, string display)
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (string word in (string[])[program, "--data-dir", data, "--trace"])
                start.ArgumentList.Add(word);
            start.Environment["DISPLAY"] = display;
            start.Environment["SDL_VIDEO_DRIVER"] = "x11";
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            var game = new RealGame(Process.Start(start) ?? throw new InvalidOperationException("The game did not start."), display);
            game.process.OutputDataReceived += (_, line) => game.Add(game.lines, line.Data);
            game.process.ErrorDataReceived += (_, line) => game.Add(game.errors, line.Data);
            game.process.BeginOutputReadLine();
            game.process.BeginErrorReadLine();
            return game;
        }

        void Add(List<string> to, string? line)
        {
            if (line is null)
                return;
            lock (lines)
                to.Add(line);
        }

        public List<string> Buttons()
        {
            lock (lines)
            {
                string? last = lines.FindLast(line => line.StartsWith("buttons ", StringComparison.Ordinal));
                return last is null ? [] : [.. last["buttons ".Length..].Split('|', StringSplitOptions.RemoveEmptyEntries)];
            }
        }

        /// <returns>Why the program is not up in a location with its save, or null once it is.</returns>
        public string? WaitUntilReady(double withinSeconds)
        {
            var deadline = DateTime.Now.AddSeconds(withinSeconds);
            while (DateTime.Now < deadline)
            {
                lock (lines)
                {
                    if (errors.Exists(line => line.StartsWith("hashyard:", StringComparison.Ordinal) || line.Contains("xception", StringComparison.Ordinal))
                        || process.HasExited)
                        return $"it stopped or complained: {string.Join(" / ", errors.TakeLast(5))}";
                    // A start screen that asks for a name would mean that the save was not loaded.
                    if (lines.Exists(line => line.Contains("|Let's go!@", StringComparison.Ordinal)))
                        return "it started a new game";
                }
                if (Buttons().Count > 0 && (window ??= Xdotool("search", "--name", "^Hashyard$")?.Split('\n')[0]) is not null)
                    return null;
                Thread.Sleep(50);
            }
            return $"no window with buttons after {withinSeconds} s";
        }

        /// <summary>Clicks away the popups of a return, then looks away and back, which saves.</summary>
        /// <returns>Why that did not work, or null.</returns>
        public string? Settle(double withinSeconds)
        {
            var deadline = DateTime.Now.AddSeconds(withinSeconds);
            while (IsCovered)
            {
                if (DateTime.Now > deadline)
                    return $"a popup stayed: {string.Join(" ", Buttons())}";
                ClickAway(Buttons());
                Thread.Sleep(1000);
            }
            LookAway();
            Thread.Sleep(500);
            Xdotool("windowfocus", window!);
            return null;
        }

        /// <summary>As a player does, letting the program save on the way out.</summary>
        public void Quit()
        {
            Process.Start("kill", ["-TERM", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])?.WaitForExit();
            process.WaitForExit(TimeSpan.FromSeconds(30));
        }

        void ClickAway(List<string> buttons)
        {
            if (buttons.Count == 0)
                return;
            // What ends a popup; an energy bill's first button pays it in full.
            string[] onward = ["Accept@", "Collect@", "Close@"];
            Click(onward.Select(name => buttons.Find(button => button.StartsWith(name, StringComparison.Ordinal))).FirstOrDefault(found => found is not null) ?? buttons[0]);
        }

        void LookAway() => Xdotool("windowfocus", Xdotool("search", "--maxdepth", "0", "--name", "") ?? "");

        /// <summary>When the program last said that it lost focus, which it saves on, and so far as it was not cut short.</summary>
        public DateTime? LastSave { get; private set; }

        bool IsCovered => !Buttons().Exists(button => button.StartsWith("Phone@", StringComparison.Ordinal));

        /// <summary>
        /// Plays for a while: clicks away what covers the world, and looks away and back, which saves.
        /// </summary>
        /// <returns>Whether it ended just after a loss of focus, with the write under way.</returns>
        public bool Drive(Random dice, double seconds)
        {
            var end = DateTime.Now.AddSeconds(seconds);
            while (DateTime.Now < end)
            {
                if (IsCovered)
                    ClickAway(Buttons());
                else
                {
                    int before = Count("unfocused");
                    LookAway();
                    if (dice.Next(5) == 0)
                    {
                        Thread.Sleep(dice.Next(30));
                        return true;
                    }
                    for (int wait = 0; wait < 20 && Count("unfocused") == before; wait++)
                        Thread.Sleep(50);
                    if (Count("unfocused") > before)
                        LastSave = DateTime.Now;
                    Thread.Sleep(100 + dice.Next(400));
                    Xdotool("windowfocus", window!);
                }
                Thread.Sleep(200 + dice.Next(2000));
            }
            return false;
        }

        int Count(string line)
        {
            lock (lines)
                return lines.Count(said => said == line);
        }

        void Click(string button)
        {
            string[] place = button[(button.LastIndexOf('@') + 1)..].Split(' ');
            Xdotool("mousemove", "--window", window!, place[0], place[1], "mousedown", "1", "mouseup", "1");
        }

        /// <summary>As a power cut would: no chance to save.</summary>
        public void Kill()
        {
            process.Kill();
            process.WaitForExit();
        }

        string? Xdotool(params string[] words)
        {
            var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DISPLAY"] = display;
            foreach (string word in words)
                start.ArgumentList.Add(word);
            using var tool = Process.Start(start)!;
            string said = tool.StandardOutput.ReadToEnd().Trim();
            tool.WaitForExit();
            return tool.ExitCode == 0 && said.Length > 0 ? said : tool.ExitCode == 0 ? "" : null;
        }

        public void Dispose()
        {
            if (!process.HasExited)
                Kill();
            process.Dispose();
        }
    }
}
