namespace Hashyard.Game;

// The shops of a location share one cart. It is never saved.
public abstract partial class LocationController
{
    /// <summary>At the discount of the rewarded offer, which is the least that the goods can cost.</summary>
    public double shoppingCartMoney;

    public double shoppingCartDiamonds;

    /// <summary>Whether the player could still pay with one more item in the cart.</summary>
    public bool CanAddShoppingCart(float price, float diamondPrice, float discountRate)
    {
        double money = shoppingCartMoney + price * discountRate;
        var gateway = GlobalGateway.Instance;
        return (money == 0 || money <= gateway.Money) && gateway.CheckIfEnaughDiamonds(-(int)(shoppingCartDiamonds + diamondPrice));
    }
}
