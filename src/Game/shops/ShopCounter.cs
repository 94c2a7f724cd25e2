namespace Hashyard.Game;

/// <summary>
/// Around a checkout's counter, as far as a player pressed against it stands: one who brings the goods up to the till, at
/// the counter's end, is at the checkout as much as one on its pad.
/// </summary>
public sealed class ShopCounter : Component
{
    ShopInteractiveArea Area => field ??= Owner.Parent!.Require<ShopInteractiveArea>();

    protected override void OnTriggerEnter(SceneObject other) => Area.CounterTouched(true);

    protected override void OnTriggerExit(SceneObject other) => Area.CounterTouched(false);
}
