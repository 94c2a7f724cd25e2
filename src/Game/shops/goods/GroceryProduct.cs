/*
 * Sells crates whose record exists from the moment the box is spawned, but joins the level's
 * supermarketList only in Grant. LackOfRoom and IsOnSale decide whether a crate may be taken at
 * all.
 */
namespace Hashyard.Game;

/// <summary>A crate of food or toilet paper.</summary>
public sealed class GroceryProduct(SupermarketBuildingTypeSO kind)
    : StoreProduct($"Term/SO/Supermarket/{kind.name}", kind.price, kind.supermarketImage)
{
    const int ToiletPaperLevel = 3;

    public SupermarketBuildingTypeSO Kind => kind;

    public override int Diamonds => kind.diamondPrice;

    public override bool IsOnSale => !kind.IsToiletPaper || Level.level >= ToiletPaperLevel;

    public override string TooDear => ScriptLocalization.Term_Chat.I_dont_have_enaugh_money_;

    /// <summary>
    /// The cast throws in a level that is not staffed, so these goods can only be sold where the
    /// level is a StaffedLevelData.
    /// </summary>
    static StaffedLevelData Level => (StaffedLevelData)Location.currentLevel;

    public override string? LackOfRoom()
    {
        // Food and toilet paper fill separate slots, so only unpaid crates of the same sort count.
        // With 5 bought and 1 in the cart, a limit of 6 leaves no room.
        int unpaid = Location.shoppingCart
            .Count(item => item.Product is GroceryProduct other && other.Kind.IsToiletPaper == kind.IsToiletPaper);
        if (kind.IsToiletPaper)
        {
            return Location.toiletPaperBought + unpaid < LocationController.toiletPaperMaxSlots
                ? null
                : Terms.Get("Term/Chat/I don't have any more slots for toilet paper in my warehouse.");
        }
        return Location.superMarketBought + unpaid < Location.GetMaxFridgeSlots()
            ? null
            : Terms.Get("Term/Chat/I need a bigger fridge. I don't have enough space for all that food.");
    }

    public override SceneObject SpawnUnpaid() =>
        Location.SpawnGroceries(kind.box, Level.New<Supermarket>().Of(kind, Vector3.Zero, Quaternion.Identity), holder: null).Owner;

    public override void StartCarrying(PlayerController player) => player.CarrySupermarket(true);

    public override void Grant(SceneObject box)
    {
        // This is the record SpawnUnpaid made. Leaving the NULL state is what makes isPurchased
        // true.
        var crate = box.Require<SupermarketSystem>().supermarket;
        (crate.state, crate.position, crate.amount) = (Supermarket.State.CARRY, PlaceInStack(box), kind.amount);
        Level.supermarketList.Add(crate);
        TaskMissionManager.TaskProgressChange(TaskIds.Bought(kind.type));
    }
}
