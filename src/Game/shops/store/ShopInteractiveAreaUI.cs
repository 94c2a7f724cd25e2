namespace Hashyard.Game;

/// <summary>A store's checkout: it lists the unpaid boxes in the player's hands, takes them back or sells them.</summary>
public sealed class ShopInteractiveAreaUI : Till
{
    /// <summary>Raised when miners have been paid for.</summary>
    public static readonly Broadcast OnShoppingCartBought = new();

    /// <summary>Its root is a <see cref="CartRow"/>.</summary>
    public required Template item;

    public required SceneObject rows;
    public required SceneObject emptyNote;

    protected override bool Prepare()
    {
        rows.DestroyChildren();
        Cart.ForEach(CreateItem);
        ShowTotals();
        return true;
    }

    // The money is always named, if only as 0, and the diamonds, which are never discounted, follow it.
    protected override string TotalText(float money, int diamonds) =>
        UtilsClass.FormatValue(money, 3, 1, Gateway.MoneyTag) + (diamonds > 0 ? UtilsClass.FormatValue(diamonds, 3, 1, "<sprite=9>") : "");

    protected override void GrantGoods(bool discounted)
    {
        foreach (var (product, box) in Cart)
            ((StoreProduct)product).Grant(box!);
        if (!Cart.Exists(bought => bought.Product is MinerProduct))
            return;
        OnShoppingCartBought.Raise();
        FirebaseEventLogger_ZK.LogSatornPurchase();
    }

    void CreateItem(CartItem unpaid)
    {
        var row = item.Spawn(rows).Require<CartRow>();
        row.Show((StoreProduct)unpaid.Product);
        Bind(row.discardButton, () => DiscardItem(row, unpaid));
    }

    void DiscardItem(CartRow row, CartItem unpaid)
    {
        if (!Cart.Remove(unpaid))
            return;
        Audio.Play(Sounds.Discard);
        row.Owner.Destroy();
        Location.pool.Despawn(unpaid.Box!);
        ObjectStackHeight.CloseGaps(Player.hands.carryObject);
        Player.AfterHandingOver();
        ShowTotals();
    }

    void ShowTotals()
    {
        emptyNote.SetActive(Location.IsCartEmpty);
        UpdateShoppingCart();
    }
}
