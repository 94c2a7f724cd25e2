namespace Hashyard.Game;

/// <summary>The panel that springs up over a reward zone.</summary>
public sealed class RewardZonePanel : InteractionUI
{
    public required Button button;
    public required Label rewardText;

    public override void DisableUI()
    {
        if (canvas.Enabled)
            Audio.Play(Sounds.PopupClose);
        base.DisableUI();
    }
}

/// <summary>A spot in the world that makes a rewarded offer to the player who steps onto it, and then goes away for a while.</summary>
public abstract class RewardZone : Component
{
    const float ScaleSeconds = 0.25f;

    public required RewardZonePanel canvasAdUI;

    /// <summary>All that shows of the zone. The trigger stays, so that the offer finds a player who has waited on the spot.</summary>
    public required SceneObject marker;

    bool occupied;

    public bool active { get; private set; }

    protected override void OnCreated() => canvasAdUI.button.Clicked += TakeAd;

    protected override void OnTriggerEnter(SceneObject other)
    {
        occupied = true;
        if (active)
            EnableAdUI();
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        occupied = false;
        if (active)
            canvasAdUI.DisableUI();
    }

    /// <summary>The line that names the reward, as the panel opens.</summary>
    protected abstract string Offer();

    protected abstract void OnTakeAdRewarded();

    /// <summary>Shrinks the marker away, and opens the zone after the wait.</summary>
    protected IEnumerator<Wait> Cooldown(float seconds)
    {
        Close();
        yield return Wait.Seconds(seconds);
        Open();
    }

    /// <summary>Shrinks the marker away. The offer stays closed until <see cref="Open"/>.</summary>
    protected void Close()
    {
        active = false;
        Tween.Scale(marker, 0, ScaleSeconds, Ease.InBack).OnComplete(() => marker.SetActive(active));
    }

    /// <summary>Brings the marker back, and the panel to a player who waits on the spot.</summary>
    protected void Open(float markerScale = 1)
    {
        active = true;
        marker.SetActive(true);
        Tween.Scale(marker, markerScale, ScaleSeconds, Ease.OutBack);
        if (occupied)
            EnableAdUI();
    }

    void EnableAdUI()
    {
        canvasAdUI.rewardText.Text = Offer();
        canvasAdUI.EnableUI();
    }

    void TakeAd()
    {
        if (!active)
            return;
        active = false;
        canvasAdUI.DisableUI();
        AdsHandler.Instance.ShowRewardedAd(OnTakeAdRewarded);
    }
}
