using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

/// <summary>
/// <c>play N|all [--seed S] [--to LEVEL] [--prestige] [--out DIR]</c>: a bot plays from a new game to the end of the home and
/// moves on; with N = 2 it then plays the warehouse up to a level, and with <c>--prestige</c> starts it over and plays its first
/// levels again. The hill station (N = 3) is played from its purchase, as a save that has just bought it would start it.
/// <c>play all</c> is one whole game: the home, the warehouse to its last level, the hill station bought with what the warehouse
/// earned and played to its end, and the warehouse started over and played to level 4.
/// </summary>
static class PlayCommand
{
    public static int Run(string[] arguments)
    {
        var (seed, folder, toLevel) = (1, (string?)null, 4);
        bool prestige = arguments.Contains("--prestige");
        bool understood = arguments is ["1" or "2" or "3" or "all", ..] && arguments[1..].Where(word => word != "--prestige").Chunk(2).All(option => option switch
        {
            ["--seed", var number] => int.TryParse(number, out seed),
            ["--to", var level] => int.TryParse(level, out toLevel) && toLevel > 1,
            ["--out", var path] => (folder = path) is not null,
            _ => false,
        });
        // The whole game has its own levels to reach.
        understood &= arguments[0] != "all" || !(prestige || arguments.Contains("--to"));
        if (!understood)
        {
            Console.WriteLine("usage: play 1|2|3 [--seed S] [--to LEVEL] [--prestige] [--out DIR] | play all [--seed S] [--out DIR]");
            return 2;
        }

        // The hill station starts from its purchase, with the first arrival still to drive.
        using var game = arguments[0] == "3"
            ? new HeadlessGame(seed).StartIn(SceneNames.Level3, withTutorial: true)
            : new HeadlessGame(seed).StartAndEnter();
        if (arguments[0] == "all")
            return PlayAll(game, folder);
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
            Fail(game, bot, error, $"play {arguments[0]}");
            return 1;
        }
    }

    /// <summary>Each bot in turn, each location played to its end before the bot moves on, on the money it earned.</summary>
    static int PlayAll(HeadlessGame game, string? folder)
    {
        var times = new List<string>();
        Bot bot = new HomeBot(game) { Report = Console.WriteLine, SnapshotFolder = folder };

        void Finish(Bot finished, string location)
        {
            finished.Snapshot("end");
            times.Add($"{location} {finished.Minutes:F1}");
            Console.WriteLine($"play all: {location} done in {finished.Minutes:F1} min, longest wait {finished.LongestWait:F0} s: {Bot.Standing}");
        }

        try
        {
            bot.Play();
            Finish(bot, "home");
            bot.MoveOn(MapBalance.Warehouse);

            var warehouse = new WarehouseBot(game, toLevel: MapBalance.HillStation.requiredLevelForNextLevel) { Report = Console.WriteLine, SnapshotFolder = folder };
            bot = warehouse;
            warehouse.Play();
            Finish(warehouse, "warehouse");
            Console.WriteLine($"play all: {warehouse.Summary}");
            warehouse.MoveOn(MapBalance.HillStation);

            bot = new HillBot(game) { Report = Console.WriteLine, SnapshotFolder = folder };
            bot.Play();
            Finish(bot, "hill station");

            bot.StartOver(SceneNames.Level2);
            // Its snapshots go beside those of the first time round, not over them.
            var again = folder is null ? null : Path.Combine(folder, "prestige");
            bot = new WarehouseBot(game, toLevel: 4) { Report = Console.WriteLine, SnapshotFolder = again };
            bot.Play();
            Finish(bot, "warehouse again");
            Console.WriteLine($"play all: passed; game minutes: {string.Join(", ", times)}");
            return 0;
        }
        catch (Exception error)
        {
            Fail(game, bot, error, "play all");
            return 1;
        }
    }

    static void Fail(HeadlessGame game, Bot bot, Exception error, string command)
    {
        Console.WriteLine(error);
        Console.WriteLine($"On screen: {string.Join(" | ", game.Texts)}");
        bot.Snapshot("failure");
        Console.WriteLine($"{command}: failed after {bot.Minutes:F1} min");
    }
}
