namespace Hashyard.Engine;

/// <summary>What the host lends a stage.</summary>
/// <param name="Strict">Lets exceptions from hooks escape, so that they fail a test instead of being logged.</param>
public sealed record StageOptions(TimeProvider Clock, Random Random, bool Strict = false);

/// <summary>
/// One running game: its objects, time, services and everything else that would otherwise be a static.
/// It belongs to the thread that made it. A new stage is a fresh start of the program.
/// </summary>
public sealed partial class Stage : IDisposable
{
    [ThreadStatic] static Stage? current;

    readonly Dictionary<Type, object> services = [];
    readonly Stack<List<Component>> spareLists = [];
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    StageSystem[] systems = [];

    public Stage(StageOptions options)
    {
        Options = options;
        MainThread = new MainThread(options.Clock);
        MakeCurrent();
    }

    /// <summary>The stage that this thread made or ran last.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running on this thread.");

    /// <summary>Whether <see cref="Current"/> has a stage to give.</summary>
    public static bool HasCurrent => current is not null;

    public StageOptions Options { get; }

    /// <summary>The objects without a parent.</summary>
    public IReadOnlyList<SceneObject> RootObjects => Roots;

    internal List<SceneObject> Roots { get; } = [];
    internal TagIndex Tags { get; } = new();
    internal MainThread MainThread { get; }
    internal RoutineScheduler Routines { get; } = new();
    internal StageSlots Slots { get; } = new();

    public void MakeCurrent()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    /// <summary>Brings an inert tree to life as a root of the current scene.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (root.Stage is not null || root.Parent is not null)
            throw new ArgumentException($"{root.Path} is already placed.");
        Roots.Add(root);
        root.Attach(this);
        return root;
    }

    /// <summary>Adds a component on an object of its own that survives scene changes.</summary>
    public T AddManager<T>(T manager) where T : Component
    {
        Add(new SceneObject(typeof(T).Name) { OutlivesScenes = true }.Add(manager));
        return manager;
    }

    /// <summary>Makes a service available to <see cref="Get{T}"/>, in place of any earlier one.</summary>
    public T Provide<T>(T service) where T : class => (T)(services[typeof(T)] = service);

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    public T? Find<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    /// <summary>The stage's one instance of an engine system, made on first use.</summary>
    public T System<T>() where T : StageSystem, new()
    {
        if (Slots[SystemSlot<T>.Index] is T known)
            return known;
        var system = new T();
        Slots[SystemSlot<T>.Index] = system;
        systems = [.. systems.Append(system).OrderBy(s => s.Order)];
        return system;
    }

    /// <summary>Ends the stage without any hook, as a crash would; <see cref="Quit"/> first for an orderly end.</summary>
    public void Dispose()
    {
        foreach (var owned in services.Values.Concat(systems).OfType<IDisposable>().Distinct().ToList())
            owned.Dispose();
        if (current != this)
            return;
        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    internal List<Component> RentComponentList() => spareLists.TryPop(out var list) ? list : [];

    internal void Return(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    static class SystemSlot<T>
    {
        public static readonly int Index = StageSlots.Reserve();
    }
}
