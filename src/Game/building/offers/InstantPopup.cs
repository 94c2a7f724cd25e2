namespace Hashyard.Game;

/// <summary>Sells something that is there as soon as it is paid for.</summary>
public abstract class InstantPopup : OfferPopup
{
    public required Button button;
    public required Label buttonText, padText;

    protected abstract string CurrencyTag { get; }

    protected abstract bool IsAbleToBuy();

    /// <summary>Puts what was bought into the scene and the save.</summary>
    protected abstract void Deliver();

    protected abstract void Pay();

    protected override void OnFirstFrame()
    {
        buttonText.Text = PurchaseText(CurrencyTag);
        padText.Text = PriceText(CurrencyTag);
        button.Clicked += Buy;
    }

    void Buy()
    {
        if (!Area.Exists() || !IsAbleToBuy())
            return;
        Deliver();
        LocationController.Instance.CloseOffer(buyAreaClass, Area);
        // Last, so that no save holds the payment without the goods.
        Pay();
        UtilsClass.HapticSuccess();
        GameDataManager.Save();
    }
}
