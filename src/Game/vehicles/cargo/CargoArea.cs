namespace Hashyard.Game;

/// <summary>The place behind a vehicle where one item changes hands for each second that the player stands in it.</summary>
public abstract class CargoArea : Component
{
    const float SecondsPerItem = 1;

    /// <summary>How high the guiding arrow hangs over the pad: low, or from the camera it hangs over what stands behind.</summary>
    public const float ArrowHeight = 1.2f;

    public required FillBar progressBar;

    /// <summary>Where goods go, with local +z up. It stays in view while the area is hidden.</summary>
    public required SceneObject slots;

    float time;

    /// <summary>
    /// On the pad; or stopped beside it with goods to load that are seen over it (<see cref="CargoReach"/>). A visit lasts
    /// while either holds.
    /// </summary>
    bool onPad, heldOver, visiting;

    protected static Hands Hands => PlayerController.Instance.hands;

    protected TransportController Vehicle => field ??= Owner.GetInParents<TransportController>()!;

    /// <summary>At a shop, with paid goods on top of the carried stack.</summary>
    protected bool CanLoad => !Vehicle.IsAtHome && Hands.Top is { } top
        && top.Get<ICargo>() is not null && top.Get<IPurchased>()?.isPurchased() != false;

    protected abstract bool CanTransfer { get; }

    protected abstract void Transfer();

    /// <summary>A visit begins: the player has come onto the pad, or holds goods out over it.</summary>
    protected virtual void Arrive() => time = 0;

    protected virtual void Leave() => progressBar.Hide();

    protected override void OnTriggerEnter(SceneObject other) => Visit(ref onPad, true);

    protected override void OnTriggerStay(SceneObject other) => Work();

    protected override void OnTriggerExit(SceneObject other) => Visit(ref onPad, false);

    /// <summary>From beside the pad: whether the player has stopped with goods seen over it, which counts only for goods to load.</summary>
    internal void ReachStay(bool seenOver)
    {
        Visit(ref heldOver, seenOver && CanLoad);
        if (!onPad && heldOver)
            Work();
    }

    internal void ReachExited() => Visit(ref heldOver, false);

    void Visit(ref bool zone, bool now)
    {
        zone = now;
        if ((onPad || heldOver) == visiting)
            return;
        visiting = !visiting;
        if (visiting)
            Arrive();
        else
            Leave();
    }

    void Work()
    {
        if (!CanTransfer)
        {
            time = 0;
            progressBar.Hide();
            return;
        }
        time += Time.Delta;
        progressBar.Show(time / SecondsPerItem);
        if (time > SecondsPerItem)
        {
            time = 0;
            Transfer();
        }
    }
}
