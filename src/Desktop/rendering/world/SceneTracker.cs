using System.Runtime.InteropServices;

namespace Hashyard.Desktop;

/// <summary>
/// Sorts a stage's views into those that stand still and those that move, by watching them from frame to frame, and
/// says where the still world changed. The game never has to declare what is static. A frame looks only at the views
/// that are awake and at those that the scenery says were touched; the rest show as they did.
/// </summary>
sealed class SceneTracker
{
    const int FirstPatience = 30;
    const int LongestPatience = 480;

    // More newcomers than this in one frame are a scene or a building, not something thrown or dropped.
    const int Crowd = 24;

    readonly Dictionary<MeshView, Entry> entries = [];

    // The entries in the order in which they were made, a freed slot taken again by the next, the last freed first.
    readonly List<Entry?> slots = [];
    readonly List<int> freeSlots = [];

    // By slot: those that are not still, those of them that may yet settle, and those touched in this frame. Only those
    // that may settle and those touched are looked at in a frame: the rest of the awake are listed as they were.
    ulong[] awake = [], settling = [], touched = [];
    // The lists of what moves, fades or is highlighted are kept from frame to frame, an entry's place in them updated
    // where it stays, and made again in the order of the slots once one joins or leaves them.
    bool relist;
    readonly List<MeshView> views = [];
    readonly List<Entry> newcomers = [];
    readonly List<Drawable> still = [], moving = [], faded = [], highlighted = [], changed = [], recolored = [];
    Scenery? watched;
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
    public void Update(Scenery scenery, bool settle)
    {
        frame++;
        changed.Clear();
        recolored.Clear();
        newcomers.Clear();
        views.Clear();
        if (scenery != watched)
        {
            watched?.Unwatch(this);
            watched = scenery;
        }
        // What was not touched shows as it did: only the touched views are watched, in the order of the set.
        if (!scenery.TakeTouched(this, views))
        {
            foreach (var entry in entries.Values)
                Touched(entry).Shown = false;
            foreach (var view in scenery.Views)
                views.Add(view);
        }
        foreach (var view in views)
        {
            if (view.Slot >= 0 && view.Visible && Drawable.Of(view) is var now && now.Instance.Color.A > 0 && !now.Bounds.IsEmpty)
                Watch(view, now);
            else if (Find(view) is { } entry)
                Touched(entry).Shown = false;
        }
        if (newcomers.Count > Crowd || still.Count == 0)
        {
            foreach (var entry in newcomers)
                entry.SettlesAt = frame;
        }
        SortAll(settle);
        if (changed.Count > 0 || recolored.Count > 0)
            CollectStill();
        Ground.Update(this);
    }

    Entry Touched(Entry entry)
    {
        touched[entry.Slot >> 6] |= 1UL << entry.Slot;
        return entry;
    }

    // Those touched and those that may settle, or all awake when settling, in the order of their slots.
    void SortAll(bool settle)
    {
        for (int word = 0; word < awake.Length; word++)
        {
            ulong bits = (settle ? awake[word] : settling[word]) | touched[word];
            touched[word] = 0;
            for (; bits != 0; bits &= bits - 1)
            {
                int bit = BitOperations.TrailingZeroCount(bits);
                ulong mask = 1UL << bit;
                var entry = slots[word * 64 + bit]!;
                bool stays = Sort(entry, settle);
                awake[word] = stays ? awake[word] | mask : awake[word] & ~mask;
                bool mayStill = stays && !entry.View.Moves && !entry.View.Highlighted && entry.Drawable.Instance.Color.A >= 1;
                settling[word] = mayStill ? settling[word] | mask : settling[word] & ~mask;
            }
        }
        if (relist)
            Relist();
    }

    void Relist()
    {
        relist = false;
        moving.Clear();
        faded.Clear();
        highlighted.Clear();
        for (int word = 0; word < awake.Length; word++)
        {
            for (ulong bits = awake[word]; bits != 0; bits &= bits - 1)
            {
                var entry = slots[word * 64 + BitOperations.TrailingZeroCount(bits)]!;
                var list = entry.List == Listing.Faded ? faded : moving;
                entry.Index = list.Count;
                list.Add(entry.Drawable);
                if (entry.Lit >= 0)
                {
                    entry.Lit = highlighted.Count;
                    highlighted.Add(entry.Drawable);
                }
            }
        }
    }

    // Where an entry is listed after this frame; a change of list, or into or out of one, lists all again.
    void List(Entry entry, Listing list, bool lit)
    {
        if (list != entry.List || lit != entry.Lit >= 0)
        {
            (entry.List, entry.Lit, relist) = (list, lit ? 0 : -1, true);
            return;
        }
        if (relist)
            return;
        if (list != Listing.None)
            (list == Listing.Faded ? faded : moving)[entry.Index] = entry.Drawable;
        if (lit)
            highlighted[entry.Lit] = entry.Drawable;
    }

    void Watch(MeshView view, in Drawable now)
    {
        var entry = Find(view);
        if (entry is null)
        {
            view.Kept = entries[view] = entry = new Entry
            {
                View = view,
                Drawable = now,
                SettlesAt = frame + FirstPatience,
                Slot = TakeSlot(),
            };
            slots[entry.Slot] = entry;
            newcomers.Add(entry);
        }
        else if (IsSeldomRecolored(entry, now))
        {
            // Painted anew in place: waking it would repaint all the way down its shadow twice, and draw it as a mover
            // meanwhile.
            (entry.Drawable, entry.StillSince) = (now, frame);
            recolored.Add(now);
        }
        else if (!entry.Drawable.Shows(now))
        {
            // What wakes again and again waits longer each time, because every change of side repaints the picture.
            if (entry.IsStill)
                entry.Patience = Math.Min(entry.Patience * 2, LongestPatience);
            SetStill(entry, false);
            (entry.Drawable, entry.SettlesAt) = (now, frame + entry.Patience);
        }
        Touched(entry).Shown = true;
    }

    // Kept on the view, unless another tracker watched its stage since.
    Entry? Find(MeshView view)
    {
        if (view.Kept is Entry kept && kept.Slot < slots.Count && slots[kept.Slot] == kept)
            return kept;
        if (!entries.TryGetValue(view, out var entry))
            return null;
        view.Kept = entry;
        return entry;
    }

    int TakeSlot()
    {
        if (freeSlots.Count == 0)
        {
            slots.Add(null);
            if (slots.Count > 64 * awake.Length)
            {
                Array.Resize(ref awake, Math.Max(1, 2 * awake.Length));
                Array.Resize(ref settling, awake.Length);
                Array.Resize(ref touched, awake.Length);
            }
            return slots.Count - 1;
        }
        int slot = freeSlots[^1];
        freeSlots.RemoveAt(freeSlots.Count - 1);
        return slot;
    }

    // A colour that changes once in a long while, as a miner's does when it catches fire or is mended.
    bool IsSeldomRecolored(Entry entry, in Drawable now) => entry.IsStill && entry.Drawable.Instance.Color != now.Instance.Color
        && now.Instance.Color.A >= 1 && entry.Drawable.HasShapeOf(now) && frame - entry.StillSince >= entry.Patience;

    // Whether the entry stays awake.
    bool Sort(Entry entry, bool settle)
    {
        var view = entry.View;
        if (!entry.Shown)
        {
            SetStill(entry, false);
            List(entry, Listing.None, lit: false);
            entries.Remove(view);
            if (view.Kept == entry)
                view.Kept = null;
            slots[entry.Slot] = null;
            freeSlots.Add(entry.Slot);
            return false;
        }
        bool seeThrough = entry.Drawable.Instance.Color.A < 1;
        SetStill(entry, !view.Moves && !view.Highlighted && !seeThrough && (settle || entry.IsStill || frame >= entry.SettlesAt));
        List(entry, entry.IsStill ? Listing.None : seeThrough ? Listing.Faded : Listing.Moving, view.Highlighted);
        return !entry.IsStill;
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
        foreach (var entry in slots)
        {
            if (entry is not { IsStill: true })
                continue;
            still.Add(entry.Drawable);
            Floor = Math.Min(Floor, entry.Drawable.Bounds.Min.Y);
        }
    }

    enum Listing { None, Moving, Faded }

    sealed class Entry
    {
        // Its place among the moving or the faded, and among the highlighted or -1.
        public Listing List;
        public int Index;
        public int Lit = -1;
        public required MeshView View;
        public Drawable Drawable;
        public bool IsStill;
        public bool Shown;
        public int Slot;
        public int SettlesAt;
        public int StillSince;
        public int Patience = FirstPatience;
    }
}
