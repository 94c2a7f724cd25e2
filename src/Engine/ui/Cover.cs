namespace Hashyard.Engine;

/// <summary>Marks an element that blocks the whole window. While it shows, the keys cannot steer either.</summary>
public sealed class Cover : Component
{
    /// <summary>Controls that stay within reach through the cover, as a guide that allows one step only wants.</summary>
    public readonly List<Control> Openings = [];

    internal bool IsBlocking => Owner.Require<Rect>().IsShown && Owner.WorldScale.X != 0
        && Owner.GetInParents<Group>() is not ({ BlocksClicks: false } or { Alpha: <= 0 });

    /// <summary>Whether a press there goes through to the opening.</summary>
    internal bool LetsThrough(Vector2 pixel) => Openings.Exists(control => control.Rect.IsShown && control.Rect.Covers(pixel));

    protected override void OnEnabled() => UiSystem.Current.Covers.Add(this);

    protected override void OnDisabled() => UiSystem.Current.Covers.Remove(this);
}
