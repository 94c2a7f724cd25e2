namespace Hashyard.Engine;

public sealed partial class SceneObject
{
    /// <summary>The stage this object lives on; null while it is inert.</summary>
    public Stage? Stage { get; private set; }

    /// <summary>The object's own switch. It is only <see cref="IsActive"/> when its ancestors' are on too.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>On a stage, and switched on along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True once the object has really been destroyed, at the end of the frame that asked for it.</summary>
    public bool IsGone { get; private set; }

    /// <summary>A root with this set survives scene changes.</summary>
    public bool OutlivesScenes { get; set; }

    /// <summary>Hiding disables the components below and ends their routines.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Parent?.ChildrenVersion += 1;
        TouchUi();
        RefreshActive();
    }

    /// <summary>Removes the object and its descendants at the end of this frame, or of the first frame after the delay.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        if (Stage is null)
            DestroyNow();
        else if (!IsGone)
            Stage.DestroyLater(this, afterSeconds);
    }

    /// <summary>Takes the children out at once, so the list can be refilled in the same frame, and destroys them.</summary>
    public void DestroyChildren()
    {
        while (LastChild is { } child)
        {
            child.SetActive(false);
            child.SetParent(null);
            child.Destroy();
        }
    }

    internal void Attach(Stage stage)
    {
        var tree = Descendants();
        foreach (var node in tree)
        {
            node.Stage = stage;
            stage.Tags.Add(node);
        }
        foreach (var node in tree)
        {
            for (int i = 0; i < node.components.Count; i++)
                node.components[i].Attach();
        }
        RefreshActive();
    }

    internal void DestroyNow()
    {
        if (IsGone)
            return;
        SetActive(false);
        var tree = Descendants();
        foreach (var node in tree)
        {
            for (int i = 0; i < node.components.Count; i++)
                node.components[i].Destroy();
        }
        Unlink();
        foreach (var node in tree)
        {
            node.Stage?.Tags.Remove(node);
            node.IsGone = true;
        }
    }

    bool ShouldBeActive => ActiveSelf && Stage is not null && !IsGone && (Parent?.IsActive ?? true);

    void RefreshActive()
    {
        if (IsActive == ShouldBeActive)
            return;

        // Settle every flag before any hook runs: hooks look at other objects, and may change the tree.
        var changed = Stage!.RentComponentList();
        SpreadActive(changed);
        foreach (var component in changed)
            component.Create();
        foreach (var component in changed)
            component.RefreshRunning();
        Stage.Return(changed);
    }

    void SpreadActive(List<Component> changed)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        changed.AddRange(components);
        foreach (var child in children)
            child.SpreadActive(changed);
    }
}
