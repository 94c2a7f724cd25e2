namespace Hashyard.Content;

/// <summary>What a level of the warehouse or the hill station may bring, as its level-up card lists it.</summary>
static class StaffPerks
{
    public static readonly Perk
        Technician = new(Icons.Hammer, "Technician"), Engineer = new(Icons.Wrench, "Engineer"), Cook = new(Icons.Worker, "Stove and cook"),
        Extensions = new(Icons.Box, "More storage"), NewFridge = new(Icons.Snowflake, "New fridge"), DiningTable = new(Icons.Food, "Kitchen table"),
        FreeChest = new(Icons.Chest, "Free chest"), CommonCard = new(Icons.Card, "Common card"),
        Kitchen = new(Icons.Food, "Kitchen"), Groceries = new(Icons.Cart, "Supermarket");
}
