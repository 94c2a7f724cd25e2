/*
 * Holds the template of the speech bubble: a tail and a row of emoji and text on a world panel.
 * The text goes through a ZK_TextWriter, which ChatBubble receives along with the emoji image and
 * the icons to choose from.
 */
namespace Hashyard.Content;

public static class Bubbles
{
    const float TimePerCharacter = 0.05f, TailSide = 20;

    /// <summary>
    /// The tail is a square turned by 45 degrees and pinned at -20 / 2 + 2 = -8, so a corner sticks
    /// out below the row; the panel's bottom padding of 10 leaves room for it. Order 1 ranks the
    /// bubble above the quest arrow, whose canvas has -1.
    /// </summary>
    public static readonly Template Chat = new("ChatBubble", () => Ui.WorldPanel("ChatBubble",
            Ui.Stack(
                    Ui.Stack().Named("Tail").Size(TailSide).Skinned(new(Tone.Paper.Bottom, 4) { Shadow = 5 })
                        .Pin(Anchor.Bottom, 0, -TailSide / 2 + 2).Rotated(0, 0, 45).Bind(out Rect tail),
                    Ui.Row(
                            Ui.Picture(out var emoji, Icons.Happy, 40),
                            Ui.Text(out var label, "", Styles.Strong.Sized(19)).Align(Anchor.Left))
                        .Pad(10, 8, 18, 8).Skinned(Tone.Paper.Flat(22) with { Shadow = 4 }))
                .PopsIn())
        .Pad(0, 0, 0, TailSide / 2)
        .With<Canvas>(canvas => canvas.Order = 1).KeptClearOfHud(andPopups: true, tail: tail)
        .Add(new ZK_TextWriter { label = label, timePerCharacter = TimePerCharacter }, out var writer)
        .Add(new ChatBubble
        {
            emoji = emoji,
            writer = writer,
            happyEmoji = Icons.Happy,
            angryEmoji = Icons.Angry,
            sleepEmoji = Icons.Sleep,
            thinkingEmoji = Icons.Thinking,
            thiefEmoji = Icons.Thief,
        }));
}
