namespace Hashyard.Game;

/// <summary>The entrance of an object that the compass reveals. It is called while the object is still hidden.</summary>
public interface ISpawn
{
    void Spawn();
}

/// <summary>Takes the camera away from the player for a moment, to show something new or the next thing to do.</summary>
public partial class Compass : Singleton<Compass>
{
    protected const int TourPriority = 15;
    const int HighlightPriority = 30;
    const float VisitSize = 5, VisitStay = 1, PositionVisitDelay = 1.5f;

    public required CameraBrain cameraBrain;
    public required VirtualCamera compassVirtualCamera, highlightVirtualCamera;
    public required Button button;

    /// <summary>Every button that moves the camera. They are locked while it is away.</summary>
    public readonly List<Button> guidanceButtons = [];

    readonly Queue<HighlightStruct> highlightTransitions = [];
    bool isHighlighting;

    readonly record struct HighlightStruct(SceneObject? transform, float orthoSize, float stayTime);

    float Blend => cameraBrain.BlendSeconds;

    /// <summary>Shows an object, after the highlights and new objects that are already waiting.</summary>
    public void Highlight(SceneObject? transform, float orthoSize, float stayTime)
    {
        highlightTransitions.Enqueue(new(transform, orthoSize, stayTime));
        StartHighlights();
    }

    /// <param name="position">Local to the highlight camera's parent; zero stands for where that camera is.</param>
    /// <param name="action">Called once the camera is back, and not at all if this was already the last spot shown.</param>
    public void SetNewHighlightPositionAndTransition(Vector3 position, Action? action = null)
    {
        var camera = highlightVirtualCamera;
        if (camera.Owner.LocalPosition.SameAs(position))
            return;
        camera.Follow = null;
        if (!position.SameAs(Vector3.Zero))
            camera.Owner.LocalPosition = position;
        StartRoutine(Visit(camera, HighlightPriority, VisitSize, VisitStay, PositionVisitDelay, action));
    }

    protected override void OnCreated() => Bind(button, CheckCompass);

    protected void Bind(Button guidanceButton, Action action)
    {
        guidanceButtons.Add(guidanceButton);
        guidanceButton.Clicked += action;
    }

    protected virtual void CompassInteractable(bool interactable)
    {
        foreach (var guidanceButton in guidanceButtons)
            guidanceButton.Interactable = interactable;
    }

    protected IEnumerator<Wait> Visit(
        VirtualCamera camera, int priority, float orthoSize, float stayTime, float delay = 0, Action? action = null)
    {
        CompassInteractable(false);
        if (delay > 0)
            yield return Wait.Seconds(delay);
        yield return Wait.For(ThereAndBack(camera, priority, orthoSize, stayTime));
        action?.Invoke();
        CompassInteractable(true);
    }

    IEnumerator<Wait> ThereAndBack(VirtualCamera camera, int priority, float orthoSize, float stayTime)
    {
        camera.Size = orthoSize;
        Swing(camera, priority);
        yield return Wait.Seconds(Blend + stayTime);
        Swing(camera, 0);
        yield return Wait.Seconds(Blend);
    }

    static void Swing(VirtualCamera camera, int priority)
    {
        camera.Priority = priority;
        Audio.Play(Sounds.CameraWhoosh);
    }

    void StartHighlights()
    {
        if (isHighlighting || isTransitioning || highlightTransitions.Count == 0)
            return;
        isHighlighting = true;
        StartRoutine(ShowHighlights());
    }

    IEnumerator<Wait> ShowHighlights()
    {
        while (highlightTransitions.TryDequeue(out var highlight))
        {
            CompassInteractable(false);
            (highlightVirtualCamera.Follow, float size, float stay) = highlight;
            yield return Wait.For(ThereAndBack(highlightVirtualCamera, HighlightPriority, size, stay));
        }
        isHighlighting = false;
        CompassInteractable(true);
    }
}
