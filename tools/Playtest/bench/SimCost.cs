namespace Hashyard.Playtest;

/// <summary>
/// <c>bench --sim</c>: only the headless game's processor time, with where it went: each thread's share from the kernel's
/// accounting, so that the JIT, the collector and the pool can be told apart from the game's own frames.
/// </summary>
static class SimCost
{
    public static void Measure(Frames frames)
    {
        Dictionary<(int Id, string Name), long> before = [], after = [];
        double percent = frames.MeasureSim(() => before = Threads(), () => after = Threads());
        foreach (var (name, ticks) in after.GroupBy(pair => pair.Key.Name, pair => pair.Value - before.GetValueOrDefault(pair.Key))
            .Select(group => (group.Key, group.Sum())).OrderByDescending(pair => pair.Item2))
        {
            if (ticks > 0)
                Console.Error.WriteLine($"sim: {name,-16} {ticks / 100.0,6:0.00} s");
        }
        Console.WriteLine($"sim_percent: {percent:0.###}");
    }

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
