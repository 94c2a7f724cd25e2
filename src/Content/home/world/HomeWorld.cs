using static Hashyard.Content.HomeLayout;
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>All of the parents' home that is there before anything is bought.</summary>
static class HomeWorld
{
    static readonly Mesh[] Floors = new MeshBuilder()
        .Add(Ground.Lawn(100, 100))
        .Add(Ground.Tiles(Garage.Width, Garage.Depth, Sand, Tile), Garage.Center)
        .Add(Ground.Planks(Bedroom.Width, Bedroom.Depth, Pine), Bedroom.Center)
        .Add(Furniture.Bed(Blue), Bed)
        .Build().Chunks();

    public static SceneObject Build() => Floors.Model("World").Solid(new(100, 1, 100), center: new(0, -0.5f, 0))
        .Add(new WalkableArea { Area = new(new(Garage.MinX, 0, Garage.MinZ), new(Garage.MaxX, 2, 1)) });
}
