namespace Hashyard.Game;

/// <summary>Debris or an obstacle that gets cleared away.</summary>
public sealed class DestroyBuildingTypeSO : BuildingTypeSO;
