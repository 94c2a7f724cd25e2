namespace Hashyard.Game;

/// <summary>The place behind a vehicle where one item changes hands for each second that the player stands in it.</summary>
public abstract class CargoArea : Component
{
    const float SecondsPerItem = 1;

    public required FillBar progressBar;

    /// <summary>Where goods go, with local +z up. It stays in view while the area is hidden.</summary>
    public required SceneObject slots;

    float time;

    protected static Hands Hands => PlayerController.Instance.hands;

    protected TransportController Vehicle => field ??= Owner.GetInParents<TransportController>()!;

    /// <summary>At a shop, with paid goods on top of the carried stack.</summary>
    protected bool CanLoad => !Vehicle.IsAtHome && Hands.Top is { } top
        && top.Get<ICargo>() is not null && top.Get<IPurchased>()?.isPurchased() != false;

    protected abstract bool CanTransfer { get; }

    protected abstract void Transfer();

    protected override void OnTriggerEnter(SceneObject other) => time = 0;

    protected override void OnTriggerStay(SceneObject other)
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

    protected override void OnTriggerExit(SceneObject other) => progressBar.Hide();
}
