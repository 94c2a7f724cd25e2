namespace Hashyard.Game;

/// <summary>
/// Keeps a panel that floats over the world out from under the HUD, which is drawn over it: a station far up the screen
/// would otherwise show its request under the meters. The panel moves the least way that clears every part of the HUD.
/// </summary>
public sealed class ClearOfHud : Component
{
    const float Gap = 6;

    /// <summary>The panel: the root of a canvas in the world, at local position zero where nothing covers it.</summary>
    public required Rect panel;

    readonly List<Area> covers = [];

    static bool IsCovered(Area area, List<Area> covers)
    {
        foreach (var cover in covers)
        {
            if (!cover.Within(area).IsEmpty)
                return true;
        }
        return false;
    }

    protected override void OnLateFrame()
    {
        var owner = panel.Owner;
        if (!panel.IsShown || Camera.Main is not { } camera || UiHandler.Existing is not { } hud)
            return;
        owner.LocalPosition = Vector3.Zero;
        // Every busy station asks each frame, so the usual answer, nothing in the way, allocates nothing.
        covers.Clear();
        foreach (var part in hud.overWorld)
        {
            if (part.IsShown)
                covers.Add(part.ScreenArea.Grown(Gap));
        }
        var area = panel.ScreenArea;
        if (!IsCovered(area, covers))
            return;
        var shift = ClearShift(area, covers, new Area(Vector2.Zero, Screen.Size));
        if (shift != Vector2.Zero)
            owner.Position += (camera.Owner.Right * shift.X - camera.Owner.Up * shift.Y) / camera.PixelsPerUnit;
    }

    /// <summary>The shortest move, in window pixels, that takes an area off all the covers; two steps find a way round corners.</summary>
    public static Vector2 ClearShift(Area area, IReadOnlyList<Area> covers, Area window)
    {
        bool IsClear(Vector2 shift) => covers.All(cover => cover.Within(area.Moved(shift)).IsEmpty);
        if (IsClear(Vector2.Zero))
            return Vector2.Zero;

        IEnumerable<Vector2> OutOfCovers(Vector2 start)
        {
            var moved = area.Moved(start);
            return from cover in covers
                   where !cover.Within(moved).IsEmpty
                   from step in new Vector2[]
                   {
                       new(cover.Max.X - moved.Min.X, 0), new(cover.Min.X - moved.Max.X, 0),
                       new(0, cover.Max.Y - moved.Min.Y), new(0, cover.Min.Y - moved.Max.Y),
                   }
                   select start + step;
        }

        var once = OutOfCovers(Vector2.Zero).ToList();
        var candidates = once.Concat(once.SelectMany(OutOfCovers)).Where(IsClear).ToList();
        var inside = candidates.Where(shift => area.Moved(shift).Within(window) == area.Moved(shift)).ToList();
        return (inside.Count > 0 ? inside : candidates).DefaultIfEmpty(Vector2.Zero).MinBy(shift => shift.LengthSquared());
    }
}
