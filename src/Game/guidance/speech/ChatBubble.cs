namespace Hashyard.Game;

public enum EmojiType { Happy, Angry, Sleep, Thinking, Thief }

/// <summary>A short remark above someone's head. Each speaker shows one at a time, and queues no text twice.</summary>
public sealed class ChatBubble : Component
{
    public const float Seconds = 5;

    const int LineLength = 30;

    /// <summary>Where a bubble stands over a person.</summary>
    public static readonly Vector3 Overhead = new(0, 2, 0);

    public required Sprite happyEmoji, angryEmoji, sleepEmoji, thinkingEmoji, thiefEmoji;
    public required Image emoji;
    public required ZK_TextWriter writer;

    /// <param name="text">Already translated.</param>
    /// <param name="playSound">Pops, unless the message has to wait.</param>
    /// <param name="callerHandlesDestroy">The bubble, a child of the parent, stays until the caller destroys it.</param>
    /// <param name="about">What the remark speaks of, which it is drawn clear of.</param>
    public static void EnqueueMessage(SceneObject parent, Vector3 localPosition, EmojiType emojiType, string text,
        bool playSound = true, bool callerHandlesDestroy = false, SceneObject? about = null)
    {
        var queue = ChatQueue.Of(parent);
        if (queue.TryAdd(new(localPosition, emojiType, text, callerHandlesDestroy, about)) && playSound && queue.Count == 1)
            Audio.Play(Sounds.Pop);
    }

    /// <param name="soundEffect">The speaker's voice, heard at once even if the message has to wait.</param>
    public static void EnqueueMessage(SceneObject parent, Vector3 localPosition, EmojiType emojiType, string text,
        string soundEffect, bool callerHandlesDestroy = false)
    {
        if (ChatQueue.Of(parent).TryAdd(new(localPosition, emojiType, text, callerHandlesDestroy)) && soundEffect != "")
            Audio.Play(soundEffect, at: parent);
    }

    /// <summary>
    /// Breaks at the first space after every <paramref name="interval"/> characters, but not at the space that French
    /// sets inside guillemets and before a colon or an exclamation mark, which would begin a line with the mark.
    /// </summary>
    public static string InsertLineBreaks(string text, int interval)
    {
        char[] letters = text.ToCharArray();
        for (int i = 0, lineStart = 0; i < letters.Length; i++)
        {
            bool joins = (i + 1 < letters.Length && letters[i + 1] is ':' or ';' or '!' or '?' or '»') || (i > 0 && letters[i - 1] == '«');
            if (letters[i] == ' ' && i - lineStart >= interval && !joins)
                (letters[i], lineStart) = ('\n', i + 1);
        }
        return new(letters);
    }

    internal void Setup(EmojiType emojiType, string text)
    {
        emoji.Sprite = GetEmojiSprite(emojiType);
        writer.Write(InsertLineBreaks(text, LineLength));
    }

    Sprite GetEmojiSprite(EmojiType emojiType) => emojiType switch
    {
        EmojiType.Happy => happyEmoji,
        EmojiType.Sleep => sleepEmoji,
        EmojiType.Thinking => thinkingEmoji,
        EmojiType.Thief => thiefEmoji,
        _ => angryEmoji,
    };
}
