/*
 * Plays the secret-room keypad as a player would: the fixture starts a headless game on the first
 * level with a known PIN and walks to the pad, and the tests click digit buttons and press Enter
 * through Type. Results are read from the level data, the buttons on screen and how far the player
 * can walk. Time limits pass by moving the game's clock, not by waiting.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class KeypadTests : IDisposable
{
    /// <summary>
    /// Kept as text so that the leading zero is typed too.
    /// </summary>
    const string Pin = "04217";

    HeadlessGame game = new HeadlessGame().StartIn(arrange: data => data.FindLevel(SceneNames.Level1)!.secretRoomPin = Pin);

    public KeypadTests() => game.WalkTo(HomeLayout.Keypad);

    static BaseLevelData Level => GlobalGateway.Instance.Level;
    static SecretRoomManager Keypad => Assert.Single(Scene.FindAll<SecretRoomManager>());

    public void Dispose() => game.Dispose();

    void Type(string code)
    {
        foreach (char digit in code)
            game.Click($"Digit{digit}");
        game.Tap(Key.Enter);
    }

    [Fact]
    public void TheDigitsOnThePlatesOpenTheDoorForGood()
    {
        Assert.False(game.WalkTo(HomeLayout.SecretCoins));
        Type(string.Concat(Keypad.hiddenFields.Select(plate => plate.Text)));
        Assert.True(AppManager.Instance.dogecoinWallet!.ActiveSelf);

        game = game.Quit().StartIn();

        Assert.True(game.WalkTo(HomeLayout.SecretCoins));
        Assert.Contains(Level.Tasks, task => task.isCompleted && task.taskMissionSO.id == TaskIds.SecretRoomOpened.Home);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoWrongCodesLockThePadUntilTheWindowLapsesOrIsReset(bool waits)
    {
        Type("123");
        Type("11111");
        // Enter has now been pressed three times, but only the full 11111 counts: neither the
        // short 123 nor an empty entry uses up an attempt.
        game.Tap(Key.Enter);
        Assert.Equal(1, Level.attempts);
        Type("22222");
        Assert.Null(game.FindButton("Digit1"));

        if (waits)
            game.Clock.UtcNow += TimeSpan.FromHours(3);
        else
            game.Click("TryAgain");
        Type(Pin);

        Assert.True(Level.secretRoomUnlocked);
    }

    [Fact]
    public void AHintComesEveryThreeHoursUntilAllFiveAreTaken()
    {
        game.Click("Hints");
        for (int hint = 1; hint <= 5; hint++)
        {
            game.Click("GetHint", withinSeconds: 2);
            game.Clock.UtcNow += TimeSpan.FromHours(2.9);
            game.Run(2);
            Assert.Equal((hint, null), (Level.unlockedHints, game.FindButton("GetHint")));
            // Completes the three hours, so the next round finds the button within two seconds.
            game.Clock.UtcNow += TimeSpan.FromHours(0.1);
        }
        game.Run(2);
        Assert.Null(game.FindButton("GetHint"));
    }
}
