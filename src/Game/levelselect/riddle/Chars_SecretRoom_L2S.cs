namespace Hashyard.Game;

/// <summary>The button over the player's head that starts a talk; it springs out beside them.</summary>
public sealed class TalkButtonUI : InteractionUI
{
    public required Button talkButton;

    protected override Vector3 Target => Source + new Vector3(-1, 1.5f, 0);
}

/// <summary>Somebody who passes the time of day and then tells a story with two numbers in it, one line each time.</summary>
public sealed class Chars_SecretRoom_L2S : Component
{
    /// <summary>High enough that a story clears the talk button beside the player.</summary>
    public static readonly Vector3 BubblePlace = new(0, 2.6f, 0);

    public readonly List<string> talkText = [];
    public required TalkButtonUI talkButton;

    /// <summary>The one whose bubble shows.</summary>
    public required SceneObject chatBubbles;

    public int counter { get; private set; }

    protected override void OnCreated() => talkButton.talkButton.Clicked += Talk_Button;

    /// <summary>Fills a story's numbers: the rock first, then its place in the order.</summary>
    public void SetText(string template, int a, int b) =>
        talkText.Add(Terms.Fill(template, ("X1", a), ("X2", b)));

    protected override void OnTriggerEnter(SceneObject other) => talkButton.EnableUI();

    protected override void OnTriggerExit(SceneObject other)
    {
        talkButton.DisableUI();
        chatBubbles.DestroyChildren();
    }

    public void Talk_Button()
    {
        // The lines come a moment after the scene, and a click before then has nothing to say.
        if (talkText.Count == 0)
            return;
        chatBubbles.DestroyChildren();
        ChatBubble.EnqueueMessage(chatBubbles, BubblePlace, EmojiType.Thinking, talkText[counter], callerHandlesDestroy: true);
        counter = (counter + 1) % talkText.Count;
    }
}
