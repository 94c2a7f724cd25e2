namespace Hashyard.Game;

/// <summary>
/// The pad before a product, a checkout or the coffee counter. Its trigger sees only the player. A checkout is also used
/// from the counter behind it (<see cref="ShopCounter"/>); a visit lasts while the player is at either.
/// </summary>
public sealed class ShopInteractiveArea : Component
{
    public required ShopCard card;

    bool onPad, atCounter;

    protected override void OnTriggerEnter(SceneObject other) => Visit(ref onPad, true);

    protected override void OnTriggerExit(SceneObject other) => Visit(ref onPad, false);

    internal void CounterTouched(bool touching) => Visit(ref atCounter, touching);

    void Visit(ref bool zone, bool now)
    {
        bool was = onPad || atCounter;
        zone = now;
        if ((onPad || atCounter) == was)
            return;
        if (was)
            card.DisableUI();
        else
            card.EnableUI();
    }
}
