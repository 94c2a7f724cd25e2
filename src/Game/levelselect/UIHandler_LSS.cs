namespace Hashyard.Game;

/// <summary>The map's counters and side bar.</summary>
public sealed class UIHandler_LSS : BalanceCounters<UIHandler_LSS>
{
    public required Image moneyImage;
    public required IReadOnlyDictionary<SceneState, Sprite> moneySprites;
    public required FadeInOut uiRight;

    public void ShowMoney()
    {
        FormatUpdate(moneyText, LevelMap.GetMoneyFromHighestLevel(), decimalPlaces: 1);
        moneyImage.Sprite = moneySprites[LevelMap.HighestLocation];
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
