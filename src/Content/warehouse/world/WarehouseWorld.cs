namespace Hashyard.Content;

/// <summary>The second location's scenery.</summary>
static class WarehouseWorld
{
    static readonly Mesh Lawn = new MeshBuilder().Floor(Vector3.Zero, 200, 120, Palette.Cream).Build();

    public static SceneObject Build() => Lawn.Model("World").Solid(new(400, 1, 400), center: new(0, -0.5f, 0));
}
