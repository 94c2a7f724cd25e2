namespace Hashyard.Content;

/// <summary>All of the parents' home and its street that is there before anything is bought.</summary>
public static class HomeWorld
{
    public static SceneObject Build()
    {
        var garage = HomeLayout.Garage;
        return Node("World")
            .Add(new WalkableArea { Area = new(new(garage.MinX, 0, garage.MinZ), new(garage.MaxX, 2, 1)) })
            .Child(Neighbourhood.Build(), ParentsHouse.Build(), ParentsGarden.Build(), SatornStore.Build(), CoffeeHouse.Build());
    }
}
