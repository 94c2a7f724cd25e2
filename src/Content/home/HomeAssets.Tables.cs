namespace Hashyard.Content;

public static partial class HomeAssets
{
    /// <summary>Both tables face the garden, one behind the other along z, which is the tables' local x.</summary>
    public static readonly TableBuildingTypeSO PlayerTable = WorkTables.Player(index: 24, HomeLayout.FacingGarden,
        neighbours: Math.Abs(HomeLayout.Tables[1].Building.Z - HomeLayout.Tables[0].Building.Z));
}
