/*
 * Plays the home location of a headless game through a list of chores. Each chore method declared
 * here checks its conditions, returns false without acting if they fail, and otherwise acts
 * through Game and returns true. They keep no state of their own and read hands, tables and level
 * afresh on each call, so one chore's result sets up another: BuildByHand fetches a box,
 * PutDownBox puts it on the table, and BuildByHand then carries the assembly on.
 */
using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

/// <summary>Plays the parents' home.</summary>
public sealed partial class HomeBot(HeadlessGame game) : Bot(game)
{
    /// <summary>
    /// Caps the purchases in Chores: with 60 miners owned, BuyMiners may add at most 2.
    /// </summary>
    const int MostMiners = 62;

    protected override double MostMinutes => 120;

    protected override bool IsFinished => IsAtLocationEnd
        && Level.powerList.Count == HomeGrowth.PowerOffers.Count && Level.coolingList.Count == HomeGrowth.CoolingOffers.Count;

    protected override bool NeedsCoffee => Level.level >= 3 && GameFlow.Instance.currentLevel.tableWorkerList.Count > 0;

    protected override Chore[] Chores =>
    [
        ComeHomeAndUnload,
        ShelveCarriedMiner,
        PutDownBox,
        PutDownCoffee,
        ClearGarage,
        ClaimTask,
        Train,
        OpenFreeChest,
        Withdraw,
        () => Repair(atLeast: GameFlow.Instance.currentLevel.shelveWorkerList.Count == 0 ? 1 : 4),
        () => CollectCoins(atLeast: 40),
        () => Buy(OpenOffers.Where(offer => offer.id != TaskIds.ShelfArea.Home || Room < 3).MinBy(offer => offer.price)),
        TakeFinishedMiner,
        OrderVehicle,
        FetchCoffee,
        () => Unshelved.Count() < Vehicle.maxSlots && SellWeakMiner(),
        () => Unshelved.Count() < 3 && BuyMiners(atMost: MostMiners - Level.minerList.Count),
        BuildByHand,
        () => CollectCoins(atLeast: 4),
    ];

    static IEnumerable<AssemblyTable> Tables => Location.transformList.Select(placed => placed.Get<AssemblyTable>()).OfType<AssemblyTable>();

    static TableSystem? OwnTable => Tables.OfType<TableSystem>().FirstOrDefault();

    bool ClearGarage()
    {
        // The list pattern needs at least one coin within the pile, so a pile without coins gives
        // false.
        if (Level.firstStart || Scene.FindTagged(Tags.GarageWaste) is not { } pile || CoinsLying.Where(coin => coin.Owner.IsWithin(pile)).ToList() is not [_, ..] coins)
            return false;
        Gather(coins);
        return true;
    }

    bool PutDownBox()
    {
        if (Player.hands.Top?.Tag != Tags.Box)
            return false;
        // The table takes the box only if it is the sole thing held and the table waits for one;
        // otherwise it is dropped at the box area.
        if (Player.hands.Count == 1 && OwnTable is { table.state: Table.State.BOX } table)
            Game.DoNextStep(table);
        else
        {
            Game.WalkInto(InteractiveAreaBox.Instance);
            Game.Click(InteractiveAreaBox.Instance.interactionUIPickupDrop.dropButton);
        }
        return true;
    }

    bool TakeFinishedMiner()
    {
        if (!Player.hands.IsEmpty || FreeSlots == 0 || Tables.FirstOrDefault(table => table.storageArea!.IsMinerAvailable()) is not { } table)
            return false;
        // The checks above already allow the first take. With two free slots the loop stops after
        // two miners, even if the hands could hold more.
        do
            Game.TakeFinished(table);
        while (!Player.hands.IsFull && Player.hands.Count < FreeSlots && table.storageArea!.IsMinerAvailable());
        return true;
    }

    bool BuildByHand()
    {
        if (!Player.hands.IsEmpty || OwnTable is not { } table)
            return false;
        if (table.table.state != Table.State.BOX)
            Game.DoNextStep(table);
        else if (InteractiveAreaBox.Instance.boxCounter > 0)
            Game.FetchBox();
        else
            return false;
        return true;
    }
}
