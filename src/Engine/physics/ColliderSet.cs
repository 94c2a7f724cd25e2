using System.Runtime.InteropServices;

namespace Hashyard.Engine;

/// <summary>
/// Colliders with their bounds side by side. A scene has some hundreds, and scanning that many packed boxes is quicker
/// than keeping a tree up to date.
/// </summary>
sealed class ColliderSet<T> where T : Collider
{
    readonly List<T> colliders = [];
    readonly List<(Bounds Bounds, int PoseVersion)> cached = [];

    public void Add(T collider)
    {
        colliders.Add(collider);
        cached.Add((collider.Bounds, collider.Owner.PoseVersion));
    }

    public void Remove(T collider)
    {
        int index = colliders.LastIndexOf(collider);
        colliders.RemoveAt(index);
        cached.RemoveAt(index);
    }

    /// <summary>Catches up with colliders that have moved.</summary>
    public void Refresh()
    {
        var entries = CollectionsMarshal.AsSpan(cached);
        for (int i = 0; i < entries.Length; i++)
        {
            if (colliders[i].Owner.PoseVersion is var version && version != entries[i].PoseVersion)
                entries[i] = (colliders[i].Bounds, version);
        }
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
