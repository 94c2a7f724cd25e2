namespace Hashyard.Game;

/// <summary>What the game gives its stage for speakers to make their bubbles from.</summary>
public sealed record ChatBubbleLook(Template pfChatBubble);

/// <summary>The remarks of one speaker, the one on display first. It sits on the speaker, and so goes when they go.</summary>
sealed class ChatQueue : Component
{
    public readonly record struct ChatBubbleData(
        Vector3 localPosition, EmojiType emojiType, string text, bool callerHandlesDestroy, SceneObject? about = null);

    readonly Queue<ChatBubbleData> messages = [];
    SceneObject? bubble;

    public int Count => messages.Count;

    public static ChatQueue Of(SceneObject speaker)
    {
        if (speaker.Get<ChatQueue>() is not { } queue)
            speaker.Add(queue = new ChatQueue());
        return queue;
    }

    public bool TryAdd(ChatBubbleData message)
    {
        if (Owner.IsGone || messages.Any(other => other.text == message.text))
            return false;
        messages.Enqueue(message);
        if (messages.Count == 1)
            DisplayNextMessage();
        return true;
    }

    protected override void OnFrame()
    {
        if (bubble is not { IsGone: true })
            return;
        bubble = null;
        messages.Dequeue();
        DisplayNextMessage();
    }

    void DisplayNextMessage()
    {
        if (!messages.TryPeek(out var message))
            return;
        bubble = Stage.Current.Get<ChatBubbleLook>().pfChatBubble.Spawn(Owner).At(message.localPosition);
        bubble.Require<ChatBubble>().Setup(message.emojiType, message.text);
        bubble.Get<ClearOfHud>()?.About = message.about;
        if (!message.callerHandlesDestroy)
            bubble.Destroy(ChatBubble.Seconds);
    }
}
