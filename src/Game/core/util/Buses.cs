namespace Hashyard.Game;

/// <summary>The audio buses, which the settings mute.</summary>
public static class Buses
{
    public const string Ui = "Effects/UI";
    public const string Environment = "Effects/Environment";
    public const string MainChar = "Effects/MainChar";
    public const string Miner = "Effects/Miner";
    public const string Npc = "Effects/NPC";
    public const string Music = "Ambient";

    /// <summary>The shelves' fan and fire loops, which have a level of their own because there are so many.</summary>
    public const string Shelves = "Shelves";

    public static readonly IReadOnlyList<string> Effects = [Ui, Environment, MainChar, Miner, Npc];
}
