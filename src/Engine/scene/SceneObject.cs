namespace Hashyard.Engine;

/// <summary>
/// A node of the scene graph. A new object is inert: no hook of its components runs until it is added to a
/// <see cref="Engine.Stage"/> or becomes the child of an object on one. The order of children is game state.
/// </summary>
public sealed partial class SceneObject(string name)
{
    readonly List<SceneObject> children = [];
    string? tag;

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public SceneObject? FirstChild => children.Count > 0 ? children[0] : null;
    public SceneObject? LastChild => children.Count > 0 ? children[^1] : null;

    /// <summary>The template this object was spawned from, if any.</summary>
    public Template? Template { get; internal set; }

    /// <summary>Changes whenever a child is added, removed, reordered, shown or hidden, so layouts can stay lazy.</summary>
    public int ChildrenVersion { get; private set; }

    public string? Tag
    {
        get => tag;
        set
        {
            Stage?.Tags.Remove(this);
            tag = value;
            Stage?.Tags.Add(this);
        }
    }

    /// <summary>The place among the parent's children; setting it moves the object there.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenVersion++;
            TouchUi();
        }
    }

    /// <summary>Makes this the last child of <paramref name="parent"/> at once, or a root of the scene for null.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsGone || parent == Parent)
            return;
        if (parent is not null && (parent.IsGone || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, LocalScale * InheritedScale) : default;
        Unlink();
        Parent = parent;
        if (parent is null)
            Stage?.Roots.Add(this);
        else
        {
            parent.children.Add(this);
            parent.ChildrenVersion++;
            TouchUi();
        }

        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / InheritedScale);

        if (Stage is null && parent?.Stage is { } stage)
            Attach(stage);
        else
            RefreshActive();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or stands below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The nearest object of that name below this one, active or not.</summary>
    public SceneObject? Find(string childName) =>
        children.Find(child => child.Name == childName) ?? Descendants().Skip(1).FirstOrDefault(o => o.Name == childName);

    /// <summary>This object and everything below it, parents first.</summary>
    public List<SceneObject> Descendants()
    {
        var found = new List<SceneObject>();
        Collect(found);
        return found;
    }

    public override string ToString() => Path;

    void Collect(List<SceneObject> into)
    {
        into.Add(this);
        foreach (var child in children)
            child.Collect(into);
    }

    void Unlink()
    {
        TouchUi();
        if (Parent is null)
            Stage?.Roots.Remove(this);
        else
        {
            Parent.children.Remove(this);
            Parent.ChildrenVersion++;
        }
    }
}
