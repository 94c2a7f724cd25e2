/*
 * Shows a button on the first frame if the free chest is ready, and a click on it opens the shop
 * before asking it for the rare chest.
 */
namespace Hashyard.Game;

/// <summary>The HUD's short cut to the free chest.</summary>
public sealed class ChestNotification : Singleton<ChestNotification>
{
    public required Button button;
    public required RealMoneyShop realMoneyShop;

    public void EnableChestNotification() => button.Owner.SetActive(true);

    public void DisableChestNotification() => button.Owner.SetActive(false);

    protected override void OnFirstFrame()
    {
        button.Owner.SetActive(Chest.IsFreeReady);
        button.Clicked += () =>
        {
            realMoneyShop.EnableShop();
            realMoneyShop.OpenRareChest();
        };
    }
}
