/*
 * Shows one stage at a time and forwards button presses to it. SetupPopupPanel remembers the
 * stage, picks the panel and fills in either the price or the profit and prestige. The stage calls
 * it again after a purchase, claim or cap upgrade, so it is also the way to refresh an open popup.
 */
using static Zornak.Utils.UtilsClass;

namespace Hashyard.Game;

/// <summary>The one popup that all stages share. It shows a stage, and passes its buttons on to it.</summary>
public sealed partial class LocationPopup : Component
{
    public required SceneObject popupPanel;
    public required Label sceneFictiveText, levelText;
    public required Image picture;
    public required Button closeButton;

    /// <summary>Exactly one of them is shown.</summary>
    public required SceneObject ownedScenePanel, purchaseScenePanel, constructionPanelPurchase;

    public required Label scenePriceText, diamondPriceText;
    public required Button purchaseButton, adPurchasePrestigeButton;

    /// <summary>
    /// Null until the first SetupPopupPanel; the Show methods and the button handlers rely on it.
    /// </summary>
    LevelSelectionSetup stage = null!;

    public void SetupPopupPanel(LevelSelectionSetup shown)
    {
        // Comes first, because the Show methods read the field and not the parameter.
        stage = shown;
        var level = stage.Level;
        sceneFictiveText.Text = stage.levelSelectionSO.Title;
        levelText.Text = $"{level?.level ?? 1}";
        picture.Sprite = stage.picture;

        // Construction wins over ownership: an owned location without a scene shows the
        // construction panel, though its profit texts are still filled in below.
        ownedScenePanel.SetActive(level is not null && !stage.IsUnderConstruction);
        purchaseScenePanel.SetActive(level is null && !stage.IsUnderConstruction);
        constructionPanelPurchase.SetActive(stage.IsUnderConstruction);
        if (level is null)
            ShowPrice();
        else
        {
            ShowProfit();
            ShowPrestige(level);
        }
        popupPanel.SetActive(true);
    }

    protected override void OnCreated()
    {
        closeButton.OnPress(Close);
        // The lambdas look up the stage at each press, so one wiring serves them all. Passing
        // stage.Button_PurchaseScene directly would bind to the stage of this moment, which is not
        // set yet.
        purchaseButton.Clicked += () => stage.Button_PurchaseScene();
        adPurchasePrestigeButton.Clicked += () => stage.Button_AdPurchaseScene();
        goButton.OnPress(() => stage.Button_LoadTargetScene());
        claimButton.Clicked += () => stage.Button_ClaimReward();
        upgradeButton1.Clicked += () => stage.UpgradeCap();
        // A press here changes nothing and just gives the error feedback.
        prestigeModeLocked.Clicked += () => HapticError();
        prestigeModeButton.OnPress(Button_PrestigeMode);
        activatePrestigeModeButton.OnPress(() => stage.ActivatePrestigeMode());
        cancelPrestigeModeButton.OnPress(() => prestigeWarningPopup.SetActive(false));
    }

    static string Amount(float value, string sprite = "") => FormatValue(value, 4, 0, sprite);

    void ShowPrice()
    {
        scenePriceText.Text = LevelMap.MoneyTag + Amount(stage.levelSelectionSO.price);
        diamondPriceText.Text = $"<sprite=9>{stage.purchaseDiamondPrice}";
        // The money button stays visible when the money is short; Purchase then refuses the press.
        adPurchasePrestigeButton.Owner.SetActive(stage.IsSoldForDiamonds);
    }

    void Close()
    {
        // The pattern also fails for a null stage. The tutorial moves on when the popup of an
        // owned location is closed, unless the player is at that location.
        if (stage is { Level: not null, IsLastActive: false })
            TutorialManager_L2S.Instance.NextExchangeTutorial();
        popupPanel.SetActive(false);
    }
}
