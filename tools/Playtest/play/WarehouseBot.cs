using Hashyard.Content;
using Hashyard.Game;
using Food = Hashyard.Game.SupermarketBuildingTypeSO.SupermarketType;

namespace Hashyard.Playtest;

/// <summary>Plays the warehouse: sweeps, hires, fetches boxes for the technicians, shelves what they build and feeds the staff.</summary>
public sealed partial class WarehouseBot(HeadlessGame game, int toLevel) : Bot(game)
{
    /// <summary>The warehouse's whole growth should take a player some hours, and its first levels about half of one.</summary>
    protected override double MostMinutes => toLevel <= 4 ? 90 : 540;

    /// <summary>At the top level it goes on until every shelf slot holds a miner.</summary>
    protected override bool IsFinished => Level.level >= toLevel && !Gateway.NotSaveAble && (Level.level < Level.maxLevel || IsAtLocationEnd);

    protected override bool NeedsCoffee => false;

    static GameFlow_L2S Warehouse => GameFlow_L2S.Instance;

    static Basic2Level Record => Warehouse.currentLevel;

    protected override Chore[] Chores =>
    [
        ClearWaste,
        ComeHomeAndUnload,
        ShelveCarriedMiner,
        StoreBoxes,
        StockFridge,
        Cook,
        ClaimTask,
        OpenFreeChest,
        BuyEpicChest,
        MergeCards,
        UpgradeWorker,
        Withdraw,
        () => Repair(atLeast: Record.workerList.Exists(worker => worker.workerSO.workerType == WorkerSO_L2S.WorkerType.SHELVE) ? 4 : 1),
        () => CollectCoins(atLeast: 20),
        // Diamonds and money are not compared: an extension is bought as soon as the diamonds reach.
        () => Buy(OpenOffers.Where(offer => !PaysInDiamonds(offer) || CanAfford(offer)).MinBy(offer => offer.price)),
        TakeFromPickup,
        FetchFood,
        OrderVehicle,
        () => Unshelved.Count() < Vehicle.maxSlots && SellWeakMiner(),
        () => Unshelved.Count() < 3 && BuyMiners(atMost: StorageRoom),
        () => CollectCoins(atLeast: 4),
    ];

    /// <summary>Boxes wait in the storage until a technician takes them, so it is the storage that limits a load.</summary>
    static int StorageRoom => Warehouse.storageArea.storageAreaUsedMaxSlots
        - Count(Miner.State.BOX) - Count(Miner.State.TRANSPORT) - Count(Miner.State.CARRY);

    bool ClearWaste()
    {
        if (!Record.firstStart || Scene.FindTagged(Tags.GarageWaste)?.Require<Pile>() is not { } pile)
            return false;
        // The first arrival ends at the door.
        if (!Level.IsVehicleAtHome || Location.transportDriving)
        {
            Game.Run(1);
            return true;
        }
        foreach (var piece in pile.pieces.Children.Where(piece => piece.IsActive).ToList())
        {
            Game.WalkTo(piece.Position with { Y = Player.Owner.Position.Y });
            Game.RunUntil(() => !piece.Exists() || !piece.IsActive, withinSeconds: 5);
        }
        return true;
    }

    bool StoreBoxes()
    {
        if (Player.hands.Top?.Tag != Tags.Box)
            return false;
        var storage = Warehouse.storageArea;
        Game.WalkInto(storage);
        while (Player.hands.Top is { Tag: Tags.Box } box)
        {
            Game.Click(storage.interactionUIPickupDrop.dropButton);
            Game.RunUntil(() => Player.hands.Top != box, withinSeconds: 3);
        }
        return true;
    }

    bool TakeFromPickup()
    {
        var pickup = Warehouse.pickupArea;
        if (!Player.hands.IsEmpty || FreeSlots <= 0 || pickup.MinerCounter == 0)
            return false;
        Game.WalkInto(pickup);
        while (!Player.hands.IsFull && Player.hands.Count < FreeSlots && pickup.MinerCounter > 0)
            Game.Click(pickup.interactionUIPickupDrop.pickupButton!);
        return true;
    }

    /// <summary>What the staff, the cards and the thieves came to, beside the standing.</summary>
    public string Summary =>
        $"{Level.minerList.Count} miners, {FreeSlots} slots free, {OpenOffers.Count()} offers open, {Record.workerList.Count} workers ("
        + string.Join(" ", Record.workerList.CountBy(worker => $"{worker.workerSO.workerType}:{worker.level}").OrderBy(count => count.Key)
            .Select(count => $"{count.Key}x{count.Value}"))
        + $"), {Record.cardsList.Count} cards, card tutorial {(Record.tutorialCardMergeWorkerUpgradeFinished ? "done" : "not done")}"
        + $", security {Record.security:F0}, {Record.robbedMinerList.Count} miners stolen and unread, {Record.robberyAttempts} attempts blocked";

    protected override string Details =>
        $"; offers {string.Join(" ", Level.buyAreaClassList.Select(offer => $"{offer.areaTypeSO.scriptableObjectId}:{offer.price}"))}"
        + $"; miners {string.Join(" ", Level.minerList.CountBy(miner => miner.state).Select(count => $"{count.Key}:{count.Value}"))}"
        + $"; hunger {string.Join(" ", Record.workerList.Select(worker => $"{worker.workerSO.workerType}:{worker.foodRequirement:F1}"))}"
        + $"; food {FoodInStock}, room {FridgeRoom}, served {Record.servedFood}, paper {Warehouse.toiletPaperSystem.toiletPaperCounter}"
        + $"; boxes {Warehouse.storageArea.boxCounter}, pickup {Warehouse.pickupArea.MinerCounter}, trunk {Location.transportUsedSlots}";
}
