namespace Hashyard.Game;

/// <summary>
/// The buttons that spring up while the player stands at a station. The station decides when, and what they do.
/// </summary>
public abstract class InteractionUI : Component
{
    const float Seconds = 0.25f;

    static readonly Vector3 ShownScale = new(0.005f, 0.005f, 1), HiddenScale = new(0, 0, 1);

    /// <summary>The popups that have been opened and may still be up.</summary>
    static readonly StageLocal<HashSet<InteractionUI>> Opened = new(() => []);

    public required Canvas canvas;

    // Only the newest request may finish: an older hide would switch off a popup that was reopened.
    readonly TweenSlot transition = new();

    /// <summary>The world position that the popup springs from and shrinks back to.</summary>
    protected virtual Vector3 Source => PlayerController.Instance.Owner.Position;

    protected virtual Vector3 Target => Source + new Vector3(0, 2, 0);

    /// <summary>Whether a popup is up over a station: guidance on the screen would be drawn over its buttons.</summary>
    public static bool AnyOpen
    {
        get
        {
            Opened.Value.RemoveWhere(popup => !popup.IsRunning || !popup.canvas.Enabled);
            return Opened.Value.Count > 0;
        }
    }

    /// <summary>Adds where the popups that are up lie on the screen.</summary>
    public static void AddShownAreas(List<Area> areas)
    {
        if (!AnyOpen)
            return;
        foreach (var popup in Opened.Value)
        {
            if (popup.Owner.Get<Rect>() is { IsShown: true } rect)
                areas.Add(rect.ScreenArea);
        }
    }

    public virtual void EnableUI()
    {
        if (!canvas.Enabled)
            (Owner.Position, Owner.LocalScale) = (Source, HiddenScale);
        canvas.Enabled = true;
        Opened.Value.Add(this);
        Audio.Play(Sounds.PopupOpen);
        transition.Replace(
            Tween.Scale(Owner, ShownScale, Seconds, Ease.OutBack), Tween.Move(Owner, Target, Seconds, Ease.OutBack));
    }

    public virtual void DisableUI()
    {
        if (!canvas.Enabled)
            return;
        transition.Replace(
            Tween.Scale(Owner, HiddenScale, Seconds, Ease.InBack),
            Tween.Move(Owner, Source, Seconds, Ease.InBack).OnComplete(() => canvas.Enabled = false));
    }
}
