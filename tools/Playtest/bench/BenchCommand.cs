using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Hashyard.Desktop;

namespace Hashyard.Playtest;

/// <summary>
/// <c>bench [--quick | --frames | --sim | --load | --peak]</c>: measures the full warehouse from the play camera at 1280x720 on software OpenGL, and prints
/// one <c>name: value</c> line a figure. Frame times are ratios to an empty frame of the same run, so that a busy machine
/// skews them less. <c>--quick</c> only proves that every figure can be taken; <c>--frames</c> takes the figures of the
/// in-game frames alone; <c>--sim</c> takes the game's processor time
/// alone, with each thread's share; <c>--load</c> takes the first loads of the warehouse alone; <c>--peak</c> the real program's
/// peak memory and its rest alone.
/// </summary>
/// <remarks>
/// What is measured in a process of ours runs in one started for it under the game's own runtime settings (its collector,
/// gen0 budget and compiling), with the game's sound mixed to a silent output: the frames in one, and each first load of
/// the warehouse in a new one, as a player meets it.
/// </remarks>
static class BenchCommand
{
    public static readonly Vector2 Size = new(1280, 720);

    static readonly string GameSettings = Path.ChangeExtension(RealGame.Program, ".runtimeconfig.json");

    public static int Run(string[] arguments)
    {
        switch (arguments)
        {
            case ["--empty-window"]:
                return EmptyWindow.Show();
            case ["--in-game", var part, var planName]:
                return InGame(part, planName == "quick" ? BenchPlan.Quick : BenchPlan.Full);
            case [] or ["--quick"] or ["--frames"] or ["--sim"] or ["--load"] or ["--peak"]:
                break;
            default:
                Console.WriteLine("usage: bench [--quick | --frames | --sim | --load | --peak]");
                return 2;
        }
        string plan = arguments is ["--quick"] ? "quick" : "full";
        // The figures hold for a machine without a graphics card, so none may be used where there is one.
        setenv("LIBGL_ALWAYS_SOFTWARE", "1", 1);
        Environment.SetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE", "1");
        using var display = XServer.StartIfNeeded($"{Size.X}x{Size.Y}");
        if (arguments is ["--sim"])
        {
            Console.WriteLine(RunInGame("sim", plan).Single());
            return 0;
        }
        var planned = plan == "quick" ? BenchPlan.Quick : BenchPlan.Full;
        if (arguments is ["--load"])
        {
            FirstLoads(planned, plan);
            return 0;
        }
        if (arguments is ["--peak"])
        {
            new Launches(planned).MeasurePeak();
            return 0;
        }
        foreach (string figure in RunInGame("frames", plan))
            Console.WriteLine(figure);
        if (arguments is ["--frames"])
            return 0;
        FirstLoads(planned, plan);
        new Launches(planned).Measure();
        return 0;
    }

    static void FirstLoads(BenchPlan planned, string plan)
    {
        var loads = Enumerable.Range(0, planned.Loads).Select(_ => double.Parse(RunInGame("first-load", plan).Single().Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Console.Error.WriteLine($"bench: first loads of the warehouse in {string.Join(", ", loads.Select(frames => $"{frames:0.#}"))} frames");
        Print("scene_frames", Median(loads));
    }

    /// <summary>Runs a part of the bench in a process of its own, with the game's runtime settings.</summary>
    /// <returns>The figures that it printed.</returns>
    static List<string> RunInGame(string part, string plan)
    {
        if (!File.Exists(GameSettings))
            throw new FileNotFoundException($"The game is not built: {GameSettings}");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
        foreach (string word in (string[])["exec", "--runtimeconfig", GameSettings, typeof(BenchCommand).Assembly.Location, "bench", "--in-game", part, plan])
            start.ArgumentList.Add(word);
        using var process = Process.Start(start)!;
        var figures = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line)
            figures.Add(line);
        process.WaitForExit();
        return process.ExitCode == 0 ? figures : throw new InvalidOperationException($"bench --in-game {part} failed (exit {process.ExitCode}).");
    }

    static int InGame(string part, BenchPlan plan)
    {
        RequireGameSettings();
        using var photographer = new Photographer(shown: Size);
        var frames = new Frames(photographer, plan);
        switch (part)
        {
            case "frames":
                frames.Measure();
                break;
            case "sim":
                SimCost.Measure(frames);
                break;
            case "first-load":
                Console.WriteLine($"first_load: {frames.FirstLoad():0.###}");
                break;
            default:
                return 2;
        }
        return 0;
    }

    // Every setting of the game's runtimeconfig must be in force here, or the figures would be another program's.
    static void RequireGameSettings()
    {
        var settings = JsonNode.Parse(File.ReadAllText(GameSettings))!["runtimeOptions"]!["configProperties"]!.AsObject();
        foreach (var (name, value) in settings)
        {
            if (!string.Equals(AppContext.GetData(name)?.ToString(), value?.ToString(), StringComparison.OrdinalIgnoreCase))
                throw new InvalidOperationException($"The bench runs without the game's {name} = {value}.");
        }
    }

    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");

    public static double Median(IEnumerable<double> values) => Percentile(values, 0.5);

    public static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)Math.Min(sorted.Length - 1, Math.Floor(share * sorted.Length))];
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}

/// <summary>How long each measurement runs.</summary>
/// <param name="Frames">Drawn frames of play, with saves and coin drops.</param>
/// <param name="GameSeconds">Game time of the run that takes the game's processor time.</param>
/// <param name="Loads">Times the warehouse is first loaded, each in a new process.</param>
/// <param name="Launches">Times each program is started.</param>
/// <param name="PlaySeconds">How long the real game is played before its peak memory is read.</param>
/// <param name="RestSeconds">How long the unfocused game's processor time is counted.</param>
sealed record BenchPlan(int Frames, float GameSeconds, int Loads, int Launches, int PlaySeconds, int RestSeconds)
{
    public static readonly BenchPlan Full = new(Frames: 3600, GameSeconds: 600, Loads: 5, Launches: 5, PlaySeconds: 60, RestSeconds: 20);
    public static readonly BenchPlan Quick = new(Frames: 120, GameSeconds: 10, Loads: 1, Launches: 1, PlaySeconds: 3, RestSeconds: 2);
}
