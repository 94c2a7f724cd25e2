/*
 * Shows one model as unordered, on its way, owned or in use, worked out afresh by each Refresh
 * from the current level's transport list. It keeps no state of its own, so whoever changes a
 * record must call Refresh.
 */
namespace Hashyard.Game;

/// <summary>One vehicle in the dealer's list.</summary>
public sealed class DealerItem : Component
{
    public required TransportBuildingTypeSO model;
    public required Button buyButton, switchButton, skipButton;
    public required Label priceText, deliveryText, skipText;
    public required SceneObject inUse, deliveryPanel;
    public required Color countdownColor;

    /// <summary>Null until it is ordered.</summary>
    public Transport? Record => LocationController.Instance.currentLevel.transportList.Find(IsThisModel);

    /// <summary>
    /// Only money grows with prestige: a price of 1000 is 3000 at level 3, while diamonds stay as
    /// the model has them.
    /// </summary>
    public float Price => model.price * LocationController.Instance.currentLevel.prestigeLevel;

    public void Refresh()
    {
        var record = Record;
        bool isComing = record?.state == Transport.State.DELIVERY;
        buyButton.Owner.SetActive(record is null);
        skipButton.Owner.SetActive(isComing);
        deliveryPanel.SetActive(record is null || isComing);
        // A null record fails this pattern, so an unordered model offers no switch.
        switchButton.Owner.SetActive(record is { active: false } && !isComing);
        inUse.SetActive(record is { active: true });

        priceText.Text = model.diamonds > 0 ? $"<sprite=9> {model.diamonds}" : $"{GlobalGateway.Instance.MoneyTag} {Price:0}";
        deliveryText.Text = UtilsClass.FormatTime(record?.RemainingTimeToBuild() ?? model.timeToBuildInSeconds);
        skipText.Text = $"<sprite=9>{record?.CalculatePriceToSkip()}";
        if (isComing)
            deliveryText.Color = countdownColor;
    }

    bool IsThisModel(Transport record) => record.transportBuildingTypeSO.name == model.name;
}
