using static Hashyard.Game.ScriptLocalization;

namespace Hashyard.Game;

/// <summary>
/// The panel over an offer that is bought with one press. It is a child of the offer's <see cref="BuyAreaPopUp"/>.
/// </summary>
public abstract class OfferPopup : InteractionUI, IBuyAreaPopUpUI
{
    /// <summary>For a figure that the location cannot spare.</summary>
    protected static readonly Color Short = Color.Hex(0xEB3F55);

    protected static GlobalGateway Gateway => GlobalGateway.Instance;

    protected SceneObject Area => Owner.Parent!;

    protected BuyAreaClass buyAreaClass => field ??= Area.Require<BuyAreaPopUp>().buyAreaClass;

    /// <summary>Says what the offer builds, and where.</summary>
    protected AreaDestroyEvents Completion => Area.Require<AreaDestroyEvents>();

    protected override Vector3 Source => Area.Position;

    public bool IsCanvasEnabled() => canvas.Enabled;

    protected string PriceText(string sprite) => UtilsClass.FormatValue(buyAreaClass.price, 3, 1, sprite);

    protected string PurchaseText(string sprite) => $"{Term_Misc.purchase.ToUpperInvariant()}\n{PriceText(sprite)}";

    protected bool HasTheMoney() => buyAreaClass.price <= Gateway.Money || Refuse(Gateway.GetTotalCrypto() > buyAreaClass.price
        ? Term_Chat.I_should_exchange_my_coins_
        : Term_Chat.I_dont_have_enaugh_money_);

    /// <summary>Has the player say why not, and closes the panel.</summary>
    /// <returns>False, as the answer of the test that failed.</returns>
    protected bool Refuse(string remark, EmojiType emoji = EmojiType.Thinking)
    {
        PlayerController.Instance.Say(remark, emoji);
        UtilsClass.HapticError();
        DisableUI();
        return false;
    }
}
