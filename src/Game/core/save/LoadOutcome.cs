namespace Hashyard.Game;

/// <summary>Where the game that was loaded came from. The player is told of all but the first two.</summary>
public enum LoadOutcome
{
    Loaded,
    NewGame,
    RestoredBackup,
    NewGameAfterDamage,

    /// <summary>The save was missing and its backup took its place.</summary>
    RestoredMissingSave,

    /// <summary>
    /// The system does not let the game read the save (<see cref="SaveFile.Unreadable"/>). Its backup, or a new game, is
    /// played, and nothing is written until a later start can read it.
    /// </summary>
    Unreadable,
}
