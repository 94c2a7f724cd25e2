using System.Runtime.InteropServices;

namespace Hashyard.Engine;

/// <summary>
/// Behaviour on a scene object. Only the hooks a class overrides are ever called.
/// <see cref="Stage.Tick"/> gives their order within a frame.
/// </summary>
public abstract partial class Component
{
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>A disabled component gets no frame or trigger hooks; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
                Owner?.TouchUi();
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Sets a value that the UI's layout or quads read, and tells the element's canvas when it changes.</summary>
    /// <remarks>Bit for bit, as the canvas compares them: -0 and NaN count as changes.</remarks>
    private protected void SetUi<T>(ref T field, T value) where T : unmanaged
    {
        if (MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in field)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value))))
            return;
        field = value;
        Owner?.TouchUi();
    }

    /// <summary>
    /// As <see cref="SetUi{T}(ref T, T)"/>, for a value that only the element's own quads read, not the layout: a colour,
    /// how much of a bar is filled. Its change is drawn without laying the canvas out again.
    /// </summary>
    private protected void SetUiLook<T>(ref T field, T value) where T : unmanaged
    {
        if (MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in field)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value))))
            return;
        field = value;
        Owner?.TouchUiLook();
    }

    /// <inheritdoc cref="SetUi{T}(ref T, T)"/>
    private protected void SetUiOptional<T>(ref T? field, T? value) where T : unmanaged
    {
        if (field.HasValue == value.HasValue && (value is not { } now || MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in now))
            .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in Nullable.GetValueRefOrDefaultRef(ref field))))))
            return;
        field = value;
        Owner?.TouchUi();
    }

    /// <summary>As <see cref="SetUi{T}(ref T, T)"/>, for an object, which counts by identity; a text by what it says.</summary>
    private protected void SetUiObject<T>(ref T field, T value) where T : class?
    {
        if (ReferenceEquals(field, value) || (field is string was && value is string text && was == text))
            return;
        field = value;
        Owner?.TouchUi();
    }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Among components that wait for their first frame together, lower values go first.</summary>
    protected internal virtual int FirstFrameOrder => 0;

    /// <summary>Once, when the object is first active on a stage: inside the call that spawns or shows it.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before any other frame hook and after the code that spawned or first showed the object has returned.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>A body has entered a trigger on this object.</summary>
    protected virtual void OnTriggerEnter(SceneObject other) { }

    /// <summary>Every fixed step in which a body is inside a trigger on this object.</summary>
    protected virtual void OnTriggerStay(SceneObject other) { }

    protected virtual void OnTriggerExit(SceneObject other) { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for components that were created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }
}
