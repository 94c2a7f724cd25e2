namespace Hashyard.Game;

/// <summary>Someone who works in a shop and only ever talks.</summary>
public abstract class ShopStaff : Component
{
    public required Animator animator;

    /// <summary>Says one of a run of numbered lines, in one of the voices.</summary>
    protected void Say((string Name, int First, int Last) lines, EmojiType emoji, string[] voices)
    {
        string line = Terms.Get($"Term/Employee/{lines.Name}{Rng.Range(lines.First, lines.Last + 1)}");
        ChatBubble.EnqueueMessage(Owner, ChatBubble.Overhead, emoji, line, Rng.Pick(voices));
        animator.SetTrigger(emoji == EmojiType.Angry ? "Talk2" : "Talk1");
    }
}
