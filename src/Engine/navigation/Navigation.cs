namespace Hashyard.Engine;

/// <summary>A floor that walkers find their way on. A scene has one for each site.</summary>
public sealed class WalkableArea : Component
{
    NavGrid? grid;

    /// <summary>In the world; its bottom is the floor's height.</summary>
    public required Bounds Area { get; init; }

    /// <summary>Made on first use, when the scene's solids are all there.</summary>
    public NavGrid Grid => grid ??= new NavGrid(Area);

    internal void Update(Bounds changed) => grid?.Update(changed);

    protected override void OnEnabled() => Navigation.Areas.Value.Add(this);

    protected override void OnDisabled() => Navigation.Areas.Value.Remove(this);
}

/// <summary>The walkable areas of the current scene. They notice new and removed solids only when told to.</summary>
public static class Navigation
{
    internal static readonly StageLocal<List<WalkableArea>> Areas = new(() => []);

    public static void Update(Bounds changed)
    {
        foreach (var area in Areas.Value)
            area.Update(changed);
    }

    /// <summary>The nearest point that a walker can stand on.</summary>
    public static Vector3 Nearest(Vector3 point) => GridNear(point).Nearest(point);

    public static NavGrid GridNear(Vector3 point) =>
        Areas.Value.MinBy(area => Vector3.DistanceSquared(point, Vector3.Clamp(point, area.Area.Min, area.Area.Max)))?.Grid
        ?? throw new InvalidOperationException("This scene has no walkable area.");
}
