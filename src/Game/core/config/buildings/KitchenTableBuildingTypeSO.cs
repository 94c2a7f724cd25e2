namespace Hashyard.Game;

/// <summary>A table where workers eat.</summary>
public sealed class KitchenTableBuildingTypeSO : BuildingTypeSO;
