/*
 * Runs a headless game in the home level with one open offer or none, and lets derived tests place
 * the player, pass time and reload. Start has to come first, because Level and Open read the
 * running game through the gateway singleton. Restart puts the reloaded game in the game field, so
 * Dispose ends the latest one.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

/// <summary>The real home, with chosen offers open and the player set down on them.</summary>
public abstract class BuildingTest : IDisposable
{
    protected HeadlessGame game = new();

    protected static GlobalGateway Gateway => GlobalGateway.Instance;
    protected static BaseLevelData Level => Gateway.Level;
    protected static IEnumerable<AreaTypeSO> Open => Level.buyAreaClassList.Select(record => record.areaTypeSO);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(float money, AreaTypeSO? offer, Action<BaseLevelData>? arrange = null) => game.StartIn(arrange: data =>
    {
        var home = data.FindLevel(SceneNames.Level1)!;
        (data.globalData.money, home.firstStart) = (money, false);
        home.buyAreaClassList = offer is null ? [] : [BuyAreaClass.Open(offer, prestigeLevel: 1)];
        // The caller's changes come last, so they can replace what is set above, such as the
        // offer's price.
        arrange?.Invoke(home);
    }).GetUp();

    protected void Restart(float secondsAway = 0, bool crash = false, Action<BaseLevelData>? arrange = null)
    {
        game = game.Quit(TimeSpan.FromSeconds(secondsAway), crash)
            .StartIn(arrange: data => arrange?.Invoke(data.FindLevel(SceneNames.Level1)!));
        game.Step(2);
    }

    protected void StandAt(Vector3 place, float seconds)
    {
        game.GetUp();
        PlayerController.Instance.Owner.Position = place;
        game.Run(seconds);
    }

    protected void StepAside() => StandAt(HomeLayout.ParkingExit, 0.5f);
}
