/*
 * Speaks a random line when a greeting or a miner purchase is broadcast, with the range of lines
 * chosen by the kind of clerk.
 */
namespace Hashyard.Game;

/// <summary>A clerk, who greets customers and thanks them.</summary>
public sealed class NPC_SatornEmployee : ShopStaff
{
    public enum Employee { SATORN, COFFEESHOP }

    public required Employee employee;
    public required string[] soundEffects;

    protected override void OnCreated()
    {
        NPC_SatornGreetingTrigger.onGreetingEnter.Subscribe(this, Greeting);
        ShopInteractiveAreaUI.OnShoppingCartBought.Subscribe(this, Purchase);
    }

    /// <summary>
    /// Both ends of a range can be spoken: a SATORN clerk says Greeting9 to Greeting12, and never
    /// the coffee lines.
    /// </summary>
    void Greeting() => Say(
        employee == Employee.SATORN ? ("Greeting", 9, 12)
        : LocationController.Instance.currentLevel.coffeeMachineBought ? ("Coffee", 1, 7)
        : ("Greeting", 1, 8),
        EmojiType.Happy, soundEffects);

    void Purchase() => Say(employee == Employee.SATORN ? ("Purchase", 9, 14) : ("Purchase", 1, 8), EmojiType.Happy, soundEffects);
}
