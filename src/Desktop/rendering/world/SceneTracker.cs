using System.Runtime.InteropServices;

namespace Hashyard.Desktop;

/// <summary>
/// Sorts a stage's views into those that stand still and those that move, by watching them from frame to frame, and
/// says where the still world changed. The game never has to declare what is static.
/// </summary>
sealed class SceneTracker
{
    const int FirstPatience = 30;
    const int LongestPatience = 480;

    // More newcomers than this in one frame are a scene or a building, not something thrown or dropped.
    const int Crowd = 24;

    readonly Dictionary<MeshView, Entry> entries = [];
    readonly List<Entry> newcomers = [];
    readonly List<Drawable> still = [], moving = [], faded = [], highlighted = [], changed = [], recolored = [];
    int frame;

    public ReadOnlySpan<Drawable> Still => CollectionsMarshal.AsSpan(still);
    public ReadOnlySpan<Drawable> Moving => CollectionsMarshal.AsSpan(moving);
    public ReadOnlySpan<Drawable> Faded => CollectionsMarshal.AsSpan(faded);
    public ReadOnlySpan<Drawable> Highlighted => CollectionsMarshal.AsSpan(highlighted);

    /// <summary>What joined or left the still world in this frame.</summary>
    public ReadOnlySpan<Drawable> Changed => CollectionsMarshal.AsSpan(changed);

    /// <summary>What stayed in the still world with only its colour changed in this frame: its shadow is as it was.</summary>
    public ReadOnlySpan<Drawable> Recolored => CollectionsMarshal.AsSpan(recolored);

    /// <summary>The lowest point of the still world: no shadow falls below it.</summary>
    public float Floor { get; private set; }

    /// <summary>How low the still world reaches beneath any place, so that a shadow is followed no deeper.</summary>
    public LowestStill Ground { get; } = new();

    /// <param name="settle">Treats whatever may stand still as if it had done so for long.</param>
    public void Update(HashSet<MeshView> views, bool settle)
    {
        frame++;
        moving.Clear();
        faded.Clear();
        highlighted.Clear();
        changed.Clear();
        recolored.Clear();
        newcomers.Clear();
        foreach (var view in views)
        {
            if (view.Visible && view.Color.A > 0 && !view.Bounds.IsEmpty)
                Watch(view);
        }
        if (newcomers.Count > Crowd || still.Count == 0)
        {
            foreach (var entry in newcomers)
                entry.SettlesAt = frame;
        }
        foreach (var (view, entry) in entries)
            Sort(view, entry, settle);
        if (changed.Count > 0 || recolored.Count > 0)
            CollectStill();
        Ground.Update(this);
    }

    void Watch(MeshView view)
    {
        if (!entries.TryGetValue(view, out var entry))
        {
            entries[view] = entry = new Entry { Drawable = Drawable.Of(view), SettlesAt = frame + FirstPatience };
            newcomers.Add(entry);
        }
        else if (IsSeldomRecolored(entry, view))
        {
            // Painted anew in place: waking it would repaint all the way down its shadow twice, and draw it as a mover
            // meanwhile.
            (entry.Drawable, entry.StillSince) = (Drawable.Of(view), frame);
            recolored.Add(entry.Drawable);
        }
        else if (!entry.Drawable.Shows(view))
        {
            // What wakes again and again waits longer each time, because every change of side repaints the picture.
            if (entry.IsStill)
                entry.Patience = Math.Min(entry.Patience * 2, LongestPatience);
            SetStill(entry, false);
            (entry.Drawable, entry.SettlesAt) = (Drawable.Of(view), frame + entry.Patience);
        }
        entry.SeenAt = frame;
    }

    // A colour that changes once in a long while, as a miner's does when it catches fire or is mended.
    bool IsSeldomRecolored(Entry entry, MeshView view) => entry.IsStill && entry.Drawable.Instance.Color != view.Color
        && view.Color.A >= 1 && entry.Drawable.HasShapeOf(view) && frame - entry.StillSince >= entry.Patience;

    void Sort(MeshView view, Entry entry, bool settle)
    {
        if (entry.SeenAt != frame)
        {
            SetStill(entry, false);
            entries.Remove(view);
            return;
        }
        bool seeThrough = entry.Drawable.Instance.Color.A < 1;
        SetStill(entry, !view.Moves && !view.Highlighted && !seeThrough && (settle || entry.IsStill || frame >= entry.SettlesAt));
        if (!entry.IsStill)
            (seeThrough ? faded : moving).Add(entry.Drawable);
        if (view.Highlighted)
            highlighted.Add(entry.Drawable);
    }

    void SetStill(Entry entry, bool isStill)
    {
        if (entry.IsStill == isStill)
            return;
        changed.Add(entry.Drawable);
        entry.IsStill = isStill;
        entry.StillSince = frame;
    }

    void CollectStill()
    {
        still.Clear();
        Floor = 0;
        foreach (var entry in entries.Values)
        {
            if (!entry.IsStill)
                continue;
            still.Add(entry.Drawable);
            Floor = Math.Min(Floor, entry.Drawable.Bounds.Min.Y);
        }
    }

    sealed class Entry
    {
        public Drawable Drawable;
        public bool IsStill;
        public int SeenAt;
        public int SettlesAt;
        public int StillSince;
        public int Patience = FirstPatience;
    }
}
