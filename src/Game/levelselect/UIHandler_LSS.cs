namespace Hashyard.Game;

/// <summary>The map's counters and side bar.</summary>
public sealed class UIHandler_LSS : BalanceCounters<UIHandler_LSS>
{
    public required Image moneyImage;
    public required IReadOnlyDictionary<SceneState, Sprite> moneySprites;
    public required FadeInOut uiRight;

    /// <summary>The newest location's money in whole units, shortened from 100K on; the rest shortened from 10K on.</summary>
    public void ShowMoney()
    {
        FormatUpdate(moneyText, LevelMap.GetMoneyFromHighestLevel());
        moneyImage.Sprite = moneySprites[LevelMap.HighestLocation];
        var global = Gateway.GlobalData;
        cryptoText.Text = UtilsClass.FormatValue(Gateway.GetTotalCrypto(), 4, 0);
        diamondsText.Text = UtilsClass.FormatValue(global.diamonds, 4, 0);
        ticketsText.Text = UtilsClass.FormatValue(global.tickets, 4, 0);
    }

    /// <summary>The exchange's tutorial belongs to the visit in which the second location is bought.</summary>
    public void CheckUIRight()
    {
        var global = Gateway.GlobalData;
        if (LevelMap.HighestLocation != SceneState.Level1Scene)
            global.exchangeTutorialCompleted = global.exchangeAvailable = true;
        if (global.exchangeAvailable)
            uiRight.OnOpenRight();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowMoney();
        CheckUIRight();
    }
}
