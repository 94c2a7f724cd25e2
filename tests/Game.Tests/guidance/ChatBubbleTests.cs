namespace Hashyard.Game.Tests;

public sealed class ChatBubbleTests : IDisposable
{
    readonly HeadlessGame game = new HeadlessGame().StartIn();

    static string[] Bubbles => [.. Scene.FindAll<ChatBubble>().Select(bubble => bubble.writer.label.Text)];

    public void Dispose() => game.Dispose();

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

        speaker.FirstChild!.Destroy();
        game.Step(2);
        Assert.Equal(["Two"], Bubbles);

        speaker.Destroy();
        game.Step(2);
        Assert.Empty(Bubbles);
    }

    [Fact]
    public void ThePlayerGreetsABoostOnceAndMournsTheSameOne()
    {
        var player = PlayerController.Instance;
        GlobalGateway.Instance.maxBoostedWalkSpeed = true;
        player.UpgradePlayer();
        Assert.Equal(["Who needs teleportation with legs\nlike these?"], Bubbles);

        game.Run(6);
        player.UpgradePlayer();
        Assert.Empty(Bubbles);

        GlobalGateway.Instance.ResetMaxBoost();
        player.UpgradePlayer();
        Assert.Contains("turtle", Assert.Single(Bubbles));
    }
}
