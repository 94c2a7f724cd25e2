using Food = Hashyard.Game.SupermarketBuildingTypeSO.SupermarketType;

namespace Hashyard.Game;

/// <summary>The crates that fill a fridge's free slots, leaving it as near to a third of each food as can be.</summary>
public readonly record struct FridgeRefill(int Burgers, int Vegetables, int Pizzas)
{
    public static FridgeRefill For(FridgeSystem station) => For(station.fridge.frdigeBuildingTypeSO.maxSlots,
        station.Stock(Food.BURGER), station.Stock(Food.VEGETABLES), station.Stock(Food.PIZZA));

    public static FridgeRefill For(int maxSlots, int burgers, int vegetables, int pizzas)
    {
        int free = maxSlots - burgers - vegetables - pizzas;
        if (free <= 0)
            return default;
        int moreBurgers = Math.Max(0, (maxSlots + 2) / 3 - burgers), moreVegetables = Math.Max(0, (maxSlots + 1) / 3 - vegetables);
        float ratio = free / (float)(moreBurgers + moreVegetables + Math.Max(0, maxSlots / 3 - pizzas));
        (moreBurgers, moreVegetables) = ((int)(ratio * moreBurgers), (int)(ratio * moreVegetables));
        return new(moreBurgers, moreVegetables, free - moreBurgers - moreVegetables);
    }
}
