/*
 * Checks when the rating prompt may appear and what ends it. Tests call ZK_ReviewManager.Review,
 * let the game run and look for the NotNow button, whose presence means that the prompt is open. A
 * request made at a bad moment is kept and shown later, so several tests first create an obstacle,
 * see that nothing opens, then remove it.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class ReviewTests : IDisposable
{
    /// <summary>
    /// Not readonly, because a restart replaces it with the game that Quit returns; Dispose then
    /// closes the latest one.
    /// </summary>
    HeadlessGame game = new() { IsAskedToRate = true };

    public void Dispose() => game.Dispose();

    bool Asks(bool force)
    {
        ZK_ReviewManager.Review(force);
        game.Run(0.5f);
        if (game.FindButton("NotNow") is not { } later)
            return false;
        // An open prompt is dismissed again, so a later call starts from an uncovered screen.
        game.Click(later);
        return true;
    }

    /// <summary>
    /// A forced request needs either enough starts or enough hours since the last prompt, an
    /// unforced one needs both: 3 starts and 0 hours pass when forced but not otherwise, and 3
    /// starts with 2 hours pass either way.
    /// </summary>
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
        // Moves the date of the last prompt back in the round-trip format, in place of waiting for
        // hours of game time.
        Preferences.SetString(ZK_ReviewManager.LastDateKey, $"{Clock.UtcNow.AddHours(-hours):o}");
        for (int start = 0; start < restarts; start++)
            game = game.Quit().StartIn();

        Assert.Equal(asks, Asks(force));
    }

    [Theory]
    [InlineData("toast")]
    [InlineData("dialog")]
    [InlineData("popup")]
    public void ThePromptWaitsUntilNothingElseIsSaid(string saying)
    {
        game.StartIn(arrange: data =>
        {
            // With 103 of 105 experience, the 5 points added below pass the limit and open the
            // level-up popup.
            var home = data.FindLevel(SceneNames.Level1)!;
            // A second run at home, whose father has nothing to say at the level-up.
            (home.level, home.exp, home.maxExp, home.prestigeLevel) = (4, 103, 105, 2);
        });
        var dialogs = TutorialSpeaker.Instance.dialogs;
        // Each case pairs a test for "still being said" with the action that ends it. A toast runs
        // out by itself, the dialog takes two taps of Space, and the popup is closed by its Claim
        // button.
        var (isSaid, stop) = saying switch
        {
            "toast" => (() => MessageManager.Instance.IsBusy, () => { }),
            "dialog" => (() => !dialogs.IsQuiet, () => Array.ForEach([Key.Space, Key.Space], game.Tap)),
            _ => ((Func<bool>)(() => UiSystem.Current.IsCovered), (Action)(() => game.Click("Claim"))),
        };
        if (saying == "toast")
            MessageManager.SendMessage("Well done", MessageManager.MessageColor.Yellow);
        else if (saying == "dialog")
            dialogs.QueueTutorialSpeaker(new(Speaker.Father, "Well done"));
        else
            GlobalGateway.Instance.AddExp(5);
        game.RunUntil(isSaid, withinSeconds: 5);

        ZK_ReviewManager.Review(force: true);
        game.Run(2);
        // Confirms that the obstacle lasted the whole two seconds; otherwise the missing prompt
        // would prove nothing.
        Assert.True(isSaid());
        Assert.Null(game.FindButton("NotNow"));
        stop();
        game.RunUntil(() => !isSaid(), withinSeconds: 5);
        // The prompt does not open in the same moment the obstacle ends, but must follow within a
        // second.
        Assert.Null(game.FindButton("NotNow"));
        game.RunUntil(() => game.FindButton("NotNow") is not null, withinSeconds: 1);
    }

    /// <summary>A player on the way with a load is not stopped by the prompt: it comes up once the load is put down.</summary>
    [Fact]
    public void ThePromptWaitsUntilTheHandsAreEmpty()
    {
        game.StartWithVehicle("Car", Transport.State.SATORN, home => home.AddBoxes(1, Miner.State.CARRY)).Run(1);
        // Guards the setup: with empty hands the prompt would have no reason to wait.
        Assert.False(PlayerController.Instance.hands.IsEmpty);

        ZK_ReviewManager.Review(force: true);
        game.Run(2);
        Assert.Null(game.FindButton("NotNow"));
        game.LoadTrunk();
        game.RunUntil(() => game.FindButton("NotNow") is not null, withinSeconds: 2);
    }

    /// <summary>One who crosses an offer's pad is not stopped on it by the prompt, which would leave them paying: it waits.</summary>
    [Fact]
    public void ThePromptWaitsUntilThePlayerIsOffAnOffer()
    {
        var offer = HomeShelves.Offer(1, ShelfSize.Small);
        game.StartIn(arrange: data =>
        {
            var home = data.FindLevel(SceneNames.Level1)!;
            (data.globalData.money, home.firstStart) = (5000, false);
            // The list is replaced by this single open offer, so no other pad can lie where the
            // player is moved to.
            home.buyAreaClassList = [BuyAreaClass.Open(offer, prestigeLevel: 1)];
        }).GetUp();
        game.Run(1);
        PlayerController.Instance.Owner.Position = offer.position;
        game.Run(0.2f);

        ZK_ReviewManager.Review(force: true);
        game.Run(0.5f);
        Assert.Null(game.FindButton("NotNow"));
        // Three units to the side takes the player off the pad, and the waiting request must then
        // open by itself.
        PlayerController.Instance.Owner.Position = offer.position + new Vector3(3, 0, 0);
        game.RunUntil(() => game.FindButton("NotNow") is not null, withinSeconds: 2);
    }

    /// <summary>
    /// Each row is a list of button names to click in turn. Three stars lead on to the store button
    /// and pay 10 diamonds, while two stars lead to a question about what was wrong and pay none.
    /// The first row also presses SubmitRating before any star is chosen.
    /// </summary>
    [Theory]
    [InlineData("SubmitRating Star_3 SubmitRating RateOnStore", 10)]
    [InlineData("Star_2 SubmitRating SubmitRating Term/Rate/Pace SubmitRating", 0)]
    public void ARatingEndsThePromptForGood(string presses, int diamonds)
    {
        game.StartIn();
        ZK_ReviewManager.Review(force: true);

        Array.ForEach(presses.Split(' '), button => game.Click(button));
        game.Run(2.5f);
        // With the stored date gone, the time since the last prompt cannot be what holds the next
        // one back; the refusal has to come from the rating itself.
        Preferences.DeleteKey(ZK_ReviewManager.LastDateKey);

        Assert.Equal((diamonds, false), (game.Data.globalData.diamonds, UiSystem.Current.IsCovered));
        Assert.False(Asks(force: true));
    }
}
