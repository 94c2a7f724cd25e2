namespace Hashyard.Game;

/// <summary>
/// Slides a panel out of view and back, or zooms a phone app out of its icon. A new movement cancels the running one with its
/// completion, so the last call always decides whether the panel ends up shown.
/// </summary>
public sealed class FadeInOut : Component
{
    public const float SlideSeconds = 0.35f;
    const float ZoomSeconds = 0.2f;

    /// <summary>Eases the opening slides and both zooms.</summary>
    public Easing animationCurve = Ease.OutCubic;

    readonly TweenSlot movement = new();
    Vector3 appButtonPosition;

    Rect Rect => Owner.Require<Rect>();
    Vector3 OneDown => new(0, -Rect.Size.Y, 0);
    Vector3 OneRight => new(Rect.Size.X, 0, 0);

    public void OnOpen(float duration = SlideSeconds, Action? action = null) => SlideIn(OneDown, duration, action);

    public void OnOpenRight() => SlideIn(OneRight, SlideSeconds);

    public void OnOpenLeft() => SlideIn(-OneRight, SlideSeconds);

    public void OnClose() => SlideOut(3 * OneDown, SlideSeconds, Hide);

    public void OnCloseRight() => SlideOut(OneRight, SlideSeconds, Hide);

    public void OnCloseLeft() => SlideOut(-OneRight, SlideSeconds, Hide);

    /// <summary>Slides down and switches the parent's canvas off, which leaves the panel's components running.</summary>
    public void OnCloseCanvas(float duration = SlideSeconds, Action? action = null) => SlideOut(OneDown, duration, () =>
    {
        Owner.Parent?.Get<Canvas>()?.Enabled = false;
        action?.Invoke();
    });

    public void OpenApp(Rect icon, Group homeScreen)
    {
        homeScreen.Interactable = false;
        // Icons move up as apps are unlocked, so the point is taken anew each time.
        Owner.At(appButtonPosition = Rect.LocalPositionAt(icon.ScreenArea.Center)).Scaled(0);
        Owner.Require<Canvas>().Enabled = true;
        Zoom(Vector3.Zero, scale: 1, () => SetInteractable(true));
    }

    public void CloseApp(Group homeScreen)
    {
        SetInteractable(false);
        Zoom(appButtonPosition, scale: 0, () =>
        {
            homeScreen.Interactable = true;
            ShutApp();
        });
    }

    /// <summary>Switches an app's canvas off at once, even in the middle of a zoom.</summary>
    public void ShutApp()
    {
        movement.Cancel();
        Owner.At(Vector3.Zero).Scaled(1).Require<Canvas>().Enabled = false;
    }

    public void SetInteractable(bool interactable) => Owner.Get<Group>()?.Interactable = interactable;

    void Hide() => Owner.SetActive(false);

    void SlideIn(Vector3 from, float seconds, Action? action = null)
    {
        // A panel that is in view comes back from where it is, instead of jumping out first.
        if (!Rect.IsShown)
            Owner.LocalPosition = from;
        Owner.SetActive(true);
        movement.Replace(Tween.MoveLocal(Owner, Vector3.Zero, seconds, animationCurve).OnComplete(() =>
        {
            SetInteractable(true);
            action?.Invoke();
        }));
    }

    void SlideOut(Vector3 by, float seconds, Action hide) =>
        movement.Replace(Tween.MoveLocal(Owner, Owner.LocalPosition + by, seconds, Ease.OutExpo).OnComplete(() =>
        {
            Owner.LocalPosition = Vector3.Zero;
            hide();
        }));

    void Zoom(Vector3 to, float scale, Action done) => movement.Replace(
        Tween.MoveLocal(Owner, to, ZoomSeconds, animationCurve),
        Tween.Scale(Owner, scale, ZoomSeconds, animationCurve).OnComplete(done));
}
