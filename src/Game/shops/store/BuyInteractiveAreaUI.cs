namespace Hashyard.Game;

/// <summary>A product's card in a store. Each press of its button puts one more unpaid box into the player's hands.</summary>
public sealed class BuyInteractiveAreaUI : ShopCard
{
    public required StoreProduct product;
    public required Button button;
    public required Label price;

    /// <summary>Where the boxes fly from.</summary>
    public required SceneObject display;

    /// <summary>What a miner earns, which grows with prestige.</summary>
    public Label? earnings;

    /// <summary>How many of the product are in the cart, shown on the card once one is, so that each press is seen to count.</summary>
    public Label? inCart;

    readonly TweenSlot inCartPop = new();

    protected override void OnCreated() => Bind(button, AddToCart);

    protected override bool Prepare()
    {
        if (!product.IsOnSale)
            return false;
        // The first store tells a newcomer at once; the later ones let the player look.
        if (Location.currentLevel.Location == SceneState.Level1Scene && (TooHeavy() ?? LackOfRoom()) is { } remark)
        {
            Player.Say(remark, EmojiType.Angry);
            return false;
        }

        price.Text = product.PriceText();
        ShowInCart(pop: false);
        if (product is MinerProduct miner)
        {
            string perMinute = UtilsClass.FormatValue(miner.Model.dropValue * Location.currentLevel.prestigeLevel, 3, 1);
            earnings?.Text = $"+{perMinute}/{Terms.Get("Term/Misc/min_TERM")}";
        }
        return true;
    }

    static string? TooHeavy() => Player.hands.IsFull ? Terms.Get("Term/Chat/It's too heavy, i cant carry more boxes!") : null;

    string? TooDear() => Location.CanAddShoppingCart(product) ? null : product.TooDear;

    string? LackOfRoom() => Location.VehicleHasRoomFor(1)
        ? product.LackOfRoom()
        : Location.NamingTheVehicle(Terms.Get("Term/Chat/I can't carry more boxes on my !"));

    /// <summary>Why another press would put nothing into the cart, or null.</summary>
    public string? Refusal() => TooHeavy() ?? TooDear() ?? LackOfRoom();

    void AddToCart()
    {
        if (Refusal() is { } refusal)
        {
            UtilsClass.HapticError();
            CloseSaying(refusal, EmojiType.Angry);
            return;
        }

        UtilsClass.HapticClick();
        var box = product.SpawnUnpaid().At(display.Position).Rotated(Player.hands.carryObject.Rotation);
        Location.shoppingCart.Add(new(product, box));
        product.StartCarrying(Player);
        ItemMoves.Glide(box, ObjectStackHeight.PutOnTop(Player.hands.carryObject, box))
            .OnComplete(() => box.GetInChildren<ParticleSystem>()?.Play());
        ShowInCart(pop: true);
    }

    /// <summary>The number of this product in the cart, which springs up as it grows.</summary>
    void ShowInCart(bool pop)
    {
        if (inCart is null)
            return;
        int count = Location.shoppingCart.Count(unpaid => unpaid.Product == product);
        var badge = inCart.Owner.Parent!;
        badge.SetActive(count > 0);
        inCart.Text = $"×{count}";
        if (pop && count > 0)
            inCartPop.Replace(Tween.Scale(badge.Scaled(0.6f), to: 1, seconds: 0.25f, Ease.OutBack));
    }
}
