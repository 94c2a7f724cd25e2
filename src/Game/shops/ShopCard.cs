namespace Hashyard.Game;

/// <summary>
/// A shop's card. It springs up beside its pad, not over it: above the player are the carried stack and the remarks.
/// </summary>
public abstract class ShopCard : InteractionUI
{
    /// <summary>From the pad to the card's near edge, in the world.</summary>
    public required Vector3 reach;

    /// <summary>False as soon as it starts to close, from when its buttons no longer count.</summary>
    public bool IsOpen { get; private set; }

    protected static LocationController Location => LocationController.Instance;

    protected static PlayerController Player => PlayerController.Instance;

    protected static GlobalGateway Gateway => GlobalGateway.Instance;

    protected override Vector3 Source => Owner.Parent!.Position;

    protected override Vector3 Target => Source + reach;

    public sealed override void EnableUI()
    {
        if (IsOpen || !Prepare())
            return;
        IsOpen = true;
        base.EnableUI();
    }

    public sealed override void DisableUI()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        OnClosed();
        base.DisableUI();
    }

    /// <summary>Fills the card in, or returns false to keep it closed.</summary>
    protected abstract bool Prepare();

    protected virtual void OnClosed() { }

    protected void Bind(Button button, Action action) => button.Clicked += () =>
    {
        if (IsOpen)
            action();
    };

    protected void CloseSaying(string remark, EmojiType emoji)
    {
        DisableUI();
        Player.Say(remark, emoji);
    }
}
