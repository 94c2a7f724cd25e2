namespace Hashyard.Game;

/// <summary>A line of the level-up popup; the description is the end of its term key.</summary>
public sealed record Perk(Sprite sprite, string description);
