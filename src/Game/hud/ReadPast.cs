namespace Hashyard.Game;

/// <summary>
/// A sign over the world that a remark must not hide, since the remark is often about it: the trunk's count when the
/// player says that more fits, the arrow that shows where to go next and what it stands over, and the pointer on the
/// screen that shows the way to a place out of sight.
/// </summary>
public sealed class ReadPast : Component
{
    public required Rect panel;

    /// <summary>What the sign points at, which a remark keeps clear of as well: the pad, door or vehicle under the arrow.</summary>
    public SceneObject? about;

    static readonly StageLocal<List<ReadPast>> Signs = new(() => []);

    /// <summary>Where what it points at is drawn, taken once for each thing pointed at, which stands still while it is.</summary>
    SceneObject? measured;
    Bounds drawn;

    protected override void OnEnabled() => Signs.Value.Add(this);

    protected override void OnDisabled() => Signs.Value.Remove(this);

    /// <summary>
    /// Adds where the signs that are up lie on the screen, and where what they point at is drawn, if asked; all but the
    /// sign that asks, if it is one.
    /// </summary>
    public static void AddShownAreas(List<Area> areas, bool andWhatTheyPointAt = false, Rect? except = null)
    {
        foreach (var sign in Signs.Value)
        {
            if (sign.panel == except || !sign.panel.IsShown || !sign.panel.TryGetScreenArea(out var area))
                continue;
            areas.Add(area);
            if (andWhatTheyPointAt && sign.PointedAt() is { } pointedAt)
                areas.Add(pointedAt);
        }
    }

    Area? PointedAt()
    {
        if (about is not { IsGone: false } thing || Camera.Main is not { } camera)
            return null;
        if (thing != measured)
            (measured, drawn) = (thing, thing.WorldBounds());
        return Seen(drawn, camera);
    }

    /// <summary>Where a box in the world is seen, in window pixels; none for an empty one.</summary>
    internal static Area? Seen(Bounds drawn, Camera camera)
    {
        if (drawn.Min.X > drawn.Max.X)
            return null;
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (int corner = 0; corner < 8; corner++)
        {
            var point = camera.WorldToScreen(new(
                (corner & 1) == 0 ? drawn.Min.X : drawn.Max.X,
                (corner & 2) == 0 ? drawn.Min.Y : drawn.Max.Y,
                (corner & 4) == 0 ? drawn.Min.Z : drawn.Max.Z));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Area(min, max);
    }
}
