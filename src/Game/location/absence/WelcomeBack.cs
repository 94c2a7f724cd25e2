namespace Hashyard.Game;

/// <summary>Shows what was mined, built and used up while the player was away, and pays the coins.</summary>
public sealed class WelcomeBack : Component
{
    public const int DoublePrice = 30;
    public const float OfferMultiplier = 1.5f;
    const float FadeSeconds = 0.25f;

    static readonly Color UsedUp = new(1, 0, 0);

    public required Canvas canvas;
    public required Group group;
    public required Label offlineInfoText, rewardAmountText, maxOfflineText, adButtonText;
    public required Button continueButton, adButton, diamondsButton;

    /// <summary>An <see cref="OfflineRow"/>.</summary>
    public required Template item;

    /// <summary>Take the rows of the coins and of the goods.</summary>
    public required SceneObject coinContent, content;

    /// <summary>Holds <see cref="content"/>, and stays hidden while that is empty.</summary>
    public required SceneObject workReport;

    /// <summary>The coins that the location mines while nobody is there.</summary>
    public required IReadOnlyList<(Coin Coin, Sprite Picture)> coins;

    /// <summary>As they were on opening: a miner that breaks behind the popup takes nothing off what it has promised.</summary>
    readonly Dictionary<Coin, float> profitPerMin = [];

    bool claimed;

    public bool IsOpen => canvas.Enabled;

    protected override int FirstFrameOrder => FirstFrame.Absence;

    static GlobalGateway Gateway => GlobalGateway.Instance;

    /// <param name="buildDict">By picture, how many were built; what was used up counts below zero.</param>
    public void SetupOfflineBuilt(IEnumerable<KeyValuePair<Sprite, int>> buildDict)
    {
        foreach (var (picture, count) in buildDict)
        {
            workReport.SetActive(true);
            var amount = AddRow(content, picture, FormattableString.Invariant($"{count}"));
            if (count < 0)
                amount.Color = UsedUp;
        }
    }

    public void SetupOfflineMinerAndProfit(IEnumerable<Miner> offlineMinerList) =>
        SetupOfflineBuilt(offlineMinerList.CountBy(miner => miner.minerBuildingTypeSO.minerImage));

    protected override void OnCreated()
    {
        continueButton.Clicked += ContinueButton;
        adButton.Clicked += ButtonAd;
        diamondsButton.Clicked += ButtonDiamonds;
    }

    protected override void OnFirstFrame()
    {
        if (!Gateway.Level.firstStart && Absence.Length.TotalSeconds >= Absence.ShortestSeconds)
            Setup();
    }

    void Setup()
    {
        AdsHandler.Instance.HideBanner();
        // A save would renew the time stamp, and whoever then left without claiming would lose the time away.
        Gateway.SetNotSaveable(true);
        string hours = $"{Gateway.GlobalData.maxOfflineTimeInHours}";
        maxOfflineText.Text = ScriptLocalization.Term_Misc.max_h_TERM.Replace("[Hours]", hours);
        offlineInfoText.Text = ScriptLocalization.Term_Misc.offlineInfoText_TERM
            .Replace("[Offline Time]", Absence.FormatTimeSpan(Absence.Length)).Replace("[Hours]", hours);
        foreach (var (coin, picture) in coins)
        {
            profitPerMin[coin] = Gateway.Level.ProfitPerGameMinute(coin);
            AddRow(coinContent, picture, UtilsClass.FormatValue(GetCoinOfflineRewards(coin), 3, 3));
        }
        rewardAmountText.Text = UtilsClass.FormatValue(TotalOfflineRewards(), 3, 0, Gateway.MoneyTag + " ");
        adButtonText.Text = UtilsClass.GetAddButtonText($" ×{UtilsClass.FormatValue(OfferMultiplier, 3, 1)}");
        canvas.Enabled = true;
    }

    float Worth(Coin coin) => (float)(Absence.CountedSeconds * profitPerMin[coin] / 60);

    float GetCoinOfflineRewards(Coin coin) => Gateway.GlobalData.Price(coin) is > 0 and var price ? Worth(coin) / price : 0;

    float TotalOfflineRewards() => profitPerMin.Keys.Sum(Worth);

    Label AddRow(SceneObject parent, Sprite picture, string text)
    {
        var row = item.Spawn(parent).Require<OfflineRow>();
        (row.picture.Sprite, row.amount.Text) = (picture, text);
        return row.amount;
    }

    void ContinueButton()
    {
        UtilsClass.HapticSuccess();
        Claim(multiplier: 1);
    }

    void ButtonAd() => AdsHandler.Instance.ShowRewardedAd(() => Claim(OfferMultiplier));

    void ButtonDiamonds()
    {
        if (!Gateway.CheckIfEnaughDiamonds(-DoublePrice))
        {
            UtilsClass.HapticError();
            return;
        }
        UtilsClass.HapticSuccess();
        Claim(multiplier: 2, DoublePrice);
    }

    void Claim(float multiplier, int diamonds = 0)
    {
        if (claimed)
            return;
        (claimed, group.Interactable) = (true, false);
        foreach (var (coin, _) in coins)
            Gateway.AddCrypto(coin, Worth(coin) * multiplier);
        if (diamonds > 0)
            Gateway.AddDiamonds(-diamonds);
        Gateway.GlobalData.lastOnlineTimeStampWelcomeBack = Clock.Now;
        Gateway.SetNotSaveable(false);
        GameDataManager.Save();
        Tween.Alpha(group, 0, FadeSeconds).OnComplete(() =>
        {
            canvas.Enabled = false;
            AdsHandler.Instance.ShowBanner();
        });
    }
}
