using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hashyard.Playtest;

/// <summary>
/// The figures of the real program, started as a player starts it: how soon it shows its loading screen, how much memory it
/// takes to play the full warehouse, and what it costs while it waits without focus.
/// </summary>
sealed class Launches(BenchPlan plan)
{
    const int ClockTicksPerSecond = 100;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    static readonly string Game = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../Desktop/release/Hashyard.Desktop.dll"));

    readonly string folder = Directory.CreateTempSubdirectory("hashyard-bench-").FullName;

    public void Measure()
    {
        if (!File.Exists(Game))
            throw new FileNotFoundException($"The game is not built: {Game}");
        try
        {
            MeasureStart();
            MeasurePlay();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    void MeasureStart()
    {
        var (empty, game) = (new double[plan.Launches], new double[plan.Launches]);
        for (int launch = 0; launch < plan.Launches; launch++)
        {
            // In turns, so that both meet the same load of the machine.
            empty[launch] = SecondsToShow([typeof(Launches).Assembly.Location, "bench", "--empty-window"]);
            string data = Path.Combine(folder, $"start-{launch}");
            FullWarehouse.CopyTo(data);
            game[launch] = SecondsToShow([Game, "--data-dir", data, "--trace"]);
        }
        BenchCommand.Print("start_ratio", BenchCommand.Median(game) / BenchCommand.Median(empty));
        Console.Error.WriteLine($"bench: an empty window shows in {BenchCommand.Median(empty):0.00} s, the loading screen in {BenchCommand.Median(game):0.00} s");
    }

    static double SecondsToShow(string[] command)
    {
        long start = Stopwatch.GetTimestamp();
        using var program = new TracedProgram(command);
        program.WaitFor(line => line == "shown");
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        program.Quit();
        return seconds;
    }

    void MeasurePlay()
    {
        string data = Path.Combine(folder, "play");
        FullWarehouse.CopyTo(data);
        using var game = new TracedProgram([Game, "--data-dir", data, "--trace"]);
        game.WaitFor(line => line == "shown");
        string window = Xdotool("search", "--name", "^Hashyard$");
        // The save is months old, so the welcome and the energy bill come first: the player takes the first offer of each.
        // The HUD's phone button is offered once the location is in play.
        game.WaitFor(line =>
        {
            if (!line.StartsWith("buttons |", StringComparison.Ordinal) || line.Contains("|Phone@", StringComparison.Ordinal))
                return line.StartsWith("buttons", StringComparison.Ordinal);
            string[] place = line.Split('|')[1].Split('@')[1].Split(' ');
            Xdotool("mousemove", "--window", window, place[0], place[1], "click", "1");
            return false;
        });
        Thread.Sleep(TimeSpan.FromSeconds(plan.PlaySeconds));
        BenchCommand.Print("peak_mb", game.PeakKilobytes / 1024.0);

        Xdotool("windowfocus", Xdotool("search", "--maxdepth", "0", "--name", ""));
        game.WaitFor(line => line == "unfocused");
        Thread.Sleep(1000);
        long before = game.ProcessorTicks;
        Thread.Sleep(TimeSpan.FromSeconds(plan.RestSeconds));
        double used = (game.ProcessorTicks - before) / (double)ClockTicksPerSecond;
        BenchCommand.Print("unfocused_percent", 100 * used / plan.RestSeconds);
        game.Quit();
    }

    static string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        string output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");
    }

    /// <summary>A program started with <c>dotnet</c>, whose printed lines are read as they come.</summary>
    sealed class TracedProgram : IDisposable
    {
        readonly Process process;
        readonly BlockingCollection<string> lines = [];

        public TracedProgram(string[] command)
        {
            var start = new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["SDL_VIDEO_DRIVER"] = "x11";
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            process = Process.Start(start)!;
            process.OutputDataReceived += (_, line) =>
            {
                if (line.Data is { } text)
                    lines.Add(text);
            };
            process.ErrorDataReceived += (_, line) =>
            {
                if (line.Data is { Length: > 0 } text)
                    Console.Error.WriteLine($"bench: the game says: {text}");
            };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        /// <summary>From /proc: the most memory the process has held at once.</summary>
        public long PeakKilobytes => long.Parse(File.ReadLines($"/proc/{process.Id}/status")
            .Single(line => line.StartsWith("VmHWM:", StringComparison.Ordinal)).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);

        /// <summary>From /proc: the processor time that the process has used, user and system.</summary>
        public long ProcessorTicks
        {
            get
            {
                string stat = File.ReadAllText($"/proc/{process.Id}/stat");
                string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                // Counted from the state, which is the third field.
                return long.Parse(fields[11]) + long.Parse(fields[12]);
            }
        }

        public void WaitFor(Func<string, bool> wanted)
        {
            var deadline = Stopwatch.GetTimestamp() + (long)(Patience.TotalSeconds * Stopwatch.Frequency);
            while (true)
            {
                var left = TimeSpan.FromSeconds((deadline - Stopwatch.GetTimestamp()) / (double)Stopwatch.Frequency);
                if (left <= TimeSpan.Zero || !lines.TryTake(out string? line, left))
                    throw new TimeoutException($"The program never printed the line it was waited for, or ended (exit {(process.HasExited ? process.ExitCode : "none yet")}).");
                if (wanted(line))
                    return;
            }
        }

        // As a window manager's close does; the program saves and ends.
        public void Quit()
        {
            const int Terminate = 15;
            if (!process.HasExited)
                kill(process.Id, Terminate);
            if (!process.WaitForExit(Patience))
                process.Kill();
        }

        [DllImport("libc")]
        static extern int kill(int process, int signal);

        public void Dispose()
        {
            Quit();
            process.Dispose();
        }
    }
}
