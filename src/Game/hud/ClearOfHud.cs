namespace Hashyard.Game;

/// <summary>
/// Keeps a panel that floats over the world out from under the HUD, which is drawn over it: a station far up the screen
/// would otherwise show its request under the meters. The panel moves the least way that clears every part of the HUD.
/// </summary>
public sealed class ClearOfHud : Component
{
    const float Gap = 6;

    /// <summary>The panel: the root of a canvas in the world, which is moved while something of the HUD covers it.</summary>
    public required Rect panel;

    /// <summary>
    /// For what is only read, a remark: it keeps clear of the buttons of the stations' popups too, which are drawn over it,
    /// and of the stations' progress rings, the signs read past it (<see cref="ReadPast"/>) and what they point at, which
    /// it would hide. It hides neither the player nor anyone who speaks, its own speaker included, and keeps clear of
    /// every remark of those already standing, so that two people who speak at once are both read, and inside the window.
    /// </summary>
    public bool clearOfPopups;

    /// <summary>
    /// For what a station shows the player, its popup or its ring: it keeps clear of the player's figure, whom it is for,
    /// and of the arrow, which it would hide.
    /// </summary>
    public bool clearOfPlayer;

    /// <summary>
    /// For a shop's card: it keeps clear of the arrow (<see cref="ReadPast"/>), which leads on from where the card is up,
    /// and of the customer, who walks on while it stays up, wherever it stays whole in the window beside them; where it
    /// would not, it keeps its place over the figure rather than leave the window.
    /// </summary>
    public bool clearOfSigns;

    /// <summary>
    /// For a station's popup: it keeps clear of the rings up at the stations, which show what each one waits for, as the
    /// table's box does beside the storage.
    /// </summary>
    public bool clearOfRings;

    /// <summary>
    /// For a station's popup (<see cref="clearOfPlayer"/>): what it is about, which it leaves in sight as it does the player,
    /// the vehicle and its load. Where they are drawn is taken as the popup comes up.
    /// </summary>
    public SceneObject[] inSight = [];

    Bounds? inSightDrawn;

    /// <summary>What a remark is about, which it leaves in sight: the vehicle whose trunk has room for more.</summary>
    public SceneObject? About
    {
        get => about;
        set => (about, aboutDrawn) = (value, null);
    }

    SceneObject? about;

    /// <summary>Where <see cref="About"/> is drawn, taken as the remark comes up: it stands still while the remark is read.</summary>
    Bounds? aboutDrawn;

    /// <summary>A remark's tail, which is turned to whoever speaks, over or under the remark, wherever it was moved.</summary>
    public Rect? tail;

    /// <summary>The remarks on show, in the order in which they appeared: a later one makes way for the earlier ones.</summary>
    static readonly StageLocal<List<ClearOfHud>> Remarks = new(() => []);

    /// <summary>The height of the figure with a cap, and its breadth with its arms as they swing, in the world.</summary>
    internal const float FigureHeight = 1.7f, FigureBreadth = 1.1f;

    /// <summary>How far from the remark's sides its tail may go: its rounded corners and the tail's own half.</summary>
    const float TailInset = 40;

    readonly List<Area> covers = [];

    /// <summary>
    /// Of the covers, those that a remark may never lie on, since they are drawn over it or it over them and one of the two
    /// can no longer be read: the HUD and the open phone, the popups and cards, the earlier remarks and beyond the window's edges.
    /// </summary>
    readonly List<Area> needed = [];

    /// <summary>How far the tail stands out of the edge it is on, and the room left for it there, as it was made, at the bottom.</summary>
    (float Drop, Edges Room)? tailAsMade;

    /// <summary>Where the panel stood before it was moved clear, and where it was left; a popup that springs up moves itself.</summary>
    Vector3 rest;
    Vector3? left;

    /// <summary>Whether it is among the <see cref="Remarks"/>.</summary>
    bool standing;

    /// <summary>Clears it once the cameras have moved for the frame: before, it would lag a moving camera under the HUD.</summary>
    sealed class Pass : StageSystem
    {
        public readonly List<ClearOfHud> panels = [];

        protected override int Order => -90;

        protected override void LateFrame()
        {
            foreach (var panel in panels)
                panel.Clear();
        }
    }

    static Pass Panels => Stage.Current.System<Pass>();

    protected override void OnEnabled()
    {
        Panels.panels.Add(this);
        if (tail is not null)
            tailAsMade ??= (tail.Offset.Y, panel.Padding);
    }

    void Clear()
    {
        var owner = panel.Owner;
        if (!panel.IsShown)
        {
            Stand(false);
            inSightDrawn = null;
            return;
        }
        Stand(clearOfPopups);
        if (Camera.Main is not { } camera || UiHandler.Existing is not { } hud)
            return;
        // Moved by something else since, it rests where that put it.
        if (left is { } shifted && owner.LocalPosition.SameAs(shifted))
            owner.LocalPosition = rest;
        (rest, left) = (owner.LocalPosition, null);
        // Off the screen, nothing of the HUD can be in the way.
        if (!panel.TryGetScreenArea(out var area))
            return;
        // Every busy station asks each frame, so the usual answer, nothing in the way, allocates nothing.
        covers.Clear();
        needed.Clear();
        foreach (var part in hud.ShownOverWorld())
            covers.Add(part.Grown(Gap));
        // The open phone is drawn over the world too: a remark under it would go unread.
        if (clearOfPopups && hud.IsPhoneOpen && hud.phoneBody.Owner.Get<Rect>() is { } phone && phone.TryGetScreenArea(out var held))
            covers.Add(held.Grown(Gap));
        if (clearOfPopups)
            needed.AddRange(covers);
        var player = PlayerController.Existing?.Owner;
        if (clearOfPlayer && player is not null && !owner.IsWithin(player))
            covers.Add(Figure(player.Position, camera).Grown(Gap));
        if (clearOfPlayer && inSight.Length > 0
            && ReadPast.Seen(inSightDrawn ??= inSight.Aggregate(Bounds.Empty, (box, thing) => box.Including(thing.WorldBounds())), camera)
                is { } things)
            covers.Add(things.Grown(Gap));
        if (clearOfPopups)
        {
            // Nobody who speaks is hidden by what is said, their own remark or another's, and neither is the player.
            if (player is not null)
                covers.Add(Figure(player.Position, camera).Grown(Gap));
            foreach (var remark in Remarks.Value)
            {
                if (remark.panel.Owner.Parent is { } speaker && speaker != player)
                    covers.Add(Figure(speaker.Position, camera).Grown(Gap));
            }
            int popups = covers.Count;
            InteractionUI.AddShownAreas(covers);
            // A card is drawn over a remark: a remark that touched it would seem to go on under it.
            for (int i = popups; i < covers.Count; i++)
                needed.Add(covers[i] = covers[i].Grown(Gap));
            if (about is { IsGone: false } thing && ReadPast.Seen(aboutDrawn ??= thing.WorldBounds(), camera) is { } seen)
                covers.Add(seen.Grown(Gap));
        }
        int small = covers.Count;
        if (clearOfPopups || clearOfRings)
            FillBar.AddShownAreas(covers);
        if (clearOfPopups || clearOfSigns || clearOfPlayer)
            ReadPast.AddShownAreas(covers, andWhatTheyPointAt: clearOfPopups, except: panel);
        for (int i = small; i < covers.Count; i++)
            covers[i] = covers[i].Grown(Gap);
        if (clearOfPopups)
        {
            foreach (var earlier in Remarks.Value)
            {
                if (earlier == this)
                    break;
                covers.Add(earlier.panel.ScreenArea.Grown(Gap));
                needed.Add(covers[^1]);
            }
            // A remark is read whole: beyond the window's edges counts as covered too.
            var size = Screen.Size;
            float far = size.X + size.Y;
            covers.Add(new(new(-far, -far), new(0, size.Y + far)));
            covers.Add(new(new(size.X, -far), new(size.X + far, size.Y + far)));
            covers.Add(new(new(-far, -far), new(size.X + far, 0)));
            covers.Add(new(new(-far, size.Y), new(size.X + far, size.Y + far)));
            for (int i = covers.Count - 4; i < covers.Count; i++)
                needed.Add(covers[i]);
        }
        var window = new Area(Vector2.Zero, Screen.Size);
        bool sparing = clearOfSigns && player is not null;
        if (sparing)
            covers.Add(Figure(player!.Position, camera).Grown(Gap));
        var shift = ClearShift(area, covers, window, out bool inside);
        if (sparing && !inside)
        {
            covers.RemoveAt(covers.Count - 1);
            shift = ClearShift(area, covers, window, out _);
        }
        // Where the people, the signs and the rings leave no room for the remark, it is at least read whole and not
        // over another remark or a card, beside them or over what it would rather have left in sight.
        if (clearOfPopups && !inside)
            shift = ClearShift(area, needed, window, out _);
        if (shift != Vector2.Zero)
        {
            owner.Position += (camera.Owner.Right * shift.X - camera.Owner.Up * shift.Y) / camera.PixelsPerUnit;
            left = owner.LocalPosition;
        }
        AimTail(area.Moved(shift), camera);
    }

    /// <summary>
    /// Turns the tail to the speaker's head: along the remark's lower edge toward it, and to the upper edge for a remark
    /// that had to make way below it, whose tail would otherwise point at whatever lies under the remark. The room for the
    /// tail goes with it, so that the remark takes the same place either way and is not moved again for the turn.
    /// </summary>
    void AimTail(Area area, Camera camera)
    {
        if (tail is null || tailAsMade is not var (drop, room) || panel.Owner.Parent is not { } speaker)
            return;
        var head = camera.WorldToScreen(speaker.Position + new Vector3(0, FigureHeight, 0));
        bool under = head.Y < area.Min.Y;
        float reach = Math.Max(0, area.Size.X / 2 - TailInset);
        float along = Math.Clamp(head.X - area.Center.X, -reach, reach);
        var (anchor, offset) = under ? (Anchor.Top, new Vector2(along, -drop)) : (Anchor.Bottom, new Vector2(along, drop));
        // Only a move of half a pixel or more is worth laying the remark out again.
        if (tail.Anchor != anchor || Vector2.DistanceSquared(tail.Offset, offset) >= 0.25f)
            (tail.Anchor, tail.Offset) = (anchor, offset);
        var padding = under ? room with { Top = room.Bottom, Bottom = room.Top } : room;
        if (panel.Padding != padding)
            panel.Padding = padding;
    }

    protected override void OnDisabled()
    {
        Panels.panels.Remove(this);
        Stand(false);
    }

    /// <summary>Enters the remark at the end of those on show, or takes it out.</summary>
    void Stand(bool shown)
    {
        // Most panels are hidden, or are not remarks, and ask every frame.
        if (shown == standing)
            return;
        var remarks = Remarks.Value;
        if (shown)
            remarks.Add(this);
        else
            remarks.Remove(this);
        standing = shown;
    }

    /// <summary>Where a figure standing here is seen, in window pixels.</summary>
    public static Area Figure(Vector3 feet, Camera camera)
    {
        var (foot, head) = (camera.WorldToScreen(feet), camera.WorldToScreen(feet + new Vector3(0, FigureHeight, 0)));
        float half = FigureBreadth * camera.PixelsPerUnit / 2;
        // The shoes stand out toward the camera, below where the feet are.
        float toes = half / 2;
        return new(new(Math.Min(foot.X, head.X) - half, Math.Min(foot.Y, head.Y)),
            new(Math.Max(foot.X, head.X) + half, Math.Max(foot.Y, head.Y) + toes));
    }

    /// <summary>The shortest move, in window pixels, that takes an area off all the covers; two steps find a way round corners.</summary>
    /// <remarks>A panel near the HUD asks every frame while the player walks, so this makes no garbage.</remarks>
    public static Vector2 ClearShift(Area area, IReadOnlyList<Area> covers, Area window) => ClearShift(area, covers, window, out _);

    /// <param name="inside">Whether it is clear where it stands or the move found keeps it whole in the window.</param>
    public static Vector2 ClearShift(Area area, IReadOnlyList<Area> covers, Area window, out bool inside)
    {
        inside = true;
        if (IsClear(area, covers))
            return Vector2.Zero;
        Span<Vector2> once = stackalloc Vector2[4 * covers.Count], twice = stackalloc Vector2[4 * covers.Count];
        once = once[..StepsOut(area, Vector2.Zero, covers, once)];
        var best = new Choice();
        // The single steps first, then the second steps from each, so that of equal moves the simpler one wins.
        foreach (var shift in once)
            best.Consider(shift, area, covers, window);
        foreach (var start in once)
        {
            foreach (var shift in twice[..StepsOut(area.Moved(start), start, covers, twice)])
                best.Consider(shift, area, covers, window);
        }
        inside = best.Inside;
        return best.Shift;
    }

    static bool IsClear(Area area, IReadOnlyList<Area> covers)
    {
        for (int i = 0; i < covers.Count; i++)
        {
            if (!covers[i].Within(area).IsEmpty)
                return false;
        }
        return true;
    }

    // The moves that take an area, already moved by a start, off each cover it overlaps: past each of the four sides.
    static int StepsOut(Area moved, Vector2 start, IReadOnlyList<Area> covers, Span<Vector2> steps)
    {
        int count = 0;
        for (int i = 0; i < covers.Count; i++)
        {
            var cover = covers[i];
            if (cover.Within(moved).IsEmpty)
                continue;
            steps[count++] = start + new Vector2(cover.Max.X - moved.Min.X, 0);
            steps[count++] = start + new Vector2(cover.Min.X - moved.Max.X, 0);
            steps[count++] = start + new Vector2(0, cover.Max.Y - moved.Min.Y);
            steps[count++] = start + new Vector2(0, cover.Min.Y - moved.Max.Y);
        }
        return count;
    }

    // The shortest clear move, one that keeps the area inside the window before any other.
    struct Choice
    {
        Vector2 shortest, shortestInside;
        bool found, foundInside;

        public readonly Vector2 Shift => foundInside ? shortestInside : found ? shortest : Vector2.Zero;

        public readonly bool Inside => foundInside;

        public void Consider(Vector2 shift, Area area, IReadOnlyList<Area> covers, Area window)
        {
            var moved = area.Moved(shift);
            if (!IsClear(moved, covers))
                return;
            if (!found || shift.LengthSquared() < shortest.LengthSquared())
                (shortest, found) = (shift, true);
            if (moved.Within(window) == moved && (!foundInside || shift.LengthSquared() < shortestInside.LengthSquared()))
                (shortestInside, foundInside) = (shift, true);
        }
    }
}
