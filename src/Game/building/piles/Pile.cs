namespace Hashyard.Game;

/// <summary>
/// Coins or waste that the player clears piece by piece. Only the end is saved: a pile left half done comes back whole.
/// </summary>
public abstract class Pile : Component, ISpawnDestroy
{
    const float LingerSeconds = 1;

    /// <summary>Its children are the pieces.</summary>
    public required SceneObject pieces;

    int childCount;

    protected static LocationController Location => LocationController.Instance;

    public virtual void ChildDestroyed()
    {
        if (--childCount != 0)
            return;
        OnCleared();
        GameDataManager.Save();
        Owner.Destroy(LingerSeconds);
    }

    protected abstract void OnCleared();

    /// <summary>The piece still to be cleared that lies nearest to a point: a pile is wider than one pass sweeps.</summary>
    public SceneObject? NearestPiece(Vector3 from) => pieces.Children
        .Where(piece => !piece.IsGone && piece.Get<Trigger>() is { Enabled: true })
        .MinBy(piece => Vector3.DistanceSquared(piece.Position.Flat(), from.Flat()));

    protected override void OnCreated() => childCount = pieces.Children.Count;

    protected void Celebrate(Template sparkles)
    {
        sparkles.Spawn(Owner.Position);
        Audio.Play(Sounds.Magic);
    }
}
