using System.Collections;
using System.Runtime.InteropServices;

namespace Hashyard.Engine;

/// <summary>What a stage has to show, for a renderer to read.</summary>
public sealed class Scenery : StageSystem
{
    // What was touched since the watcher's last call: the views by their slot in the set, and those that left the set.
    ulong[] touched = [];
    readonly List<MeshView> left = [];
    object? watcher;

    public static Scenery Current => Stage.Current.System<Scenery>();

    public ViewSet Views { get; } = new();
    public List<InstancedView> Swarms { get; } = [];

    /// <summary>
    /// Adds the views that were shown, hidden, moved or changed in any way that shows since the watcher's last call, once
    /// each: first those that left the set, then the rest in the order of their slots. False when the watcher is new, to
    /// whom everything is new. Nothing is noted while nobody watches, so a stage that is never drawn keeps no list, and
    /// only the last watcher is told.
    /// </summary>
    public bool TakeTouched(object by, List<MeshView> into)
    {
        bool known = by == watcher;
        foreach (var view in left)
        {
            view.HasLeft = false;
            // One that came back has a slot again, under which it was touched as it came.
            if (known && view.Slot < 0)
                into.Add(view);
        }
        left.Clear();
        for (int word = 0; word < touched.Length; word++)
        {
            ulong bits = touched[word];
            if (bits == 0)
                continue;
            touched[word] = 0;
            for (; known && bits != 0; bits &= bits - 1)
            {
                // A slot freed since holds nothing, or a view that came later and was touched as it came.
                if (Views.At(word * 64 + BitOperations.TrailingZeroCount(bits)) is { } view)
                    into.Add(view);
            }
        }
        watcher = by;
        return known;
    }

    /// <summary>Notes nothing more for this watcher, whose next <see cref="TakeTouched"/> starts afresh.</summary>
    public void Unwatch(object by)
    {
        if (by != watcher)
            return;
        watcher = null;
        foreach (var view in left)
            view.HasLeft = false;
        left.Clear();
        Array.Clear(touched);
    }

    internal void Touch(MeshView view)
    {
        if (watcher is null)
            return;
        int slot = view.Slot;
        if (slot >> 6 >= touched.Length)
            Array.Resize(ref touched, Math.Max((slot >> 6) + 1, 2 * touched.Length));
        touched[slot >> 6] |= 1UL << slot;
    }

    internal void Add(MeshView view)
    {
        Views.Add(view);
        Touch(view);
    }

    internal void Remove(MeshView view)
    {
        Touch(view);
        Views.Remove(view);
        if (watcher is null || view.HasLeft)
            return;
        view.HasLeft = true;
        left.Add(view);
    }
}

/// <summary>
/// A set of views that keeps each in a slot of its own while it stays, so that the place of one in the order is known
/// without a search. A freed slot is taken again by the next view added, the last freed first.
/// </summary>
public sealed class ViewSet : IEnumerable<MeshView>
{
    readonly List<MeshView?> slots = [];
    readonly List<int> free = [];

    public int Count => slots.Count - free.Count;

    public bool Contains(MeshView view) => view.Slot >= 0 && view.Slot < slots.Count && slots[view.Slot] == view;

    /// <summary>The view in a slot, or null where none is.</summary>
    public MeshView? At(int slot) => slot < slots.Count ? slots[slot] : null;

    public void Add(MeshView view)
    {
        if (Contains(view))
            return;
        if (free.Count > 0)
        {
            view.Slot = free[^1];
            free.RemoveAt(free.Count - 1);
            slots[view.Slot] = view;
        }
        else
        {
            view.Slot = slots.Count;
            slots.Add(view);
        }
    }

    public void Remove(MeshView view)
    {
        if (!Contains(view))
            return;
        slots[view.Slot] = null;
        free.Add(view.Slot);
        view.Slot = -1;
    }

    public Enumerator GetEnumerator() => new(CollectionsMarshal.AsSpan(slots));

    IEnumerator<MeshView> IEnumerable<MeshView>.GetEnumerator()
    {
        foreach (var view in slots)
        {
            if (view is not null)
                yield return view;
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<MeshView>)this).GetEnumerator();

    public ref struct Enumerator(Span<MeshView?> slots)
    {
        readonly Span<MeshView?> slots = slots;
        int index = -1;

        public readonly MeshView Current => slots[index]!;

        public bool MoveNext()
        {
            while (++index < slots.Length)
            {
                if (slots[index] is not null)
                    return true;
            }
            return false;
        }
    }
}
