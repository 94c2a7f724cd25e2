namespace Hashyard.Game;

/// <summary>One toast. Its object holds the place in the stack, while the card on it slides in and fades.</summary>
public sealed class MessagePanel : Component
{
    const float DisplayDuration = 3, FadeDuration = 0.5f, SlideDistance = 100;

    public required Label messageText;
    public required Group canvasGroup;

    readonly TweenSlot shift = new();

    public void DisplayMessage(string message, Action onFinished)
    {
        messageText.Text = message;
        canvasGroup.Alpha = 0;
        Tween.MoveLocal(canvasGroup.Owner.At(SlideDistance, 0, 0), Vector3.Zero, FadeDuration, Ease.OutCubic);
        Tween.Alpha(canvasGroup, 1, FadeDuration)
            .Then(Tween.Alpha(canvasGroup, 0, FadeDuration).Delayed(DisplayDuration)).OnComplete(onFinished);
    }

    public void ShiftTo(Vector3 slot, float seconds) => shift.Replace(Tween.MoveLocal(Owner, slot, seconds));
}
