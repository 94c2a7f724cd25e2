namespace Hashyard.Game;

/// <summary>The pad before a product, a checkout or the coffee counter. Its trigger sees only the player.</summary>
public sealed class ShopInteractiveArea : Component
{
    public required ShopCard card;

    protected override void OnTriggerEnter(SceneObject other) => card.EnableUI();

    protected override void OnTriggerExit(SceneObject other) => card.DisableUI();
}
