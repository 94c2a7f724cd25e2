/*
 * Lists objects by tag, inactive ones included, and passes over those only when a lookup runs.
 */
namespace Hashyard.Engine;

/// <summary>The tagged objects of a stage, in the order in which they joined it.</summary>
sealed class TagIndex
{
    readonly Dictionary<string, List<SceneObject>> byTag = [];

    public void Add(SceneObject node)
    {
        if (node.Tag is null)
            return;
        if (!byTag.TryGetValue(node.Tag, out var list))
            byTag[node.Tag] = list = [];
        list.Add(node);
    }

    public void Remove(SceneObject node)
    {
        // Searches under the tag the node has now, so it must run before the tag changes, or the
        // old list would keep the node.
        if (node.Tag is not null)
            byTag.GetValueOrDefault(node.Tag)?.Remove(node);
    }

    public SceneObject? First(string tag) => byTag.GetValueOrDefault(tag)?.Find(static node => node.IsActive);

    public List<SceneObject> All(string tag) => byTag.GetValueOrDefault(tag)?.FindAll(static node => node.IsActive) ?? [];
}
