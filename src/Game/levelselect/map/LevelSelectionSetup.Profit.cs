namespace Hashyard.Game;

// What an owned location earns while the player is at another.
public sealed partial class LevelSelectionSetup
{
    const float LeastProfitPerMinute = 200;
    const int MostCapUpgrades = 4;

    public bool IsCapAtMax => CapUpgrades == MostCapUpgrades;

    /// <summary>In diamonds. There is none once <see cref="IsCapAtMax"/>.</summary>
    public int CapUpgradePrice => (int)levelSelectionSO.upgrade1PriceSteps[CapUpgrades];

    /// <summary>What the next upgrade adds, or what the last one did.</summary>
    public float CapIncrease => levelSelectionSO.upgrade1IncreaseStep[Math.Min(CapUpgrades, MostCapUpgrades - 1)];

    int CapUpgrades => Math.Clamp(levelSelectionData!.upgrade1Level, 0, MostCapUpgrades);

    public float CalculateProfitPerMin() => Math.Max(LeastProfitPerMinute,
        Level is { } level and not Basic3Level ? Enum.GetValues<Coin>().Sum(level.ProfitPerGameMinute) : 0);

    /// <summary>Before the cap. Negative when the clock has been set back.</summary>
    public float CalculateUnclaimedProfit() => CalculateProfitPerMin()
        * (float)Math.Min(
            (Clock.Now - levelSelectionData!.lastTimeActive).TotalMinutes, Data.globalData.maxOfflineTimeInHours * 60);

    public float GetMaxProfitCap() =>
        levelSelectionSO.maxProfitCap + levelSelectionSO.upgrade1IncreaseStep.Take(CapUpgrades).Sum();

    /// <summary>Whatever lies above the cap is lost.</summary>
    public void Button_ClaimReward() => AdsHandler.Instance.ShowRewardedAd(() =>
    {
        LevelMap.SetMoneyFromHighestLevel(Math.Clamp(CalculateUnclaimedProfit(), 0, GetMaxProfitCap()));
        levelSelectionData!.lastTimeActive = Clock.Now;
        Data.globalData.rewardOutsideClaimed = true;
        SaveAndRefill();
    });

    public void UpgradeCap()
    {
        if (IsCapAtMax || !Gateway.CheckIfEnaughDiamonds(-CapUpgradePrice))
        {
            UtilsClass.HapticError();
            return;
        }
        UtilsClass.HapticSuccess();
        int price = CapUpgradePrice;
        levelSelectionData!.upgrade1Level = CapUpgrades + 1;
        SaveAndRefill(diamondsToPay: price);
    }

    void SaveAndRefill(int diamondsToPay = 0)
    {
        Saves.SaveLevelSelectionData();
        Saves.SaveGlobalData();
        // Last, because booking them may send the save to the cloud, which must hold what they bought.
        if (diamondsToPay > 0)
            Gateway.AddDiamonds(-diamondsToPay);
        UIHandler_LSS.Instance.ShowMoney();
        map.popup.SetupPopupPanel(this);
    }
}
