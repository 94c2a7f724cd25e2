namespace Hashyard.Game;

/// <summary>What every chest pays. The upper bounds of minutes and diamonds are exclusive.</summary>
public abstract class ChestContents
{
    /// <summary>Minutes of current income paid as money.</summary>
    public required int moneyTimeMachineMinutesMin { get; init; }

    public required int moneyTimeMachineMinutesMax { get; init; }
}
