namespace Hashyard.Game;

/// <summary>
/// Sells a building that takes real time, then counts its site down. The offer stays in the save, at a price of 0, until the
/// building stands. A kind of building adds its record, its reports and its notification.
/// </summary>
public abstract class ConstructionPopup : OfferPopup
{
    const float SwapSeconds = 0.25f;

    public required ConstructionControls controls;

    Construction? construction;
    SceneObject? constructionBuildingType;
    int secondsShown = -1, skipTimePrice;

    protected ConstructionTypeSO Kind => (ConstructionTypeSO)Completion.scriptableObjectList[0];

    protected abstract (string Title, string Text) Notification { get; }

    protected bool buildingPhase => construction is not null;

    /// <summary>Takes up a site, be it new or back from the save.</summary>
    public void Watch(Construction record, SceneObject site)
    {
        (construction, constructionBuildingType) = (record, site);
        controls.Buy.Owner.SetActive(false);
        Tween.Scale(controls.Skip.Owner.Scaled(0), to: 1, SwapSeconds, Ease.OutBack);
        controls.Skip.Owner.SetActive(true);
        ShowReduceTimeButton();
        Announce(record);
    }

    public override void EnableUI()
    {
        ShowReduceTimeButton();
        base.EnableUI();
    }

    /// <summary>Makes an empty record of its kind and files it.</summary>
    protected abstract Construction AddRecord(BaseLevelData level);

    protected static T File<T>(List<T> records) where T : Construction, new()
    {
        records.Add(new());
        return records[^1];
    }

    /// <summary>Tasks and achievements count a building when it is ordered.</summary>
    protected abstract void ReportPurchase(bool atHome);

    protected virtual bool IsAbleToBuy() => HasTheMoney();

    static void InstatiateBuildingType(Construction record) => Constructions.Complete(record);

    protected override void OnFirstFrame()
    {
        controls.Buy.Clicked += Buy;
        controls.Skip.Clicked += SkipTime;
        controls.Halve.Clicked += () => AdsHandler.Instance.ShowRewardedAd(ReduceTime);
        controls.HalveText.Text = UtilsClass.GetAddButtonText(controls.HalveText.Text);
        RegisterRewardButton();
        if (buyAreaClass.price <= 0)
        {
            // Paid for already: with its site or without, there is nothing more to sell.
            controls.Buy.Owner.SetActive(false);
            return;
        }
        controls.TimeText.Text = UtilsClass.FormatTime(Kind.timeToBuildInSeconds);
        controls.BuyText.Text = PurchaseText(Gateway.MoneyTag);
        controls.Pad.Text = PriceText(Gateway.MoneyTag);
    }

    protected override void OnFrame()
    {
        if (construction is not { IsFinished: false } record)
            return;
        if (record.IsReadyToBuild())
            Complete(record);
        else if (record.RemainingTimeToBuild() is var seconds && seconds != secondsShown)
        {
            (secondsShown, skipTimePrice) = (seconds, record.CalculatePriceToSkip());
            controls.Pad.Text = controls.TimeText.Text = UtilsClass.FormatTime(seconds);
            controls.SkipText.Text = $"<sprite=9>{skipTimePrice}";
        }
    }

    void Buy()
    {
        if (buildingPhase || !IsAbleToBuy())
            return;
        var model = Kind.prefab.Prototype;
        var (position, rotation) = Completion.instantiatePosition.SameAs(Vector3.Zero)
            ? (model.LocalPosition, model.LocalRotation)
            : (Completion.instantiatePosition, Completion.instantiateRotation);
        var record = AddRecord(Gateway.Level).Of(Kind);
        (record.position, record.rotation, record.buildingTimeStamp) = (position, rotation, Clock.Now);
        (record.constructionAreaPosition, record.constructionAreaRotation) = (Area.Position, Area.Rotation);

        Gateway.AddMoney(-buyAreaClass.price);
        buyAreaClass.price = 0;
        Audio.Play(Sounds.Finished);
        Watch(record, Constructions.Raise(Kind.buildingPhasePrefab, record));
        ReportPurchase(atHome: Gateway.Level is BasicLevel);
        GameDataManager.Save();
    }

    void SkipTime()
    {
        if (construction is not { IsFinished: false } record)
            return;
        if (!Gateway.CheckIfEnaughDiamonds(-skipTimePrice))
        {
            Refuse(ScriptLocalization.Term_Chat.I_dont_have_enough_diamonds_);
            return;
        }
        // Finished first, so that no save holds the payment without the building.
        Complete(record);
        Gateway.AddDiamonds(-skipTimePrice);
        UtilsClass.HapticSuccess();
    }

    void ReduceTime()
    {
        if (IsGone || construction is not { IsFinished: false } record)
            return;
        record.buildingTimeStamp -= TimeSpan.FromSeconds(Kind.timeToBuildInSeconds / 2);
        controls.Halve.Owner.SetActive(false);
        Announce(record);
        GameDataManager.Save();
    }

    // Until the reward buttons are next made ready, this one waits for an offer if none is ready now.
    void RegisterRewardButton()
    {
        bool ready = Stage.Current.Get<IAdvertising>().IsRewardedVideoReady;
        controls.Halve.Interactable = ready;
        controls.HalveSpinner.SetActive(!ready);
        controls.HalveLabel.SetActive(ready);
        LocationController.Existing?.adButtonManager.Register(controls.Halve, controls.HalveSpinner, controls.HalveLabel);
    }

    protected override void OnDestroyed()
    {
        LocationController.Existing?.adButtonManager.Unregister(controls.Halve, controls.HalveSpinner, controls.HalveLabel);
        base.OnDestroyed();
    }

    void ShowReduceTimeButton() => controls.Halve.Owner.SetActive(construction is { } record
        && Kind.timeToBuildInSeconds - (Clock.Now - record.buildingTimeStamp).TotalSeconds > Kind.timeToBuildInSeconds / 2);

    void Announce(Construction record) => PushNotificationManager.AddNotification(
        Notification.Title, Notification.Text, TimeSpan.FromSeconds(record.RemainingTimeToBuild()));

    void Complete(Construction record)
    {
        PushNotificationManager.RemoveNotification(Notification.Title);
        InstatiateBuildingType(record);
        constructionBuildingType?.Destroy();
        LocationController.Instance.CloseOffer(buyAreaClass, Area);
        GameDataManager.Save();
    }
}
