/*
 * Prices one kind of coffee and, once paid for, files its record in the level's list and spawns
 * its object.
 */
namespace Hashyard.Game;

public sealed class CoffeeProduct(CoffeeBuildingTypeSO kind) : Product(TermGroup + kind.name, kind.price)
{
    const string TermGroup = "Term/SO/Coffee/";

    public CoffeeBuildingTypeSO Kind => kind;

    public string DescriptionTerm => TermGroup + kind.description;

    public override int Diamonds => kind.diamondPrice;

    /// <summary>Puts a new one into the player's hands.</summary>
    public void Grant()
    {
        // The zero pose is temporary: PutInHands writes the place in the stack into this record.
        var coffee = new Coffee { state = Coffee.State.Carry, amount = kind.amount }.Of(kind, Vector3.Zero, Quaternion.Identity);
        Location.currentLevel.coffeeList.Add(coffee);
        Location.SpawnCoffee(coffee, holder: null).PutInHands();
    }
}
