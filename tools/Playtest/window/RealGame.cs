using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Hashyard.Playtest;

/// <summary>
/// The desktop program in a window on an X server, started as a player starts it with <c>--trace</c>, whose lines say what
/// can be clicked and where, and worked with real keys and clicks through <c>xdotool</c>.
/// </summary>
sealed class RealGame : IDisposable
{
    /// <summary>The build beside this one.</summary>
    public static readonly string Program = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../Desktop/release/Hashyard.Desktop.dll"));

    readonly Process process;
    readonly List<string> lines = [];
    readonly List<string> complaints = [];
    readonly string display;
    // Lines up to here have been looked at by WaitFor.
    int read;
    string? window;

    RealGame(Process process, string display) => (this.process, this.display) = (process, display);

    /// <summary>Starts any program of ours whose lines are to be read, such as the build's own.</summary>
    /// <param name="command">What <c>dotnet</c> runs.</param>
    public static RealGame Start(string display, params string[] command)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string word in command)
            start.ArgumentList.Add(word);
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var game = new RealGame(Process.Start(start) ?? throw new InvalidOperationException("The program did not start."), display);
        game.process.OutputDataReceived += (_, line) => game.Add(game.lines, line.Data);
        game.process.ErrorDataReceived += (_, line) => game.Add(game.complaints, line.Data);
        game.process.BeginOutputReadLine();
        game.process.BeginErrorReadLine();
        return game;
    }

    /// <summary>The game on a data folder of its own.</summary>
    public static RealGame Open(string display, string data) =>
        File.Exists(Program) ? Start(display, Program, "--data-dir", data, "--trace") : throw new FileNotFoundException($"The game is not built: {Program}");

    public bool HasExited => process.HasExited;

    /// <summary>What it printed to its error stream.</summary>
    public List<string> Complaints
    {
        get
        {
            lock (lines)
                return [.. complaints];
        }
    }

    /// <summary>From /proc: the most memory the process has held at once, in kilobytes.</summary>
    public long PeakKilobytes => long.Parse(File.ReadLines($"/proc/{process.Id}/status")
        .Single(line => line.StartsWith("VmHWM:", StringComparison.Ordinal)).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);

    /// <summary>From /proc: the processor time that the process has used, user and system, in ticks of 1/100 s.</summary>
    public long ProcessorTicks
    {
        get
        {
            string stat = File.ReadAllText($"/proc/{process.Id}/stat");
            string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            // Counted from the state, which is the third field.
            return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        }
    }

    void Add(List<string> to, string? line)
    {
        if (line is null)
            return;
        lock (lines)
        {
            to.Add(line);
            Monitor.PulseAll(lines);
        }
    }

    /// <summary>Each of the last <c>buttons</c> line's clickable controls, as "Name@x y".</summary>
    public List<string> Buttons()
    {
        lock (lines)
        {
            string? last = lines.FindLast(line => line.StartsWith("buttons ", StringComparison.Ordinal));
            return last is null ? [] : [.. last["buttons ".Length..].Split('|', StringSplitOptions.RemoveEmptyEntries)];
        }
    }

    public bool Shows(string button) => Buttons().Exists(shown => shown.StartsWith($"{button}@", StringComparison.Ordinal));

    /// <summary>How often the program has printed this line.</summary>
    public int Count(string line)
    {
        lock (lines)
            return lines.Count(said => said == line);
    }

    /// <summary>Reads on from the last line read, and returns the first that is wanted.</summary>
    /// <exception cref="TimeoutException">No such line within the time, or the program ended first.</exception>
    public string WaitFor(Func<string, bool> wanted, double withinSeconds = 120)
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(withinSeconds * Stopwatch.Frequency);
        lock (lines)
        {
            while (true)
            {
                for (; read < lines.Count; read++)
                {
                    if (wanted(lines[read]))
                        return lines[read++];
                }
                int left = (int)((deadline - Stopwatch.GetTimestamp()) * 1000 / Stopwatch.Frequency);
                if (left <= 0 || (process.HasExited && !Monitor.Wait(lines, 100)))
                    throw new TimeoutException($"The program never printed the line it was waited for, or ended " +
                        $"(exit {(process.HasExited ? process.ExitCode : "none yet")}): {string.Join(" / ", complaints.TakeLast(5))}");
                Monitor.Wait(lines, Math.Min(left, 100));
            }
        }
    }

    /// <summary>Its window, once it has one.</summary>
    public string? Window => window ??= Xdotool("search", "--name", "^Hashyard$")?.Split('\n')[0] is { Length: > 0 } found ? found : null;

    /// <summary>Clicks a button as the last <c>buttons</c> line places it, given as "Name@x y".</summary>
    public void Click(string button)
    {
        string[] place = button[(button.LastIndexOf('@') + 1)..].Split(' ');
        Must("mousemove", "--window", Window!, place[0], place[1], "mousedown", "1", "mouseup", "1");
    }

    public void Press(params string[] keys) => Must(["keydown", "--window", Window!, .. keys]);

    public void Release(params string[] keys) => Must(["keyup", "--window", Window!, .. keys]);

    /// <summary>Gives the focus to the screen's root, as a click into another program would.</summary>
    public void LookAway() => Must("windowfocus", Must("search", "--maxdepth", "0", "--name", ""));

    public void LookBack() => Must("windowfocus", Window!);

    /// <summary>As a window manager's close does: the program saves and ends.</summary>
    public void Quit(double withinSeconds = 60)
    {
        const int Terminate = 15;
        if (!process.HasExited)
            kill(process.Id, Terminate);
        if (!process.WaitForExit(TimeSpan.FromSeconds(withinSeconds)))
            Kill();
    }

    /// <summary>As a power cut would: no chance to save.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    string Must(params string[] words) =>
        Xdotool(words) ?? throw new InvalidOperationException($"xdotool {string.Join(' ', words)} failed.");

    /// <returns>What it printed, or null if it failed.</returns>
    string? Xdotool(params string[] words)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        foreach (string word in words)
            start.ArgumentList.Add(word);
        using var tool = Process.Start(start)!;
        string said = tool.StandardOutput.ReadToEnd().Trim();
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? said : null;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Quit();
        process.Dispose();
    }

    [DllImport("libc")]
    static extern int kill(int process, int signal);
}
