namespace Hashyard.Game;

/// <summary>Leads the player to one target: an arrow hovers over it while it is in view, or else points the way.</summary>
public sealed class QuestPointer : Singleton<QuestPointer>
{
    /// <summary>The rim of the view, as a share of it, in which a target does not yet count as seen.</summary>
    const float Margin = 0.1f;

    const float PointerRadiusRatio = 0.2f;

    /// <summary>Pixels between the arrow's tip and the head of a player standing under it.</summary>
    const float OverHead = 6;

    /// <summary>A centred element of a screen, pointing right.</summary>
    public required Rect pointer;

    /// <summary>Follows the target instead of joining it, because many stations keep count of their children.</summary>
    public required SceneObject targetArrow;

    float targetArrowHeight;

    public SceneObject? target { get; private set; }

    public static void PointAt(SceneObject? target, float arrowHeight = 2)
    {
        if (Existing is { } pointer)
            (pointer.target, pointer.targetArrowHeight) = (target, arrowHeight);
    }

    /// <summary>Says that the player has reached or used the object; it need not be the target.</summary>
    public static void Release(SceneObject reached)
    {
        if (Existing is { } pointer && pointer.target == reached)
            pointer.target = null;
    }

    protected override void OnLateFrame()
    {
        if (target is not { IsGone: false, IsActive: true } || Camera.Main is not { } camera)
        {
            Show(arrow: false, way: false);
            return;
        }

        var offCentre = camera.WorldToScreen(target.Position) / Screen.Size - new Vector2(0.5f);
        bool inView = Math.Max(Math.Abs(offCentre.X), Math.Abs(offCentre.Y)) <= 0.5f - Margin;
        // The way is shown on the screen, where it would lie over the buttons of a popup in the world.
        Show(arrow: inView, way: !inView && !InteractionUI.AnyOpen);
        if (inView)
        {
            targetArrow.Position = ClearOfThePlayer(target.Position + new Vector3(0, targetArrowHeight, 0), camera);
            targetArrow.Get<ReadPast>()?.about = target;
        }
        else
            UpdatePointerPosition(Vector2.Normalize(offCentre) * PointerRadiusRatio * Screen.Size);
    }

    /// <summary>
    /// The arrow is drawn over the world, so over a player who stands at its target it would hide the figure: it then
    /// rises over the head, still straight above what it points at. One who stands beside the target, or behind it, the
    /// figure drawn up the screen from where the target stands, leaves it where it is.
    /// </summary>
    Vector3 ClearOfThePlayer(Vector3 tip, Camera camera)
    {
        if (PlayerController.Existing is not { } player || target is null)
            return tip;
        targetArrow.Position = tip;
        if (targetArrow.Get<Rect>() is not { } arrow || !arrow.TryGetScreenArea(out var drawn))
            return tip;
        // Only over a player who stands under it: beside the figure it keeps its height, or it would seem to point past,
        // and over one behind its target, raised over the head, it would seem to point at what stands behind the player.
        var figure = player.SeenArea(camera);
        if (figure.Within(drawn).IsEmpty || drawn.Center.X < figure.Min.X || drawn.Center.X > figure.Max.X
            || camera.WorldToScreen(target.Position).Y > figure.Max.Y)
            return tip;
        float pixelsPerMetre = camera.WorldToScreen(tip).Y - camera.WorldToScreen(tip + Vector3.UnitY).Y;
        return pixelsPerMetre <= 0 ? tip : tip + new Vector3(0, (drawn.Max.Y - figure.Min.Y + OverHead) / pixelsPerMetre, 0);
    }

    void Show(bool arrow, bool way)
    {
        targetArrow.SetActive(arrow);
        pointer.Owner.SetActive(way);
    }

    void UpdatePointerPosition(Vector2 pixelsFromCentre) => pointer.Owner
        .At(pointer.LocalPositionAt(Screen.Size / 2 + pixelsFromCentre))
        .Rotated(0, 0, float.RadiansToDegrees(MathF.Atan2(-pixelsFromCentre.Y, pixelsFromCentre.X)));
}
