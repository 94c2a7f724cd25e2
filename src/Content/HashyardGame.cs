namespace Hashyard.Content;

/// <summary>What a host tells the game about the machine it runs on.</summary>
/// <param name="DataFolder">Where the save, preferences, logs and reports live.</param>
public sealed record GameSetup(string DataFolder);

/// <summary>Puts the whole game on a stage. The window, the tests and the playtest tool all start here.</summary>
public static class HashyardGame
{
    public static void Start(Stage stage, GameSetup setup)
    {
        stage.Provide(setup);
    }
}
