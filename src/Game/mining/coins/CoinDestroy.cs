namespace Hashyard.Game;

/// <summary>
/// A coin that flies into the player at a touch and is credited. Dropped coins belong to a pile and come from the pool;
/// the others were placed with the scene.
/// </summary>
public sealed class CoinDestroy : Component
{
    const float FlightSeconds = 0.5f, RiseSeconds = 0.6f, HopHeight = 0.9f;
    const float SpinDegreesPerSecond = 200, ArrivalScale = 0.75f;
    const float BodyHeight = 1.4f;

    public required Coin coin;
    public required Trigger boxCollider;

    /// <summary>A child, so that it can hop and tumble while the coin itself flies straight.</summary>
    public required MeshView model;

    /// <summary>In money, before the prestige factor.</summary>
    public float coinsValue;

    /// <summary>A coin that lies on something leaps up before it flies to the player.</summary>
    public bool placed;

    CoinPile? pile;

    /// <summary>Null for a coin that found its pile full.</summary>
    CoinPile.Cell? cell;

    /// <summary>Drops a coin from a point onto the nearest pile.</summary>
    public static void CreateCoin(Vector3 from, Template template, float coinsValue)
    {
        var location = LocationController.Instance;
        var pile = location.GetClosestCoinDropArea(from);
        var dropped = location.pool.Spawn(template, from).Require<CoinDestroy>();
        (dropped.coinsValue, dropped.pile, dropped.cell) = (coinsValue, pile, pile.TakeCell());
        dropped.MoveToArea(pile.PositionOf(dropped.cell ?? default, dropped.model.Mesh.Bounds.Size));
    }

    internal static void Credit(Coin coin, float value) =>
        GlobalGateway.Instance.AddCrypto(coin, value * GlobalGateway.Instance.Level.prestigeLevel);

    protected override void OnTriggerEnter(SceneObject other) => Collect(other);

    /// <summary>Flies into the player, who has touched it or stands where it seems to be.</summary>
    public void Collect(SceneObject player)
    {
        boxCollider.Enabled = false;
        pile?.LeaveCorner(this);
        Audio.Play(Sounds.CoinPickUp);
        UtilsClass.HapticCoin();
        StartRoutine(CollectAnimationAndDestroy(player));
    }

    void MoveToArea(Vector3 target)
    {
        boxCollider.Enabled = false;
        Tween.Value(Owner, 0, 1, FlightSeconds, t =>
        {
            model.Owner.LocalPosition = new(0, 4 * HopHeight * t * (1 - t), 0);
            model.Owner.LocalRotation = Rotations.Euler(360 * t, 0, 0);
        });
        Tween.Move(Owner, target, FlightSeconds).OnComplete(Land);
    }

    void Land()
    {
        var location = LocationController.Instance;
        if (cell is null && location.BanksCoins)
        {
            pile!.AddToOverflow(coin, coinsValue);
            location.pool.Despawn(Owner);
        }
        // All that find the pile full land on one spot, where one coin of each kind can stand for them.
        // Otherwise a game left to run would fill the scene with coins.
        else if (cell is null && pile!.JoinCorner(this))
            location.pool.Despawn(Owner);
        else
            boxCollider.Enabled = placed = true;
    }

    IEnumerator<Wait> CollectAnimationAndDestroy(SceneObject player)
    {
        if (placed)
        {
            var above = player.Position + new Vector3(Rng.Range(-0.5f, 0.5f), BodyHeight + 0.5f, Rng.Range(-0.5f, 0.5f));
            yield return Fly(() => above, RiseSeconds, Ease.OutCubic, scale: 1);
        }
        yield return Fly(() => player.Position + new Vector3(0, BodyHeight / 2, 0), FlightSeconds, Ease.InCubic, ArrivalScale);

        Audio.Play(Sounds.CoinCredited);
        UtilsClass.HapticCoin();
        pile?.CollectOverflow();
        Credit(coin, coinsValue);
        Release();
    }

    /// <param name="goal">Asked at every step, so that the coin follows a player who walks on.</param>
    Tween Fly(Func<Vector3> goal, float seconds, Easing ease, float scale)
    {
        var start = Owner.Position;
        Tween.Spin(model.Owner, new(SpinDegreesPerSecond * seconds), seconds);
        Tween.Scale(Owner, scale, seconds, ease);
        return Tween.Value(Owner, 0, 1, seconds, t => Owner.Position = Vector3.Lerp(start, goal(), t), ease);
    }

    void Release()
    {
        if (pile is null)
        {
            Owner.Parent?.Parent?.Get<ISpawnDestroy>()?.ChildDestroyed();
            Owner.Destroy();
            return;
        }
        if (cell is { } held)
            pile.Free(held);
        LocationController.Instance.pool.Despawn(Owner);
    }
}
