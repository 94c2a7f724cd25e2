namespace Hashyard.Game;

/// <summary>Sells an extension of the box storage or of the pickup area, for diamonds.</summary>
public sealed class BuyAreaPickupStorage_L2S : InstantPopup
{
    protected override string CurrencyTag => "<sprite=9>";

    int Diamonds => (int)buyAreaClass.price;

    protected override void OnFirstFrame()
    {
        // The pickup area outlasts a prestige reset, so its price does not grow with one.
        if (Completion.scriptableObjectList[0] is PickupBuildingTypeSO)
            buyAreaClass.price = buyAreaClass.areaTypeSO.price;
        base.OnFirstFrame();
    }

    protected override bool IsAbleToBuy() =>
        Gateway.CheckIfEnaughDiamonds(-Diamonds) || Refuse(ScriptLocalization.Term_Chat.I_dont_have_enough_diamonds_);

    protected override void Deliver() => Completion.OnDestroyAction();

    protected override void Pay() => Gateway.AddDiamonds(-Diamonds);
}
