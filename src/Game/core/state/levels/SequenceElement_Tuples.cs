namespace Hashyard.Game;

/// <summary>
/// A clue of the rock riddle: this rock is pressed in this place. Rocks above 6 do not exist and mark a false clue.
/// </summary>
public readonly record struct SequenceElement_Tuples(int rockValue, int order);
