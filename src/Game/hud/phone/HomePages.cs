namespace Hashyard.Game;

/// <summary>Deals the unlocked tiles of the home screen onto pages. A tile of another page has its canvas switched off.</summary>
public sealed class HomePages : Component
{
    public const int TilesPerPage = 12;
    const float TurnDistance = 70, TurnSeconds = 0.2f;

    public required SceneObject grid;

    /// <summary>Shown only when there is more than one page.</summary>
    public required SceneObject pager;

    public required Button previous, next;
    public required Label pageText;

    readonly TweenSlot turn = new();
    // What each place of the grid holds, found again only when another object stands there.
    readonly List<(SceneObject Tile, LockedTile? StandIn, Canvas? Canvas)> found = [];
    int page, pages;

    protected override void OnCreated()
    {
        previous.OnPress(() => Turn(-1));
        next.OnPress(() => Turn(1));
    }

    // Levels, secrets and settings all switch tiles; looking is simpler than having each of them tell.
    protected override void OnLateFrame()
    {
        int unlocked = 0;
        var tiles = grid.Children;
        if (found.Count > tiles.Count)
            found.RemoveRange(tiles.Count, found.Count - tiles.Count);
        for (int i = 0; i < tiles.Count; i++)
        {
            if (i == found.Count)
                found.Add((tiles[i], tiles[i].Get<LockedTile>(), null));
            else if (found[i].Tile != tiles[i])
                found[i] = (tiles[i], tiles[i].Get<LockedTile>(), null);
            if (found[i].StandIn is { } standIn)
                standIn.Owner.SetActive(!standIn.tile.ActiveSelf);
            if (tiles[i] is { ActiveSelf: true } tile)
            {
                var canvas = found[i].Canvas ?? tile.Require<Canvas>();
                found[i] = found[i] with { Canvas = canvas };
                canvas.Enabled = unlocked++ / TilesPerPage == page;
            }
        }
        int needed = Math.Max(1, (unlocked + TilesPerPage - 1) / TilesPerPage);
        if (pages == needed)
            return;
        pages = needed;
        Show(Math.Min(page, pages - 1));
    }

    void Turn(int by)
    {
        Show((page + by + pages) % pages);
        turn.Replace(Tween.MoveLocal(grid.At(by * TurnDistance, 0, 0), Vector3.Zero, TurnSeconds, Ease.OutCubic));
    }

    void Show(int index)
    {
        page = index;
        pager.SetActive(pages > 1);
        pageText.Text = $"{page + 1} / {pages}";
    }
}

/// <summary>Holds the place of a tile that is still locked, and gives it up once the tile shows.</summary>
public sealed class LockedTile : Component
{
    public required SceneObject tile;
}
