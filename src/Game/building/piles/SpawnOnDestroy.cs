namespace Hashyard.Game;

/// <summary>The coins of a secret room.</summary>
public sealed class SpawnOnDestroy : Pile
{
    /// <summary>Opens once the room is empty.</summary>
    public AreaTypeSO? buyArea;

    bool once;

    public override void ChildDestroyed()
    {
        if (!once)
            once = GlobalGateway.Instance.secretRoomHalfCleared = true;
        base.ChildDestroyed();
    }

    protected override void OnCleared()
    {
        GlobalGateway.Instance.secretRoomHalfCleared = false;
        Location.currentLevel.secretRoomCleaned = true;
        if (buyArea is not null)
            Location.InstantiateBuyArea(buyArea);
    }
}
