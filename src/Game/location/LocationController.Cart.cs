namespace Hashyard.Game;

/// <param name="Box">In the player's hands. Coffee has none until it is paid for.</param>
public sealed record CartItem(Product Product, SceneObject? Box = null);

// The shops of a location share one cart. It is never saved, and its totals are always those of today's prices.
public abstract partial class LocationController
{
    /// <summary>What is not paid for yet, from the bottom of the carried stack up.</summary>
    public readonly List<CartItem> shoppingCart = [];

    public bool IsCartEmpty => shoppingCart.Count == 0;

    /// <summary>At the discount of the rewarded offer, which is the least that the goods can cost.</summary>
    public double shoppingCartMoney => shoppingCart.Sum(item => (double)(item.Product.Price * GlobalGateway.discountRate));

    public int shoppingCartDiamonds => shoppingCart.Sum(item => item.Product.Diamonds);

    /// <summary>Whether the player could still pay with one more item in the cart.</summary>
    public bool CanAddShoppingCart(Product product)
    {
        double money = shoppingCartMoney + product.Price * GlobalGateway.discountRate;
        var gateway = GlobalGateway.Instance;
        return (money == 0 || money <= gateway.Money) && gateway.CheckIfEnaughDiamonds(-(shoppingCartDiamonds + product.Diamonds));
    }

    /// <summary>Whether the vehicle could take this many things beyond those in the hands and the trunk.</summary>
    public bool VehicleHasRoomFor(int more) => currentLevel.Vehicle is not { } ride
        || PlayerController.Instance.hands.Count + transportUsedSlots + more <= ride.transportBuildingTypeSO.maxSlots;

    /// <param name="remark">Translated, with a place for the vehicle's name.</param>
    public string NamingTheVehicle(string remark) =>
        remark.Replace("[Vehicle]", Terms.Get($"Term/SO/Transport/{currentLevel.Vehicle?.transportBuildingTypeSO.name}"));
}
