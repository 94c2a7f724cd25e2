namespace Hashyard.Engine;

/// <summary>
/// A recipe for an object tree. The function builds a fresh inert tree each time; it must not touch a stage,
/// because templates are shared between stages.
/// </summary>
public sealed class Template
{
    readonly Func<SceneObject> build;
    readonly Lazy<SceneObject> prototype;

    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        this.build = build;
        prototype = new(() => Build(name));
    }

    public string Name { get; }

    /// <summary>An inert copy, for reading the template's pose, bounds or components. Never change or place it.</summary>
    public SceneObject Prototype => prototype.Value;

    /// <summary>Places a copy at the template's own pose, which is local to the parent if there is one.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Place(Copy(), parent);

    /// <summary>Places a copy at a world position; without a rotation it keeps the template's.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var copy = Copy();
        PoseUnder(parent, copy, position, rotation ?? copy.LocalRotation);
        return Place(copy, parent);
    }

    public override string ToString() => Name;

    /// <summary>Gives an object that is about to join <paramref name="parent"/> the local pose for a world pose.</summary>
    internal static void PoseUnder(SceneObject? parent, SceneObject copy, Vector3 position, Quaternion rotation)
    {
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
    }

    SceneObject Copy() => Build(Name + "(Clone)");

    SceneObject Build(string name)
    {
        var root = build();
        (root.Name, root.Template) = (name, this);
        return root;
    }

    static SceneObject Place(SceneObject copy, SceneObject? parent)
    {
        if (parent is null)
            return Stage.Current.Add(copy);
        copy.SetParent(parent, keepWorldPose: false);
        return copy;
    }
}
