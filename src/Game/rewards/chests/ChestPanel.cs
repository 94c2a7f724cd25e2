namespace Hashyard.Game;

/// <summary>Drops a chest before the player and books what is in it at the tap. The reveal after that is only for show.</summary>
public abstract class ChestPanel : Component
{
    const float LandingSeconds = 0.4f;

    public required SceneObject panel;
    public required ChestStage stage;
    public required ChestReveal reveal;
    public required Button tabToOpenButton;
    public required RealMoneyShop realMoneyShop;
    public required Sprite money;

    /// <summary>The chest that waits for its tap. Saving is held meanwhile.</summary>
    Chest? waiting;

    Voice? chestRattle;

    protected static GlobalGateway Gateway => GlobalGateway.Instance;
    protected static LocationController Location => LocationController.Instance;

    /// <summary>Costs nothing yet: the price is taken at the tap, together with the booking.</summary>
    public void OpenPanel(Chest chest)
    {
        if (panel.IsActive)
            return;
        if (chest.IsFree)
            AdsHandler.Instance.ShowRewardedAd(() => Present(chest));
        else if (UtilsClass.Answer(Gateway.CheckIfEnaughDiamonds(-chest.Price)))
            Present(chest);
    }

    protected override void OnCreated()
    {
        tabToOpenButton.OnPress(TabToOpen);
        realMoneyShop.Chosen += OpenPanel;
    }

    /// <summary>Books everything but the money.</summary>
    protected abstract List<Prize> BookGoods(ChestContents contents);

    /// <summary>What a minute of a chest's money is worth.</summary>
    protected virtual long MinuteOfIncome => (long)Location.currentLevel.TotalProfitPerGameMinute;

    void Present(Chest chest)
    {
        // A quit before the tap keeps this state, with the price unpaid and the free chest still to be had.
        GameDataManager.Save();
        Gateway.SetNotSaveable(true);
        waiting = chest;
        realMoneyShop.ClosePopupPanel(external: true);
        panel.SetActive(true);
        stage.Drop(chest.Kind).OnComplete(() => After(LandingSeconds, AwaitTap));
        switch (chest.Kind)
        {
            case Rarity.Epic:
                FirebaseEventLogger_ZK.LogEpicChest();
                break;
            case Rarity.Legendary:
                FirebaseEventLogger_ZK.LogLegendaryChest();
                break;
            default:
                ChestNotification.Existing?.DisableChestNotification();
                FirebaseEventLogger_ZK.LogRareChest();
                break;
        }
    }

    void AwaitTap()
    {
        stage.Rattle();
        chestRattle = Audio.Play(Sounds.ChestRattle);
        tabToOpenButton.Owner.SetActive(true);
    }

    void TabToOpen()
    {
        if (waiting is not { } chest)
            return;
        waiting = null;
        if (chest.IsFree)
            Gateway.GlobalData.lastTimeRareChestOpened = Clock.Now;
        Gateway.GlobalData.totalOpenedChests++;
        realMoneyShop.StartCoroutineCountdown();
        chestRattle?.Stop();
        stage.Open();
        tabToOpenButton.Owner.SetActive(false);

        Gateway.AddDiamonds(-chest.Price);
        List<Prize> prizes = [BookMoney(chest.Contents), .. BookGoods(chest.Contents)];
        Gateway.SetNotSaveable(false);
        GameDataManager.Save();
        reveal.Show(prizes, closed: () => panel.SetActive(false));
    }

    Prize BookMoney(ChestContents contents)
    {
        int minutes = Rng.Range(contents.moneyTimeMachineMinutesMin, contents.moneyTimeMachineMinutesMax);
        long amount = minutes * MinuteOfIncome;
        Gateway.AddMoney(amount);
        return new(Rarity.Common, money, ScriptLocalization.Scene_Level1Scene.MONEY,
            $"{Gateway.MoneyTag} {UtilsClass.FormatValue(amount, 3, 0)}", $"x{minutes}{ScriptLocalization.Term_Misc.min_TERM}")
        {
            Listed = $"{Gateway.MoneyTag} {amount}",
        };
    }
}
