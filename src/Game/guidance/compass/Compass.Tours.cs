namespace Hashyard.Game;

// A tour has a camera for each stop, so that the view passes straight from one to the next.
public partial class Compass
{
    const float TourStay = 0.5f, PauseBeforeObject = 1, PollSeconds = 1;

    readonly Queue<SceneObject> transitions = [];
    bool isTransitioning;

    /// <summary>The start-up tour is under way, and new objects wait for it.</summary>
    bool startup;

    protected virtual float StartupDelay => 2;

    /// <summary>Shows off a new object in its turn: it is hidden while the camera travels, and makes its entrance.</summary>
    public void TransitionToInstantiatedObjectCaller(SceneObject buyArea)
    {
        transitions.Enqueue(buyArea);
        if (isTransitioning)
            return;
        isTransitioning = true;
        StartRoutine(ObjectTour());
    }

    /// <summary>Visits the objects, always going on to the nearest.</summary>
    protected IEnumerator<Wait> TransitionBetweenBuyAreas(IEnumerable<SceneObject> buyAreas)
    {
        CompassInteractable(false);
        var stops = buyAreas.Where(IsInPlay).ToList();
        var here = Vector3.Zero;
        while (stops.Where(IsInPlay).MinBy(stop => Vector3.DistanceSquared(here, stop.Position)) is { } nearest)
        {
            stops.Remove(nearest);
            here = nearest.Position;
            var camera = SwingTo(nearest);
            yield return Wait.Seconds(Blend + TourStay);
            Dismiss(camera);
        }
        Audio.Play(Sounds.CameraWhoosh);
        yield return Wait.Seconds(Blend);
        CompassInteractable(true);
    }

    // What has gone back to a pool must not be shown again either.
    static bool IsInPlay(SceneObject target) => target.Exists() && target.Parent?.Get<ObjectPool>() is null;

    IEnumerator<Wait> StartupTour(List<SceneObject> stops)
    {
        startup = true;
        yield return Wait.Seconds(StartupDelay);
        while (GlobalGateway.Instance.NotSaveAble || UiSystem.Current.IsCovered)
            yield return Wait.Seconds(PollSeconds);
        yield return Wait.For(TransitionBetweenBuyAreas(stops));
        startup = false;
    }

    IEnumerator<Wait> ObjectTour()
    {
        while (transitions.Count > 0)
        {
            // The start-up tour may be asked for later in the frame in which a rebuilt object is queued.
            yield return Wait.Frame;
            while (startup)
                yield return Wait.Seconds(PollSeconds);
            yield return Wait.For(RevealQueuedObjects());
        }
        isTransitioning = false;
        CompassInteractable(true);
        StartHighlights();
    }

    IEnumerator<Wait> RevealQueuedObjects()
    {
        VirtualCamera? shown = null;
        while (transitions.TryDequeue(out var target))
        {
            if (IsInPlay(target))
                yield return Wait.Seconds(PauseBeforeObject);
            if (!IsInPlay(target))
                continue;

            CompassInteractable(false);
            target.SetActive(false);
            Dismiss(shown);
            shown = SwingTo(target);
            yield return Wait.Seconds(Blend);
            if (!IsInPlay(target))
                continue;

            if (target.GetInChildren<ISpawn>() is { } entrance)
                Log.Guard(entrance.Spawn);
            target.SetActive(true);
            yield return Wait.Seconds(TourStay);
        }
        if (shown is null)
            yield break;
        Dismiss(shown);
        yield return Wait.Seconds(Blend);
    }

    VirtualCamera SwingTo(SceneObject target)
    {
        var model = compassVirtualCamera;
        var camera = new VirtualCamera { Follow = target, FollowOffset = model.FollowOffset, Size = model.Size };
        Build.Node("BuyAreaCamera").Rotated(model.Owner.LocalRotation).Add(camera)
            .SetParent(model.Owner.Parent, keepWorldPose: false);
        Swing(camera, TourPriority);
        return camera;
    }

    static void Dismiss(VirtualCamera? camera)
    {
        camera?.Priority = 0;
        camera?.Owner.Destroy();
    }
}
