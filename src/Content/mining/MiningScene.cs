namespace Hashyard.Content;

public static class MiningScene
{
    /// <summary>What every location needs for mining besides its shelves: the coin piles, the shelf panel and the fans.</summary>
    public static SceneObject Build(IEnumerable<Vector3> pileCorners) => Node("Mining")
        .Child(pileCorners.Select(Coins.Pile))
        .Child(ShelfPanel.Build(), Node("Fans").Add(new SpinningFans { Mesh = MinerShape.Rotor }));
}
