namespace Hashyard.Game;

/// <summary>One unpaid item on the checkout's card.</summary>
public sealed class CartRow : Component
{
    public required Image picture;
    public required Label title, price;
    public required Button discardButton;

    public void Show(StoreProduct product)
    {
        picture.Sprite = product.Picture;
        title.Term = product.NameTerm;
        // The money is named, if only as 0, and a diamond model's diamonds go on a line of their own under it.
        price.Text = UtilsClass.FormatValue(product.Price, 3, 1, GlobalGateway.Instance.MoneyTag)
            + (product.Diamonds > 0 ? "\n" + UtilsClass.FormatValue(product.Diamonds, 3, 1, "<sprite=9>") : "");
    }
}
