namespace Hashyard.Game;

/// <summary>Where the game that was loaded came from. The player is told of the last two.</summary>
public enum LoadOutcome { Loaded, NewGame, RestoredBackup, NewGameAfterDamage }
