namespace Hashyard.Game;

/// <summary>
/// Where a miner goes next, alike in every location. A finished one waits beside the table that built it, or in the pickup
/// area, until it is taken; one in the hands goes to a shelf with a free slot, or, while every shelf is full, to the offer
/// of another shelf or of a larger one. The guides point there for one who is still learning the way.
/// </summary>
public static class MinerStops
{
    /// <summary>For the miner on top of the hands, or for a finished one while the hands are free; else nothing.</summary>
    public static SceneObject? Next(PlayerController player)
    {
        var hands = player.hands;
        if (hands.Top?.Tag == Tags.Miner)
            return ForTheCarried(player.Owner.Position);
        return hands.IsEmpty ? WhereOneWaits(player.Owner.Position) : null;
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

    /// <summary>From what the location has placed, so that the guides, which ask twice a second, walk no whole scene.</summary>
    static IEnumerable<T> Placed<T>() where T : Component =>
        LocationController.Instance.transformList.Where(placed => placed.Exists()).Select(placed => placed.Get<T>()).OfType<T>();

    static bool BringsAShelf(BuyArea offer) => offer.buyAreaClass is { price: > 0 }
        && offer.Owner.Get<AreaDestroyEvents>()?.scriptableObjectList.Any(asset => asset is ShelveBuildingTypeSO) == true;

    static SceneObject? Nearest(IEnumerable<SceneObject> places, Vector3 from) =>
        places.OrderBy(place => Vector3.DistanceSquared(place.Position, from)).FirstOrDefault();
}
