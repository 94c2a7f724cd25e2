namespace Hashyard.Game;

/// <summary>A kitchen stove.</summary>
public sealed class StoveBuildingTypeSO : BuildingTypeSO;
