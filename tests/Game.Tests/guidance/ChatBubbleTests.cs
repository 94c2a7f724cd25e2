/*
 * Checks how speech bubbles queue, break their lines, keep inside the window and go away. xUnit
 * builds a new instance for each case, so every case has its own started headless game, which
 * Dispose ends. Remarks go in through the player or ChatBubble.EnqueueMessage, Run or Step moves
 * game time on, and Bubbles then reads back the texts on show.
 */
namespace Hashyard.Game.Tests;

public sealed class ChatBubbleTests : IDisposable
{
    readonly HeadlessGame game = new HeadlessGame().StartIn();

    static string[] Bubbles => [.. Scene.FindAll<ChatBubble>().Select(bubble => bubble.writer.label.Text)];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A line ends at the first space once it holds at least 8 characters: "and one" has 7 and so
    /// takes in "went". A space before a closing mark is passed over, so "faillites", already 9
    /// long, keeps its colon.
    /// </summary>
    [Theory]
    [InlineData("I founded three companies and one went bust", "I founded\nthree companies\nand one went\nbust")]
    [InlineData("J'ai fondé trois firmes, faillites : une", "J'ai fondé\ntrois firmes,\nfaillites :\nune")]
    [InlineData("Il a dit « bonjour » puis rien !", "Il a dit\n« bonjour »\npuis rien !")]
    public void LongRemarksBreakAtSpacesThatNoMarkHoldsOn(string text, string broken) =>
        Assert.Equal(broken, ChatBubble.InsertLineBreaks(text, 8));

    [Fact]
    public void RemarksTakeTurnsAndOneThatIsWaitingIsNotQueuedAgain()
    {
        foreach (string text in new[] { "One", "Two", "One", "Two" })
            PlayerController.Instance.Say(text, EmojiType.Thinking);

        // A bubble lasts about five seconds: "One" is still up at 4.9 and has given way by 5.2. At
        // 10.2 nothing follows "Two", so the repeats were dropped.
        game.Run(4.9f);
        Assert.Equal(["One"], Bubbles);
        game.Run(0.3f);
        Assert.Equal(["Two"], Bubbles);
        game.Run(5);
        Assert.Empty(Bubbles);

        PlayerController.Instance.Say("One", EmojiType.Thinking);
        Assert.Equal(["One"], Bubbles);
    }

    [Fact]
    public void AKeptBubbleHoldsUpTheNextAndASpeakerWhoGoesTakesTheRestAlong()
    {
        var speaker = game.Stage.Add(Node("Speaker"));
        foreach (string text in new[] { "One", "Two", "Three" })
            ChatBubble.EnqueueMessage(speaker, ChatBubble.Overhead, EmojiType.Happy, text, callerHandlesDestroy: true);
        game.Run(6);
        Assert.Equal(["One"], Bubbles);

        // The bubble is the speaker's first child; destroying it is what lets "Two" come up.
        speaker.FirstChild!.Destroy();
        game.Step(2);
        Assert.Equal(["Two"], Bubbles);

        // "Three" is still queued here and must go with its speaker.
        speaker.Destroy();
        game.Step(2);
        Assert.Empty(Bubbles);
    }

    /// <summary>Someone who speaks at the window's edge, on either side, is read whole: the remark keeps inside the window.</summary>
    [Theory]
    [InlineData(0.99f, 0.5f)]
    [InlineData(0.01f, 0.6f)]
    [InlineData(0.5f, 0.02f)]
    public void ARemarkSaidAtTheWindowsEdgeIsReadWhole(float across, float down)
    {
        game.Run(1);
        var camera = Camera.Main!;
        var floor = camera.ScreenToWorld(new Vector2(across, down) * Screen.Size, new Plane(Vector3.UnitY, 0));
        var speaker = game.Stage.Add(Node("Speaker").At(floor));
        ChatBubble.EnqueueMessage(speaker, ChatBubble.Overhead, EmojiType.Happy, "Welcome to the store, have a look round", callerHandlesDestroy: true);
        game.Run(1);

        var bubble = speaker.GetAllInChildren<ChatBubble>().Single().Owner.Require<Rect>();
        Assert.True(bubble.TryGetScreenArea(out var area));
        // Within a pixel: the panel is placed in the world, and comes back to the screen through the camera.
        Assert.True(area.Min.X > -1 && area.Min.Y > -1 && area.Max.X < Screen.Size.X + 1 && area.Max.Y < Screen.Size.Y + 1, $"{area}");
    }

    [Fact]
    public void ThePlayerGreetsABoostOnceAndMournsTheSameOne()
    {
        var player = PlayerController.Instance;
        GlobalGateway.Instance.maxBoostedWalkSpeed = true;
        player.UpgradePlayer();
        Assert.Equal(["Who needs teleportation with legs\nlike these?"], Bubbles);

        // Six seconds outlast the greeting, so an empty screen means that the second upgrade said
        // nothing.
        game.Run(6);
        player.UpgradePlayer();
        Assert.Empty(Bubbles);

        GlobalGateway.Instance.ResetMaxBoost();
        player.UpgradePlayer();
        Assert.Contains("turtle", Assert.Single(Bubbles));
    }
}
