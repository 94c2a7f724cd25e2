namespace Hashyard.Content;

public static partial class HomeAssets
{
    public static readonly TableBuildingTypeSO PlayerTable = WorkTables.Player(index: 24, HomeLayout.FacingGarden);
}
