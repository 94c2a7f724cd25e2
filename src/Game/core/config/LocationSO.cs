namespace Hashyard.Game;

/// <summary>A place the teleporter can reach.</summary>
public sealed record LocationSO(Vector3 worldLocation);
