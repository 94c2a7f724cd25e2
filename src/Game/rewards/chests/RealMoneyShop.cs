/*
 * Runs the chest shop's window: its two balance counters, the popup of each chest and the wait for
 * the free one. OnCreated wires the buttons, and OnFirstFrame subscribes to balance changes, which
 * Count then plays on the labels. EnableShop and DisableShop are guarded by isOpen and start and
 * stop the one countdown routine. Opening a chest is left to whoever listens to Chosen.
 */
namespace Hashyard.Game;

/// <summary>A chest on the shop's shelf, and the popup that lists what is in it.</summary>
public sealed record ChestOffer(Chest Chest, Button Tile, SceneObject Popup, Button Open, Button Close);

/// <summary>The chest shop. Nothing in it costs real money.</summary>
public sealed class RealMoneyShop : Component
{
    const float SlideSeconds = 0.15f, CountSeconds = 1.5f;

    public required SceneObject shop;
    public required FadeInOut fadeInOut;
    public required Button shopButton, closeButton;
    public required Label diamondsText, ticketsText, rareChestText, rareChestPopupPanelText;
    public required IReadOnlyList<ChestOffer> offers;

    /// <summary>Of the counters, as the shop opens.</summary>
    public int decimals;

    /// <summary>
    /// One slot for each counter, so that a new count takes the place of a running one on the same
    /// label.
    /// </summary>
    readonly TweenSlot diamondsCount = new(), ticketsCount = new();
    Routine? activeCountdown;
    bool isOpen;

    /// <summary>The open button of a chest's popup was pressed.</summary>
    public event Action<Chest>? Chosen;

    static GlobalData Data => GlobalGateway.Instance.GlobalData;
    static string OpenText => ScriptLocalization.Term_Misc.OPEN.ToUpperInvariant();

    /// <summary>"3" for up to three, and "1-3" when one at least is sure.</summary>
    public static string GetFormatedCardAmount(int minValue, int maxValue) =>
        minValue == 0 || minValue == maxValue ? $"{maxValue}" : $"{minValue}-{maxValue}";

    public void EnableShop()
    {
        // A second press while open would repeat the fade and its effects and restart the
        // countdown.
        if (isOpen)
            return;
        isOpen = true;
        diamondsText.Text = UtilsClass.FormatValue(Data.diamonds, 3, decimals);
        ticketsText.Text = UtilsClass.FormatValue(Data.tickets, 3, decimals);
        AdsHandler.Instance.HideBanner();
        UiHandler.Instance.uiBot.SetInteractable(false);
        UiHandler.Instance.uiBot.OnClose();
        fadeInOut.OnOpen(SlideSeconds);
        shop.Require<Canvas>().Enabled = true;
        UtilsClass.ButtonClickFadeInEffects();
        StartCoroutineCountdown();
    }

    /// <summary>
    /// Needs a free chest among the offers, as First throws without one. It goes through OpenPopup,
    /// so a chest that is not ready is refused here too.
    /// </summary>
    public void OpenRareChest() => OpenPopup(offers.First(offer => offer.Chest.IsFree));

    /// <param name="external">The chest takes over, with a sound of its own.</param>
    public void ClosePopupPanel(bool external)
    {
        if (!external)
            UtilsClass.ButtonClickFadeOutEffects();
        // Hides all popups, so that nothing has to remember which one is open.
        foreach (var offer in offers)
            offer.Popup.SetActive(false);
    }

    public void StartCoroutineCountdown()
    {
        // Stops the running routine first, or two would write the same label. The routine ends
        // when its wait does, so a new wait shows only after another call.
        activeCountdown?.Stop();
        activeCountdown = StartRoutine(Countdown());
    }

    protected override void OnCreated()
    {
        shopButton.Clicked += EnableShop;
        closeButton.Clicked += DisableShop;
        foreach (var offer in offers)
        {
            offer.Tile.Clicked += () => OpenPopup(offer);
            // Only reports the choice; the popup stays up until ClosePopupPanel is called.
            offer.Open.Clicked += () => Chosen?.Invoke(offer.Chest);
            offer.Close.Clicked += () => ClosePopupPanel(external: false);
        }
    }

    // After the HUD, which has booked a change by the time it is heard here.
    protected override void OnFirstFrame()
    {
        GlobalGateway.OnDiamondsChange.Subscribe(this, change => Count(diamondsCount, diamondsText, Data.diamonds, change.Amount));
        GlobalGateway.OnTicketsChange.Subscribe(this, change => Count(ticketsCount, ticketsText, Data.tickets, change));
    }

    /// <summary>
    /// The balance already includes the change, so the start is found by taking it off: a balance
    /// of 120 after a gain of 20 counts from 100 to 120.
    /// </summary>
    static void Count(TweenSlot slot, Label counter, int balance, int change) => slot.Replace(Tween.Value(
        counter.Owner, balance - change, balance, CountSeconds, now => counter.Text = UtilsClass.FormatValue(now, 3, 0), Ease.OutQuad));

    void DisableShop()
    {
        if (!isOpen)
            return;
        isOpen = false;
        // The banner's return is handed to the fade as a callback, not called here.
        fadeInOut.OnCloseCanvas(SlideSeconds, AdsHandler.Instance.ShowBanner);
        UiHandler.Instance.uiBot.OnOpen();
        UtilsClass.ButtonClickFadeOutEffects();
        activeCountdown?.Stop();
    }

    void OpenPopup(ChestOffer offer)
    {
        // Only the free chest can be refused; the others open their popup at any time.
        if (offer.Chest.IsFree && !Chest.IsFreeReady)
        {
            UtilsClass.HapticError();
            return;
        }
        UtilsClass.ButtonClickFadeInEffects();
        rareChestPopupPanelText.Text = UtilsClass.GetAddButtonText($" {OpenText}");
        offer.Popup.SetActive(true);
    }

    IEnumerator<Wait> Countdown()
    {
        Chest.RemindOfFree();
        // Asks for the time left anew at each turn, so late waits add up to no error. Null or zero
        // ends the loop; 3 hours, 5 minutes and 9 seconds read 03:05:09.
        while (Chest.UntilFree is { Ticks: > 0 } left)
        {
            rareChestText.Text = $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
            yield return Wait.Seconds(1);
        }
        Chest.RemindOfFree();
        rareChestText.Text = OpenText;
    }
}
