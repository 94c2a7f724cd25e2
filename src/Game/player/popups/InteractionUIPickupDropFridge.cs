using Food = Hashyard.Game.SupermarketBuildingTypeSO.SupermarketType;

namespace Hashyard.Game;

public interface IFridge : IStockedStation
{
    int Stock(Food food);

    /// <summary>Hands a meal to the player, or refuses with feedback of its own.</summary>
    void StartPickUpCoroutine(Food food);
}

/// <summary>The popup of the <see cref="IFridge"/> above it: Drop, and a button with a count for each food in stock.</summary>
public sealed class InteractionUIPickupDropFridge : InteractionUIDrop
{
    public sealed record Choice(Food Food, Button Button, Label Counter);

    public required IReadOnlyList<Choice> choices;

    IFridge Fridge => Owner.GetInParents<IFridge>()!;

    public override void UpdateButtonStatus()
    {
        base.UpdateButtonStatus();
        foreach (var (food, button, counter) in choices)
        {
            int stock = Fridge.Stock(food);
            button.Owner.SetActive(stock > 0);
            counter.Text = $"{stock}";
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var choice in choices)
            choice.Button.Clicked += () => PickUp(choice.Food);
    }

    void PickUp(Food food)
    {
        Fridge.StartPickUpCoroutine(food);
        UpdateButtonStatus();
    }
}
