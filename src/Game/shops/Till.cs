namespace Hashyard.Game;

/// <summary>The two ways to pay at the foot of a card, and what each costs.</summary>
public sealed record TillControls(Button TotalButton, Label Total, Button DiscountButton, Label Discount);

/// <summary>A card that takes payment for the cart, in full or at the rewarded discount.</summary>
public abstract class Till : ShopCard
{
    public required TillControls controls;

    protected static List<CartItem> Cart => Location.shoppingCart;

    static float totalPrice => Cart.Sum(item => item.Product.Price);

    static float discountPrice => (float)Location.shoppingCartMoney;

    protected override void OnCreated()
    {
        Bind(controls.TotalButton, BuyButton);
        Bind(controls.DiscountButton, TakeAd);
    }

    protected override void OnClosed() => Audio.Play(Sounds.PopupClose);

    /// <summary>Turns the cart into saved records.</summary>
    protected abstract void GrantGoods(bool discounted);

    protected virtual void OnCannotPay() { }

    protected void UpdateShoppingCart()
    {
        controls.Total.Text = TotalText(totalPrice, Location.shoppingCartDiamonds);
        controls.Discount.Text = TotalText(discountPrice, Location.shoppingCartDiamonds);
    }

    /// <summary>What a button's label says the cart costs.</summary>
    protected virtual string TotalText(float money, int diamonds) => Product.PriceText(money, diamonds);

    void BuyButton()
    {
        if (MayPay(totalPrice))
            Pay(totalPrice, discounted: false);
    }

    void TakeAd()
    {
        if (MayPay(discountPrice))
            AdsHandler.Instance.ShowRewardedAd(() => Pay(discountPrice, discounted: true));
    }

    // Either balance may have fallen since the goods went into the cart, and the gateway would refuse the cost silently.
    bool MayPay(float money)
    {
        if (!Location.IsCartEmpty && (money == 0 || money <= Gateway.Money) && Gateway.CheckIfEnaughDiamonds(-Location.shoppingCartDiamonds))
            return true;
        UtilsClass.HapticError();
        if (Location.IsCartEmpty)
            CloseSaying(Terms.Get("Term/Chat/My shopping cart is empty!"), EmojiType.Thinking);
        else
            OnCannotPay();
        return false;
    }

    void Pay(float money, bool discounted)
    {
        // Read first: a diamond model is dearer as soon as one more is owned.
        int diamonds = Location.shoppingCartDiamonds;
        Audio.Play(Sounds.Purchase);
        GrantGoods(discounted);
        Cart.Clear();
        Gateway.AddMoney(-money);
        Gateway.AddDiamonds(-diamonds);
        GameDataManager.Save();
        DisableUI();
        ZK_ReviewManager.Review(force: false);
    }
}
