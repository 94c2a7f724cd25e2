namespace Hashyard.Engine;

/// <summary>For components of a pooled object's root that need to start afresh: reuse does not rerun the first frame.</summary>
public interface IPooled
{
    /// <summary>After every spawn from a pool, the first one included.</summary>
    void OnSpawned();
}

/// <summary>Keeps returned objects hidden and hands them out again. A pool goes with the scene it was first used in.</summary>
public sealed class ObjectPool : Component
{
    static readonly StageLocal<Dictionary<string, ObjectPool>> pools = new(() => []);

    readonly Dictionary<Template, Stack<SceneObject>> spare = [];
    readonly Dictionary<SceneObject, Routine> dueBack = [];

    public static ObjectPool Named(string name)
    {
        if (pools.Value.TryGetValue(name, out var pool) && pool.Exists())
            return pool;
        Stage.Current.Add(new SceneObject($"Pool {name}").Add(pool = new ObjectPool()));
        return pools.Value[name] = pool;
    }

    /// <summary>As <see cref="Template.Spawn(SceneObject)"/>.</summary>
    public SceneObject Spawn(Template template, SceneObject? parent = null) => Spawned(TakeSpare(template) is { } copy
        ? Reuse(copy.At(template.Prototype.LocalPosition).Rotated(template.Prototype.LocalRotation), parent)
        : template.Spawn(parent));

    /// <summary>As <see cref="Template.Spawn(Vector3, Quaternion?, SceneObject)"/>.</summary>
    public SceneObject Spawn(Template template, Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        if (TakeSpare(template) is not { } copy)
            return Spawned(template.Spawn(position, rotation, parent));
        Template.PoseUnder(parent, copy, position, rotation ?? template.Prototype.LocalRotation);
        return Spawned(Reuse(copy, parent));
    }

    /// <summary>Takes an object back: it leaves its parent at once, and its routines and tweens end.</summary>
    public void Despawn(SceneObject copy)
    {
        // A timer left running would take the object away from its next user.
        if (dueBack.Remove(copy, out var timer))
            timer.Stop();
        if (copy.IsGone || copy.Parent == Owner)
            return;

        var template = copy.Template ?? throw new ArgumentException($"{copy.Path} was not made from a template.");
        Tween.CancelAll(copy);
        copy.SetActive(false);
        copy.SetParent(Owner, keepWorldPose: false);
        if (!spare.TryGetValue(template, out var stack))
            spare[template] = stack = [];
        stack.Push(copy);
    }

    public void Despawn(SceneObject copy, float afterSeconds)
    {
        dueBack.GetValueOrDefault(copy)?.Stop();
        dueBack[copy] = After(afterSeconds, () => Despawn(copy));
    }

    SceneObject? TakeSpare(Template template)
    {
        while (spare.TryGetValue(template, out var stack) && stack.TryPop(out var copy))
        {
            if (copy.Exists())
                return copy;
        }
        return null;
    }

    static SceneObject Reuse(SceneObject copy, SceneObject? parent)
    {
        copy.LocalScale = copy.Template!.Prototype.LocalScale;
        copy.SetParent(parent, keepWorldPose: false);
        copy.SetActive(true);
        return copy;
    }

    static SceneObject Spawned(SceneObject copy)
    {
        for (int i = 0; i < copy.Components.Count; i++)
            (copy.Components[i] as IPooled)?.OnSpawned();
        return copy;
    }
}
