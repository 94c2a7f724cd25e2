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
        price.Text = product.PriceText();
    }
}
