namespace Hashyard.Playtest;

/// <summary>
/// The game's processor time at the window's rate: that of the thread that ticks the game and readies its frames, the
/// collector's work included, since it runs on that thread under the game's settings. Every other thread's share is
/// printed beside it, so that the sound's mixing, the JIT and the pool can be told apart from the frame's own work.
/// </summary>
static class SimCost
{
    /// <summary><c>bench --sim</c>: only this figure.</summary>
    public static void Measure(Frames frames) => BenchCommand.Print("sim_percent", frames.MeasureSim());

    /// <summary>Runs the frames on this thread and reports where the processor time went.</summary>
    /// <param name="run">Plays the frames; returns the game time they cover, in seconds.</param>
    /// <returns>This thread's processor time over that game time, in percent.</returns>
    public static double OfThisThread(Func<double> run)
    {
        int own = ThisThread();
        var before = Threads();
        double seconds = run();
        var after = Threads();
        var spent = after.ToDictionary(pair => pair.Key, pair => pair.Value - before.GetValueOrDefault(pair.Key));
        long game = spent.Where(pair => pair.Key.Id == own).Sum(pair => pair.Value);
        Console.Error.WriteLine($"sim: {"the game's thread",-16} {game / 100.0,6:0.00} s, counted");
        foreach (var (name, ticks) in spent.Where(pair => pair.Key.Id != own).GroupBy(pair => pair.Key.Name, pair => pair.Value)
            .Select(group => (group.Key, group.Sum())).OrderByDescending(pair => pair.Item2))
        {
            if (ticks > 0)
                Console.Error.WriteLine($"sim: {name,-16} {ticks / 100.0,6:0.00} s");
        }
        return 100 * (game / 100.0) / seconds;
    }

    // The kernel's id of the calling thread, as its folder under /proc/self/task is named.
    static int ThisThread() => int.Parse(Path.GetFileName(new DirectoryInfo("/proc/thread-self").LinkTarget!));

    // User and system time of every thread, in the kernel's ticks of 1/100 s.
    static Dictionary<(int Id, string Name), long> Threads()
    {
        var times = new Dictionary<(int, string), long>();
        foreach (string task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            string stat;
            try
            {
                stat = File.ReadAllText(Path.Combine(task, "stat"));
            }
            catch (IOException)
            {
                continue;
            }
            int open = stat.IndexOf('('), close = stat.LastIndexOf(')');
            string[] fields = stat[(close + 2)..].Split(' ');
            // After the name: state is field 3, so user and system time (14 and 15) are at 11 and 12 here.
            times[(int.Parse(Path.GetFileName(task)), stat[(open + 1)..close])] = long.Parse(fields[11]) + long.Parse(fields[12]);
        }
        return times;
    }
}
