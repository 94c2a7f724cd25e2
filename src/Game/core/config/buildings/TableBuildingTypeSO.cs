namespace Hashyard.Game;

/// <summary>An assembly table of the first location.</summary>
public sealed class TableBuildingTypeSO : BuildingTypeSO;
