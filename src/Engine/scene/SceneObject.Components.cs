namespace Hashyard.Engine;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    // What every layout asks of each element, found again only when a component is added: they are never taken away, so
    // the first of a kind stays the first.
    UiParts uiParts;
    int uiPartsOf = -1;

    // Whether it has a Rect, so that its changes reach the canvas that it is laid out on.
    bool isUiElement;

    public IReadOnlyList<Component> Components => components;

    /// <summary>
    /// Tells the canvas on which this element is laid out that something its layout or quads read has changed: every
    /// setter of such a value calls it, so that a canvas of which nothing changed is not looked over.
    /// </summary>
    internal void TouchUi() => TopOfUi()?.Ui.Canvas?.Touch();

    /// <summary>As <see cref="TouchUi"/>, for a change that only this element's own quads show.</summary>
    internal void TouchUiLook()
    {
        if (TopOfUi() is { } top)
        {
            Ui.Rect?.LookChanged();
            top.Ui.Canvas?.TouchLook(Ui.Rect);
        }
    }

    SceneObject? TopOfUi()
    {
        if (!isUiElement)
            return null;
        var top = this;
        while (top.Parent is { isUiElement: true } parent)
            top = parent;
        return top;
    }

    internal UiParts Ui
    {
        get
        {
            // Prototypes are read from several threads, so nothing is remembered for them.
            if (Stage is null)
                return new(this);
            if (uiPartsOf != components.Count)
                (uiParts, uiPartsOf) = (new(this), components.Count);
            return uiParts;
        }
    }

    public SceneObject Add(Component component)
    {
        component.Bind(this);
        components.Add(component);
        isUiElement |= component is Rect;
        TouchUi();
        if (Stage is null)
            return this;
        component.Attach();
        component.Create();
        component.RefreshRunning();
        return this;
    }

    public SceneObject Add<T>(T component, out T added) where T : Component => Add(added = component);

    /// <summary>The first component of that class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, where a missing component is a fault in the content.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this object or below it, depth first, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var match = Get<T>();
        for (int i = 0; match is null && i < children.Count; i++)
            match = children[i].GetInChildren<T>();
        return match;
    }

    /// <summary>Every match on this object and below it, active or not.</summary>
    public List<T> GetAllInChildren<T>() where T : class
    {
        var found = new List<T>();
        CollectComponents(found);
        return found;
    }

    void CollectComponents<T>(List<T> into) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                into.Add(match);
        }
        foreach (var child in children)
            child.CollectComponents(into);
    }
}

/// <summary>The first component of each kind that the UI's layout looks for on an object.</summary>
readonly struct UiParts(SceneObject owner)
{
    public readonly Rect? Rect = owner.Get<Rect>();
    public readonly Graphic? Graphic = owner.Get<Graphic>();
    public readonly Control? Control = owner.Get<Control>();
    public readonly Group? Group = owner.Get<Group>();
    public readonly Clip? Clip = owner.Get<Clip>();
    public readonly Canvas? Canvas = owner.Get<Canvas>();
}
