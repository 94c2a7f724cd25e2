using System.Runtime.InteropServices;

namespace Hashyard.Engine;

/// <summary>
/// Colliders with their bounds side by side. A scene has some hundreds, and scanning that many packed boxes is quicker
/// than keeping a tree up to date.
/// </summary>
sealed class ColliderSet<T> : IColliderSet where T : Collider
{
    readonly List<T> colliders = [];
    readonly List<(Bounds Bounds, int PoseVersion)> cached = [];

    // Those whose object, or one above it, was given a pose since the last refresh: only they can have moved.
    readonly List<Collider> moved = [];

    public void Add(T collider)
    {
        (collider.Set, collider.Index) = (this, colliders.Count);
        collider.Owner.Colliders++;
        colliders.Add(collider);
        cached.Add((collider.Bounds, collider.Owner.PoseVersion));
    }

    public void Remove(T collider)
    {
        int index = colliders.LastIndexOf(collider);
        colliders.RemoveAt(index);
        cached.RemoveAt(index);
        collider.Owner.Colliders--;
        (collider.Set, collider.Index) = (null, -1);
        for (int i = index; i < colliders.Count; i++)
            colliders[i].Index = i;
    }

    public void Moved(Collider collider) => moved.Add(collider);

    /// <summary>Catches up with colliders that have moved.</summary>
    public void Refresh()
    {
        var entries = CollectionsMarshal.AsSpan(cached);
        foreach (var collider in moved)
        {
            collider.HasMoved = false;
            int i = collider.Index;
            if (collider.Set == this && collider.Owner.PoseVersion is var version && version != entries[i].PoseVersion)
                entries[i] = (colliders[i].Bounds, version);
        }
        moved.Clear();
    }

    public List<T> Near(Bounds area, List<T> into)
    {
        into.Clear();
        var entries = CollectionsMarshal.AsSpan(cached);
        for (int i = 0; i < entries.Length; i++)
        {
            if (entries[i].Bounds.Overlaps(area))
                into.Add(colliders[i]);
        }
        return into;
    }
}

/// <summary>Where a collider tells of a move.</summary>
interface IColliderSet
{
    void Moved(Collider collider);
}
