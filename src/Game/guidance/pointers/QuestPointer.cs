namespace Hashyard.Game;

/// <summary>Leads the player to one target: an arrow hovers over it while it is in view, or else points the way.</summary>
public sealed class QuestPointer : Singleton<QuestPointer>
{
    /// <summary>The rim of the view, as a share of it, in which a target does not yet count as seen.</summary>
    const float Margin = 0.1f;

    const float PointerRadiusRatio = 0.2f;

    /// <summary>Pixels between the arrow's tip and the head of a player standing under it.</summary>
    const float OverHead = 6;

    /// <summary>
    /// How far from its target, on the floor, one behind it stands at its rim: half a pad, the body beside it, and the short
    /// step by which a player who walks up toward the camera stops behind a pad's far rim or corner.
    /// </summary>
    const float JustBehind = 1.3f;

    /// <summary>Pixels between the arrow and a part of the HUD above it.</summary>
    const float Gap = 6;

    /// <summary>A centred element of a screen, pointing right.</summary>
    public required Rect pointer;

    /// <summary>Follows the target instead of joining it, because many stations keep count of their children.</summary>
    public required SceneObject targetArrow;

    float targetArrowHeight;

    readonly List<Rect> hudPieces = [];
    readonly List<Area> hudPieceAreas = [];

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
        // On a ride nothing is in reach, and what was pointed at before setting off is left behind.
        if (target is not { IsGone: false, IsActive: true } || Camera.Main is not { } camera
            || LocationController.Existing is { transportDriving: true })
        {
            Show(arrow: false, way: false);
            return;
        }

        var offCentre = camera.WorldToScreen(target.Position) / Screen.Size - new Vector2(0.5f);
        bool inView = Math.Max(Math.Abs(offCentre.X), Math.Abs(offCentre.Y)) <= 0.5f - Margin;
        if (inView)
        {
            targetArrow.SetActive(true);
            targetArrow.Position = ClearOfThePlayer(target.Position + new Vector3(0, targetArrowHeight, 0), camera);
            targetArrow.Get<ReadPast>()?.about = target;
            inView = ClearOfTheHud(camera);
        }
        // The way is shown on the screen, where it would lie over the buttons of a popup in the world.
        Show(arrow: inView, way: !inView && !InteractionUI.AnyOpen);
        if (!inView)
            UpdatePointerPosition(Vector2.Normalize(offCentre) * PointerRadiusRatio * Screen.Size);
    }

    /// <summary>
    /// The HUD is drawn over the world, so an arrow up the screen would hang under its counters: it comes down, still
    /// straight over its target, the least way that clears them, but no lower than the target itself.
    /// </summary>
    /// <returns>False for a target so far up that its arrow cannot clear the HUD: the pointer shows the way to it then.</returns>
    bool ClearOfTheHud(Camera camera)
    {
        if (UiHandler.Existing is not { } hud || target is null || targetArrow.Get<Rect>() is not { } arrow
            || !arrow.TryGetScreenArea(out var drawn))
            return true;
        var tip = targetArrow.Position;
        float pixelsPerMetre = camera.WorldToScreen(tip).Y - camera.WorldToScreen(tip + Vector3.UnitY).Y;
        if (pixelsPerMetre <= 0)
            return true;
        // Each step down may come under a piece that reaches lower, the meters at the side.
        float down = 0, room = (tip.Y - target.Position.Y) * pixelsPerMetre;
        var parts = HudPieces(hud);
        for (bool moved = true; moved;)
        {
            moved = false;
            var now = drawn.Moved(new(0, down));
            foreach (var part in parts)
            {
                if (!part.Within(now).IsEmpty)
                    (down, moved) = (Math.Max(down, part.Max.Y + Gap - drawn.Min.Y), true);
            }
            if (down > room)
                return false;
        }
        if (down > 0)
            targetArrow.Position = tip - new Vector3(0, down / pixelsPerMetre, 0);
        return true;
    }

    /// <summary>
    /// Where the pieces of the HUD's parts are on the screen: the bounds of a whole column would also take in the room
    /// beside its shorter meters, where the arrow over a shelf up the screen is seen whole.
    /// </summary>
    List<Area> HudPieces(UiHandler hud)
    {
        // Asked every frame that an arrow is shown, so the lists are kept and walked by index.
        hudPieces.Clear();
        for (int i = 0; i < hud.overWorld.Count; i++)
        {
            var part = hud.overWorld[i];
            int before = hudPieces.Count;
            var children = part.Owner.Children;
            for (int j = 0; j < children.Count; j++)
            {
                if (children[j].Get<Rect>() is { } piece)
                    hudPieces.Add(piece);
            }
            if (hudPieces.Count == before)
                hudPieces.Add(part);
        }
        hudPieceAreas.Clear();
        Rect.ScreenAreasOfShown((hudPieces, hudPieceAreas));
        return hudPieceAreas;
    }

    /// <summary>
    /// The arrow is drawn over the world, so over a player who stands at its target it would hide the figure: it then
    /// rises over the head, still straight above what it points at, as it does over one just behind the target, at the rim
    /// of a pad. One who stands beside the target, or further behind it, leaves it where it is.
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
        // Over one just behind it, at the rim of a pad, it would hide the legs and where the feet stand.
        var figure = player.SeenArea(camera);
        bool justBehind = (player.Owner.Position - target.Position).Flat().Length() <= JustBehind;
        if (figure.Within(drawn).IsEmpty || drawn.Center.X < figure.Min.X || drawn.Center.X > figure.Max.X
            || (camera.WorldToScreen(target.Position).Y > figure.Max.Y && !justBehind))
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
