/*
 * Checks how graphics quality follows the player's choice and the measured frame time. Each test
 * starts a CoreGame, feeds it frames of a fixed length through RunAt and then reads the shared
 * GraphicsSettings.Current, so the settings seen are those of the game started last.
 */
namespace Hashyard.Game.Tests;

public class DisplayTests
{
    static GraphicsSettings Graphics => GraphicsSettings.Current;

    [Theory]
    [InlineData(FramerateManager.Low, 0.75f, false)]
    [InlineData(FramerateManager.Medium, 0.75f, true)]
    [InlineData(FramerateManager.High, 1, true)]
    public void AChosenLevelHoldsAfterARestartAndOnASlowMachine(int level, float scale, bool postProcessing)
    {
        using var game = new CoreGame();
        FramerateManager.Instance.AdjustGraphicsSettingsBasedOnPlatform(level);

        game.Restart();
        RunAt(game, milliseconds: 100, seconds: 6);

        Assert.Equal((scale, postProcessing), (Graphics.RenderScale, Graphics.PostProcessing));
    }

    [Theory]
    [InlineData(30, FramerateManager.NotChosen, 0)]
    [InlineData(100, FramerateManager.Low, 1)]
    public void ASlowMachineIsDowngradedAndToldOnce(int milliseconds, int level, int popups)
    {
        using var game = new CoreGame();
        FramerateManager.Instance.autoOptimizePopup = new("Popup", () => Node("Popup").Tagged("Popup"));
        FramerateManager.Instance.AdjustGraphicsSettingsBasedOnPlatform(FramerateManager.NotChosen);

        RunAt(game, milliseconds, seconds: 16);

        // At 100 ms a frame the stored level becomes Low with a single popup, though the slowness
        // lasts all 16 seconds; at 30 ms the level stays NotChosen.
        Assert.Equal((level, popups), (FramerateManager.StoredLevel, Scene.FindAllTagged("Popup").Count));
        Assert.Equal(level != FramerateManager.Low, Graphics.PostProcessing);
    }

    [Fact]
    public void DynamicResolutionDropsAtOnceToNoLessThanHalfAndRecoversSlowly()
    {
        using var game = new CoreGame();
        var dynamic = game.Host.Stage.AddManager(new DynamicResolution());

        RunAt(game, milliseconds: 20, seconds: 0.5f);
        Assert.Equal(0.9f, Graphics.RenderScale, tolerance: 0.001f);
        // Three seconds of 40 ms frames would push the scale on down, so exactly 0.5 shows the
        // floor.
        RunAt(game, milliseconds: 40, seconds: 3);
        Assert.Equal(0.5f, Graphics.RenderScale);
        // A whole second of fast frames wins back only 0.0175, while half a second of slow ones
        // cost 0.1.
        RunAt(game, milliseconds: 5, seconds: 1);
        Assert.Equal(0.5175f, Graphics.RenderScale, tolerance: 0.001f);
        dynamic.Enabled = false;
        Assert.Equal(1, Graphics.RenderScale);
    }

    /// <summary>
    /// Sets both the reported frame time and the simulated step, so that they agree: 20 ms gives
    /// steps of 0.02 s.
    /// </summary>
    static void RunAt(CoreGame game, int milliseconds, float seconds)
    {
        (Graphics.LastFrameMilliseconds, game.Host.FrameSeconds) = (milliseconds, milliseconds / 1000f);
        game.Host.Run(seconds);
    }
}
