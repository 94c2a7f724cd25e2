namespace Hashyard.Content;

/// <summary>Every asset of the parents' home that a record can name. Each area of the game adds its own in one line.</summary>
public static partial class HomeAssets
{
    public static AssetTable Table => field ??=
    [
        .. HomeGuidance.Steps,
        .. HomeBalance.Vehicles,
        PlayerTable,
        .. HomeBalance.Miners, HomeBalance.Desktop, HomeBalance.GamingTower,
        .. HomeGrowth.Assets,
        .. HomeWorkers.Assets,
        .. HomeBalance.Coffee.All,
    ];
}
