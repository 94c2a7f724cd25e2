using static Hashyard.Game.ScriptLocalization;

namespace Hashyard.Game;

/// <summary>An offer on the floor. While the player stands on it, their money flows into its price.</summary>
public sealed class BuyArea : Entrance, IBuyArea
{
    const float DwellSeconds = 1;

    /// <summary>With no more than this left to pay, an empty purse is not worth a remark.</summary>
    const float Trifle = 1;

    /// <summary>The notes land on the camera's side of the pad, or the player would hide them.</summary>
    static readonly Vector3 TillOffset = new(-0.55f, 0, 0.55f);

    public required Label price;

    /// <summary>Plays where the pad was.</summary>
    public required Template confetti;

    /// <summary>Shows the share that has been paid.</summary>
    public required Image paid;

    /// <summary>Swells while the player stands on it.</summary>
    public required SceneObject pad;

    /// <summary>How long one payment takes, whatever the sum.</summary>
    public float lerpTime = 1.5f;

    readonly TweenSlot swell = new();
    Routine? payment;

    /// <summary>The offers the player stands on, asked every frame while a prompt waits.</summary>
    static readonly StageLocal<HashSet<BuyArea>> UnderPlayer = new(() => []);

    /// <summary>Whether the player stands on an offer, where a prompt that stopped them would leave them paying.</summary>
    public static bool IsPlayerOnAny => UnderPlayer.Value.Count > 0;

    public BuyAreaClass buyAreaClass { get; private set; } = null!;

    protected override string Sound => Sounds.Pop;

    static GlobalGateway Gateway => GlobalGateway.Instance;

    public void Setup(BuyAreaClass buyAreaClass)
    {
        this.buyAreaClass = buyAreaClass;
        ShowPrice();
    }

    protected override void OnFirstFrame() => Grow();

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.Get<PlayerController>() is not { } player)
            return;
        payment?.Stop();
        payment = StartRoutine(BuyProcess(player));
        UnderPlayer.Value.Add(this);
        Swell(1.1f);
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (other.Get<PlayerController>() is null)
            return;
        payment?.Stop();
        UnderPlayer.Value.Remove(this);
        Swell(1);
    }

    protected override void OnDisabled()
    {
        UnderPlayer.Value.Remove(this);
        swell.Cancel();
        pad.Scaled(1);
    }

    void Swell(float scale) => swell.Replace(Tween.Scale(pad, scale, 0.2f, Ease.OutBack));

    IEnumerator<Wait> BuyProcess(PlayerController player)
    {
        while (true)
        {
            // One unbroken wait of standing still: one who crosses the pad, however slowly, with a load, along its diagonal
            // or in short steps turning between them, pays nothing, and one seen to stand on it from beyond its rim is
            // standing. Nothing counts while something covers the game, which stops the keys: the player could not step off.
            for (float still = 0; still < DwellSeconds;)
            {
                still = player.IsStill && !IsCovered ? still + Time.Delta : 0;
                yield return Wait.FixedStep;
            }

            if (Gateway.Money <= 0 && buyAreaClass.price > Trifle)
            {
                Refuse(player);
                yield break;
            }
            bool whole = false;
            yield return Wait.For(Drain(player, () => whole = true));
            if (buyAreaClass.price <= 0)
                Complete();
            // Broken off by a cover, the payment goes on only after another wait once it is gone.
            if (whole)
                yield break;
        }
    }

    static bool IsCovered => UiSystem.Current.IsCovered;

    void Refuse(PlayerController player)
    {
        bool hasCoinsEnough = buyAreaClass.price <= Gateway.GetTotalCrypto() + Gateway.Money;
        player.Say(hasCoinsEnough ? Term_Chat.I_should_exchange_my_coins_ : Term_Chat.Seems_like_I_should_collect_more_coins_,
            EmojiType.Thinking);
        if (!hasCoinsEnough)
            TutorialSpeaker_L2S.Existing?.FirstTimeNoMoney();
    }

    /// <summary>Pays what the balance allows over <see cref="lerpTime"/>, but nothing while something covers the game.</summary>
    IEnumerator<Wait> Drain(PlayerController player, Action ended)
    {
        float currentPrice = buyAreaClass.price, balance = Gateway.Money;
        float targetPrice = Math.Max(0, currentPrice - Math.Max(0, balance));
        var notes = StartRoutine(player.MoneyBurstAnimation(Owner.Position + TillOffset));
        try
        {
            for (float t = 0; t < 1;)
            {
                if (IsCovered)
                    yield break;
                t = Math.Min(1, t + Time.Delta / lerpTime);
                PayDownTo(currentPrice * (1 - t) + targetPrice * t);
                yield return Wait.FixedStep;
            }
            ended();
        }
        finally
        {
            notes.Stop();
        }
    }

    // A bill may fall due in the middle of a payment, so each step pays only what is still there.
    // Both sums fall by whole amounts, which floats subtract exactly: a price equal to the balance ends at 0, not a crumb above.
    void PayDownTo(float wanted)
    {
        float step = Math.Clamp(buyAreaClass.price - wanted, 0, Math.Max(0, Gateway.Money));
        if (step < buyAreaClass.price && step < Gateway.Money)
            step = MathF.Floor(step);
        buyAreaClass.price -= step;
        Gateway.Money -= step;
        ShowPrice();
        UiHandler.Instance.ShowMoney(decimalPlaces: 0);
    }

    void ShowPrice()
    {
        float full = buyAreaClass.areaTypeSO.price * Gateway.Level.prestigeLevel;
        price.Text = UtilsClass.FormatValue(MathF.Ceiling(buyAreaClass.price), 3, 0, Gateway.MoneyTag);
        paid.FillAmount = full > 0 ? Math.Clamp(1 - buyAreaClass.price / full, 0, 1) : 0;
    }

    void Complete()
    {
        ZK_ReviewManager.Review(force: false);
        var location = LocationController.Instance;
        Audio.Play(Sounds.AreaPaid);
        confetti.Spawn(Owner.Position);
        Owner.Require<AreaDestroyEvents>().OnDestroyAction();
        location.currentLevel.firstStart = false;
        location.CloseOffer(buyAreaClass, Owner);

        TaskMissionManager.TaskProgressChange(new TaskId(Home: buyAreaClass.areaTypeSO.id));
        if (buyAreaClass.areaTypeSO.id == TaskIds.ShelfArea.Home)
            TaskMissionManager.TaskProgressChange(TaskIds.ShelfAreaBought);
        GameDataManager.Save();
    }
}
