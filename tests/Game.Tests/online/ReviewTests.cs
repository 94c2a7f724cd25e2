namespace Hashyard.Game.Tests;

public sealed class ReviewTests : IDisposable
{
    HeadlessGame game = new() { IsAskedToRate = true };

    public void Dispose() => game.Dispose();

    bool Asks(bool force)
    {
        ZK_ReviewManager.Review(force);
        game.Run(0.5f);
        if (game.FindButton("NotNow") is not { } later)
            return false;
        game.Click(later);
        return true;
    }

    [Theory]
    [InlineData(0, 0, true, false)]
    [InlineData(0, 2, true, true)]
    [InlineData(0, 2, false, false)]
    [InlineData(3, 0, true, true)]
    [InlineData(3, 0, false, false)]
    [InlineData(3, 2, false, true)]
    public void TheNextPromptWaitsForStartsAndHours(int restarts, int hours, bool force, bool asks)
    {
        game.StartIn();
        Assert.Equal((false, true), (Asks(force: false), Asks(force: true)));
        Preferences.SetString(ZK_ReviewManager.LastDateKey, $"{Clock.UtcNow.AddHours(-hours):o}");
        for (int start = 0; start < restarts; start++)
            game = game.Quit().StartIn();

        Assert.Equal(asks, Asks(force));
    }

    [Theory]
    [InlineData("SubmitRating Star_3 SubmitRating RateOnStore", 10)]
    [InlineData("Star_2 SubmitRating SubmitRating Term/Rate/Pace SubmitRating", 0)]
    public void ARatingEndsThePromptForGood(string presses, int diamonds)
    {
        game.StartIn();
        ZK_ReviewManager.Review(force: true);

        Array.ForEach(presses.Split(' '), button => game.Click(button));
        game.Run(2.5f);
        Preferences.DeleteKey(ZK_ReviewManager.LastDateKey);

        Assert.Equal((diamonds, false), (game.Data.globalData.diamonds, UiSystem.Current.IsCovered));
        Assert.False(Asks(force: true));
    }
}
