namespace Hashyard.Game;

/// <summary>Which location is loaded.</summary>
public enum SceneState { NotSupported, Level1Scene, Level2Scene, Level3Scene }

/// <summary>Where the game may write its save to disk by itself.</summary>
public enum SceneStateSave { NotSupported, LevelSelection, Level1Scene, Level2Scene, Level3Scene }
