namespace Hashyard.Game;

/// <summary>
/// A sign over the world that a remark must not hide, since the remark is often about it: the trunk's count when the
/// player says that more fits, the arrow that shows where to go next.
/// </summary>
public sealed class ReadPast : Component
{
    public required Rect panel;

    static readonly StageLocal<List<ReadPast>> Signs = new(() => []);

    protected override void OnEnabled() => Signs.Value.Add(this);

    protected override void OnDisabled() => Signs.Value.Remove(this);

    /// <summary>Adds where the signs that are up lie on the screen.</summary>
    public static void AddShownAreas(List<Area> areas)
    {
        foreach (var sign in Signs.Value)
        {
            if (sign.panel.IsShown && sign.panel.TryGetScreenArea(out var area))
                areas.Add(area);
        }
    }
}
