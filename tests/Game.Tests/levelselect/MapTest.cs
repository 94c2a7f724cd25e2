namespace Hashyard.Game.Tests;

public abstract class MapTest : IDisposable
{
    protected HeadlessGame game = new();

    protected GlobalData Global => game.Data.globalData;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits, and comes back to the map with only what the disk holds.</summary>
    protected void Restart()
    {
        game = game.Quit().StartIn(SceneNames.LevelSelection);
        game.Run(0.6f);
    }
}
