namespace Hashyard.Game;

/// <summary>Sells some tenths of a coin balance at the price that the chart showed when the screen opened.</summary>
public sealed class CoinExchange : Component
{
    const float PlainPercentage = 100;

    public required Label exchangeRateText, amountText, receiveText, totalAmountText;
    public required Button increaseButton, decreaseButton, sellButton, rewardedSellButton;

    /// <summary>What the rewarded sale pays, in percent of the price.</summary>
    public required float rewardedAddPercantage;

    Coin coin;
    float amount, increaseStepSize, fakePrice;

    float Balance => GlobalGateway.Instance.Coins(coin);

    public void SetValues(Coin tradedCoin, float price)
    {
        (coin, fakePrice) = (tradedCoin, price);
        increaseStepSize = Balance / 10;
        exchangeRateText.Text = CoinFormat.Of(coin).Rate(price);
        Offer(Balance);
    }

    protected override void OnCreated()
    {
        increaseButton.OnPress(() => Offer(Math.Min(amount + increaseStepSize, Balance)));
        // Nine steps down leave a tenth give or take a rounding error, which must not count as something to sell.
        decreaseButton.OnPress(() => Offer(amount - increaseStepSize > increaseStepSize / 1000 ? amount - increaseStepSize : amount));
        sellButton.Clicked += () => Take(PlainPercentage);
        rewardedSellButton.Clicked += TakeAd;
    }

    void TakeAd()
    {
        if (amount > 0)
            AdsHandler.Instance.ShowRewardedAd(() => Take(rewardedAddPercantage));
    }

    void Take(float percentage)
    {
        TutorialSpeaker.Existing?.FirstTradedTutorial();
        if (amount <= 0)
            return;
        AchievementHandler.Instance.ProgressAchievment(CoinFormat.Of(coin).Achievement);
        UiHandler.Instance.ChangeMoney(percentage / 100 * (fakePrice * amount));
        UiHandler.Instance.ChangeCrypto(coin, -amount);
        Offer(0);
        // The rewarded offer has given its own feedback.
        if (percentage <= PlainPercentage)
            UtilsClass.HapticSuccess();
    }

    void Offer(float coins)
    {
        var format = CoinFormat.Of(coin);
        amount = coins;
        amountText.Text = format.Amount(amount);
        receiveText.Text = CoinFormat.Money(amount * fakePrice, decimals: 2);
        totalAmountText.Text = format.Amount(Balance);
    }
}
