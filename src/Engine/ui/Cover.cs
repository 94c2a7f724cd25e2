namespace Hashyard.Engine;

/// <summary>Marks an element that blocks the whole window. While it shows, the keys cannot steer either.</summary>
public sealed class Cover : Component
{
    internal bool IsBlocking => Owner.Require<Rect>().IsShown && Owner.WorldScale.X != 0
        && Owner.GetInParents<Group>() is not ({ BlocksClicks: false } or { Alpha: <= 0 });

    protected override void OnEnabled() => UiSystem.Current.Covers.Add(this);

    protected override void OnDisabled() => UiSystem.Current.Covers.Remove(this);
}
