namespace Hashyard.Game;

/// <summary>
/// Where a miner goes next, alike in every location. A finished one waits beside the table that built it, or in the pickup
/// area, until it is taken; one in the hands goes to a shelf with a free slot, or, while every shelf is full, to the offer
/// of another shelf or of a larger one. A burning shelf is seen to first. At the player's own table the work goes on: the
/// tool that the table waits for, and for a table that waits for a box, the box in the hands, in the storage, in the
/// trunk or at the store. The guides point there for one who is still learning the way.
/// </summary>
public static class MinerStops
{
    /// <summary>
    /// For what is on top of the hands, or for what free hands do next; else nothing. The way to the store is left out while
    /// another leads there.
    /// </summary>
    public static SceneObject? Next(PlayerController player, bool toTheStore = true)
    {
        var (hands, from) = (player.hands, player.Owner.Position);
        if (hands.Top?.Tag == Tags.Miner)
            return ForTheCarried(from);
        if (hands.Top?.Tag == Tags.Box)
            return ForTheBox(from);
        return hands.IsEmpty ? ToRepair(from) ?? WhereOneWaits(from) ?? ForTheWork(player) ?? ToTheNextBox(from, toTheStore) : null;
    }

    /// <summary>
    /// The nearest shelf with a free slot, or the offer of a shelf that costs least. A shelf that the compass is on its way
    /// to show counts though hidden, or the arrow would go to another offer while the one just paid for is being shown.
    /// </summary>
    public static SceneObject? ForTheCarried(Vector3 from) =>
        Nearest(Placed<ShelveSystem>().Where(shelf => shelf.Enabled && shelf.GetNextShelveSlot() is not null)
            .Select(shelf => shelf.Owner), from)
        ?? Placed<BuyArea>().Where(BringsAShelf)
            .OrderBy(offer => offer.buyAreaClass.price).ThenBy(offer => Vector3.DistanceSquared(offer.Owner.Position, from))
            .FirstOrDefault()?.Owner;

    /// <summary>The nearest place where a finished miner can be taken: beside a table, or the pickup area.</summary>
    public static SceneObject? WhereOneWaits(Vector3 from) => Nearest(
        Placed<AssemblyTable>().Select(table => table.storageArea).OfType<InteractiveAreaCompletedMiner>()
            .Where(pallet => pallet.IsMinerAvailable()).Select(pallet => pallet.Owner)
            .Concat(LocationController.Instance is StaffedLocationController { pickupArea: { MinerCounter: > 0 } area }
                ? [area.Owner] : []), from);

    /// <summary>The nearest shelf with a miner on fire, where free hands repair it.</summary>
    public static SceneObject? ToRepair(Vector3 from) =>
        Nearest(Placed<ShelveSystem>().Where(shelf => shelf.shelve.brokenSlots > 0).Select(shelf => shelf.Owner), from);

    /// <summary>At the player's table in the middle of a miner: the pad of the tool it waits for, or it, once that is in the hand.</summary>
    public static SceneObject? ForTheWork(PlayerController player)
    {
        if (Placed<TableSystem>().FirstOrDefault(table => table.NeededTool is not null) is not { NeededTool: { } tool } table)
            return null;
        return player.hands.item?.Tag == tool.Tag() ? table.Owner
            : ToolAreas().FirstOrDefault(pad => pad.Get<InteractiveAreaTools>()?.tool.Prototype.Tag == tool.Tag());
    }

    /// <summary>A box goes onto the player's table that waits for one, or else into the storage.</summary>
    public static SceneObject? ForTheBox(Vector3 from) =>
        Nearest(WaitingForABox().Select(table => table.Owner), from) ?? InteractiveAreaBox.Existing?.Owner;

    /// <summary>
    /// For the player's table that waits for a box: the storage that holds one, the trunk of the vehicle home with one, or,
    /// with neither and money enough for a miner like one bought before, the pad where the ride to the store is chosen.
    /// </summary>
    public static SceneObject? ToTheNextBox(Vector3 from, bool toTheStore = true)
    {
        if (!WaitingForABox().Any())
            return null;
        if (InteractiveAreaBox.Existing is { boxCounter: > 0 } storage)
            return storage.Owner;
        var location = LocationController.Instance;
        if (location.vehicle is not { IsAtHome: true, IsTravelling: false } vehicle)
            return null;
        var level = location.currentLevel;
        if (level.minerList.Exists(miner => miner.state == Miner.State.TRANSPORT))
            return vehicle.rig.cargoArea.Owner;
        bool affords = toTheStore && level.minerList.Count > 0 && location.transportUsedSlots == 0
            && level.minerList.Min(miner => UtilsClass.ScaledMinerPrice(miner.minerBuildingTypeSO.price)) <= GlobalGateway.Instance.Money;
        return affords ? vehicle.rig.mapPad : null;
    }

    /// <summary>Only the home has a workbench.</summary>
    static IEnumerable<SceneObject> ToolAreas() => LocationController.Instance is GameFlow home ? home.toolAreas : [];

    static IEnumerable<TableSystem> WaitingForABox() =>
        Placed<TableSystem>().Where(table => table.NeededTool is null && table.OnTable is null);

    /// <summary>From what the location has placed, so that the guides, which ask twice a second, walk no whole scene.</summary>
    static IEnumerable<T> Placed<T>() where T : Component =>
        LocationController.Instance.transformList.Where(placed => placed.Exists()).Select(placed => placed.Get<T>()).OfType<T>();

    static bool BringsAShelf(BuyArea offer) => offer.buyAreaClass is { price: > 0 }
        && offer.Owner.Get<AreaDestroyEvents>()?.scriptableObjectList.Any(asset => asset is ShelveBuildingTypeSO) == true;

    static SceneObject? Nearest(IEnumerable<SceneObject> places, Vector3 from) =>
        places.OrderBy(place => Vector3.DistanceSquared(place.Position, from)).FirstOrDefault();
}
