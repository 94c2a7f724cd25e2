using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

/// <summary>
/// <c>play N [--seed S] [--to LEVEL] [--prestige] [--out DIR]</c>: a bot plays from a new game to the end of the home and moves
/// on; with N = 2 it then plays the warehouse up to a level, and with <c>--prestige</c> starts it over and plays its first levels
/// again. The hill station (N = 3) is played from its purchase, as a save that has just bought it would start it.
/// </summary>
static class PlayCommand
{
    public static int Run(string[] arguments)
    {
        var (seed, folder, toLevel) = (1, (string?)null, 4);
        bool prestige = arguments.Contains("--prestige");
        bool understood = arguments is ["1" or "2" or "3", ..] && arguments[1..].Where(word => word != "--prestige").Chunk(2).All(option => option switch
        {
            ["--seed", var number] => int.TryParse(number, out seed),
            ["--to", var level] => int.TryParse(level, out toLevel) && toLevel > 1,
            ["--out", var path] => (folder = path) is not null,
            _ => false,
        });
        if (!understood)
        {
            Console.WriteLine("usage: play 1|2|3 [--seed S] [--to LEVEL] [--prestige] [--out DIR]");
            return 2;
        }

        // The hill station starts from its purchase, with the first arrival still to drive.
        using var game = arguments[0] == "3"
            ? new HeadlessGame(seed).StartIn(SceneNames.Level3, withTutorial: true)
            : new HeadlessGame(seed).StartAndEnter();
        Bot bot = arguments[0] == "3"
            ? new HillBot(game) { Report = Console.WriteLine, SnapshotFolder = folder }
            : new HomeBot(game) { Report = Console.WriteLine, SnapshotFolder = folder };
        try
        {
            bot.Play();
            if (bot is HillBot)
            {
                Console.WriteLine($"play 3: finished in {bot.Minutes:F1} min, longest wait {bot.LongestWait:F0} s");
                return 0;
            }
            Console.WriteLine($"play 1: finished in {bot.Minutes:F1} min, longest wait {bot.LongestWait:F0} s");
            bot.MoveOn(MapBalance.Warehouse);
            if (arguments[0] == "2")
            {
                var warehouse = new WarehouseBot(game, toLevel) { Report = Console.WriteLine, SnapshotFolder = folder };
                bot = warehouse;
                warehouse.Snapshot("arrival");
                warehouse.Play();
                warehouse.Snapshot("end");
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
