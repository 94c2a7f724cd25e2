namespace Hashyard.Game;

// Buying the location, with the money of the highest one owned.
public sealed partial class LevelSelectionSetup
{
    public int purchaseDiamondPrice = 30;

    /// <summary>Someone who has started their location over need not save up for the next one again.</summary>
    public bool IsSoldForDiamonds => !IsAffordable && Data.FindLevel(LevelMap.GetHighestAvailableLevel())!.prestigeLevel > 1;

    bool IsAffordable => Gateway.HasEnaughMoneyForSpecificScene(levelSelectionSO.price, LevelMap.GetHighestAvailableLevel());

    public void Button_PurchaseScene() => Purchase(IsAffordable, money: levelSelectionSO.price);

    public void Button_AdPurchaseScene() =>
        Purchase(Gateway.CheckIfEnaughDiamonds(-purchaseDiamondPrice), diamonds: purchaseDiamondPrice);

    void Purchase(bool canPay, float money = 0, int diamonds = 0)
    {
        if (!canPay || Level is not null || IsUnderConstruction)
        {
            UtilsClass.HapticError();
            return;
        }
        UtilsClass.HapticSuccess();
        // The price comes out of the highest location's money, and the new one is about to be the highest.
        LevelMap.SetMoneyFromHighestLevel(-money);
        NewGame.AddLocation(Data, sceneName == SceneNames.Level2 ? PurchaseScene2() : NewGame.ThirdLocation());
        levelSelectionData!.lastTimeActive = Clock.Now;
        Saves.SaveLevel(sceneName);
        SaveAndRefill(diamonds);
    }

    /// <summary>A second currency comes with it, and so does the exchange.</summary>
    static Basic2Level PurchaseScene2()
    {
        Data.globalData.exchangeAvailable = true;
        UIHandler_LSS.Instance.CheckUIRight();
        TutorialManager_L2S.Instance.NextExchangeTutorial();
        TutorialSpeaker_LSS.Instance.FirstTimeExchangeAvailable();
        return NewGame.SecondLocation();
    }
}
