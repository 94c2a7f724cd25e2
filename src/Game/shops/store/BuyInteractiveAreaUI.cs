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
    }
}
