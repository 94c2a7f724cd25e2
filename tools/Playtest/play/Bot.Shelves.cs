using Hashyard.Game;

namespace Hashyard.Playtest;

public abstract partial class Bot
{
    protected static IEnumerable<ShelveSystem> Shelves => Location.transformList.Select(placed => placed.Get<ShelveSystem>()).OfType<ShelveSystem>();

    protected static int FreeSlots => Level.shelveList.Sum(shelf => shelf.shelveBuildingTypeSO.maxSlots - shelf.usedSlots);

    protected static int Count(Miner.State state) => Level.minerList.Count(miner => miner.state == state);

    protected bool ShelveCarriedMiner()
    {
        if (Player.hands.Top is not { Tag: Tags.Miner } miner || Shelves.FirstOrDefault(shelf => shelf.GetNextShelveSlot() is not null) is not { } free)
            return false;
        WalkUpTo(free);
        game.RunUntil(() => Player.hands.Top != miner, withinSeconds: 3);
        return true;
    }

    /// <summary>Into the middle of a shelf's front: the corners of its trigger lie in front of the gaps beside it.</summary>
    protected void WalkUpTo(ShelveSystem shelf) => game.WalkTo(
        shelf.Owner.Position + shelf.Owner.Rotation.Rotate(new(0, 0, 0.8f)), stopWhen: () => shelf.HasPlayer);

    /// <summary>A miner that is repaired over a limit only burns again.</summary>
    protected bool Repair(int atLeast)
    {
        if (!Player.hands.IsEmpty || Count(Miner.State.BROKEN) < atLeast || Level.power > Level.maxPower || Level.temp > Level.maxTemp)
            return false;
        var shelf = Shelves.MaxBy(shelf => shelf.shelve.brokenSlots)!;
        int broken = Count(Miner.State.BROKEN);
        WalkUpTo(shelf);
        game.Face(shelf.Owner);
        game.RunUntil(() => shelf.IsGone || Count(Miner.State.BROKEN) != broken, withinSeconds: 12);
        return true;
    }
}
