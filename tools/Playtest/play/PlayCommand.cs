using Hashyard.Content;

namespace Hashyard.Playtest;

/// <summary>
/// <c>play N [--seed S] [--to LEVEL] [--prestige] [--out DIR]</c>: a bot plays from a new game to the end of location N, or in the
/// warehouse up to a level, and moves on; with <c>--prestige</c> it then starts the warehouse over and plays its first levels again.
/// </summary>
static class PlayCommand
{
    public static int Run(string[] arguments)
    {
        var (seed, folder, toLevel) = (1, (string?)null, 4);
        bool prestige = arguments.Contains("--prestige");
        bool understood = arguments is ["1" or "2", ..] && arguments[1..].Where(word => word != "--prestige").Chunk(2).All(option => option switch
        {
            ["--seed", var number] => int.TryParse(number, out seed),
            ["--to", var level] => int.TryParse(level, out toLevel) && toLevel > 1,
            ["--out", var path] => (folder = path) is not null,
            _ => false,
        });
        if (!understood)
        {
            Console.WriteLine("usage: play 1|2 [--seed S] [--to LEVEL] [--prestige] [--out DIR]");
            return 2;
        }

        using var game = new HeadlessGame(seed).StartAndEnter();
        Bot bot = new HomeBot(game) { Report = Console.WriteLine, SnapshotFolder = folder };
        try
        {
            bot.Play();
            Console.WriteLine($"play 1: finished in {bot.Minutes:F1} min, longest wait {bot.LongestWait:F0} s");
            bot.MoveOn(MapBalance.Warehouse);
            if (arguments[0] == "2")
            {
                var warehouse = new WarehouseBot(game, toLevel) { Report = Console.WriteLine, SnapshotFolder = folder };
                bot = warehouse;
                warehouse.Snapshot("arrival");
                warehouse.Play();
                Console.WriteLine($"play 2: reached level {toLevel} in {warehouse.Minutes:F1} min, longest wait {warehouse.LongestWait:F0} s");
                Console.WriteLine($"play 2: {warehouse.Summary}");
                if (prestige)
                {
                    warehouse.StartOver();
                    var again = new WarehouseBot(game, toLevel: 4) { Report = Console.WriteLine, SnapshotFolder = folder };
                    bot = again;
                    again.Play();
                    Console.WriteLine($"play 2: after the prestige reset reached level 4 in {again.Minutes:F1} min, longest wait {again.LongestWait:F0} s");
                }
            }
            return 0;
        }
        catch (Exception error)
        {
            Console.WriteLine(error);
            Console.WriteLine($"On screen: {string.Join(" | ", game.Texts)}");
            bot.Snapshot("failure");
            Console.WriteLine($"play {arguments[0]}: failed after {bot.Minutes:F1} min");
            return 1;
        }
    }
}
