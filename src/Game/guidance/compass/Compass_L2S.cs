namespace Hashyard.Game;

/// <summary>The large locations' compass: its button sits in a menu beside a zoom, and tours all offers at once.</summary>
public sealed class Compass_L2S : Compass
{
    const float ZoomStay = 2, MenuSeconds = 0.25f;

    static readonly Vector3 MenuRetreat = new(100, 0, 0);

    public required VirtualCamera zoomVirtualCamera;
    public required Button compassMenuButton, zoomButton;

    public required SceneObject compassMenu;

    /// <summary>The menu's entrance, played from the start each time it opens.</summary>
    public IReadOnlyList<TweenAnimation> compassMenuAnimationsOpen = [];

    readonly TweenSlot closing = new();

    public static new Compass_L2S Instance => (Compass_L2S)Compass.Instance;

    protected override float StartupDelay => 3;

    /// <summary>Shows the workers who are waiting for food.</summary>
    public void CheckQueueCompass(IEnumerable<SceneObject> gameObjectPositions)
    {
        UtilsClass.HapticClick();
        StartRoutine(TransitionBetweenBuyAreas(gameObjectPositions));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Bind(compassMenuButton, Button_ShowMenu);
        Bind(zoomButton, Button_ZoomOut);
    }

    protected override void CompassInteractable(bool interactable)
    {
        base.CompassInteractable(interactable);
        if (!interactable)
            compassMenu.SetActive(false);
    }

    protected override void CheckCompass()
    {
        if (Level.level <= 1)
        {
            base.CheckCompass();
            return;
        }
        UtilsClass.HapticClick();
        if (Level.IsVehicleAtHome)
            StartRoutine(TransitionBetweenBuyAreas(NextThingsToDo()));
    }

    // A heap's pieces are its children, and the first of those left is where the sweeping goes on.
    protected override SceneObject? Debris() => base.Debris() is { } heap ? heap.FirstChild ?? heap : null;

    protected override List<SceneObject> StartupStops() =>
        FirstOf(Offers(), IsTrunkUsed ? Scene.FindAllTagged(Tags.Transport) : []);

    void Button_ShowMenu()
    {
        UtilsClass.HapticClick();
        if (compassMenu.ActiveSelf)
        {
            closing.Replace(
                Tween.MoveLocal(compassMenu, MenuRetreat, MenuSeconds),
                Tween.Scale(compassMenu, 0, MenuSeconds).OnComplete(() => compassMenu.SetActive(false)));
            return;
        }
        closing.Cancel();
        compassMenu.At(Vector3.Zero).Scaled(1).SetActive(true);
        foreach (var animation in compassMenuAnimationsOpen)
            animation.Play();
    }

    void Button_ZoomOut()
    {
        UtilsClass.HapticClick();
        StartRoutine(Visit(zoomVirtualCamera, TourPriority, zoomVirtualCamera.Size, ZoomStay));
    }
}
