/*
 * Translates scene names into locations. The same strings find the saved records, so changing a
 * level's constant would leave its existing record unfound.
 */
namespace Hashyard.Game;

/// <summary>A location's scene name is also the key of its record in the save.</summary>
public static class SceneNames
{
    public const string Loading = "LoadingScene";
    public const string Character = "CharScene";
    public const string LevelSelection = "LevelSelection";
    public const string Level1 = "Level1Scene";
    public const string Level2 = "Level2Scene";
    public const string Level3 = "Level3Scene";

    /// <summary>
    /// Any other name, null included, gives NotSupported, so the menu scenes do not count as
    /// locations.
    /// </summary>
    public static SceneState LocationOf(string? sceneName) => sceneName switch
    {
        Level1 => SceneState.Level1Scene,
        Level2 => SceneState.Level2Scene,
        Level3 => SceneState.Level3Scene,
        _ => SceneState.NotSupported,
    };

    public static bool IsLocation(string? sceneName) => LocationOf(sceneName) != SceneState.NotSupported;
}
