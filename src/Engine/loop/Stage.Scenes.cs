namespace Hashyard.Engine;

public sealed partial class Stage
{
    readonly Dictionary<string, Func<SceneObject>> scenes = [];
    readonly Dictionary<string, Action> preparers = [];
    SceneLoad? pendingLoad;

    public string SceneName { get; private set; } = "";
    public IReadOnlyCollection<string> SceneNames => scenes.Keys;

    /// <summary>Declares a scene as the function that builds its inert tree.</summary>
    /// <param name="prepare">
    /// Makes on another thread what every build of the scene shares, and touches nothing of a stage: see <see cref="Scene.Prepare"/>.
    /// </param>
    public void DefineScene(string name, Func<SceneObject> build, Action? prepare = null)
    {
        scenes[name] = build;
        if (prepare is not null)
            preparers[name] = prepare;
    }

    internal void PrepareScene(string name)
    {
        // What fails here fails again, and is told, where the scene is built.
        if (preparers.Remove(name, out var prepare))
            Task.Run(prepare);
    }

    /// <summary>Takes a scene away again, as a build that does not have it yet would be.</summary>
    public void ForgetScene(string name) => scenes.Remove(name);

    /// <summary>The scene's tree without bringing it to life, for inspection.</summary>
    public SceneObject BuildScene(string name) => scenes[name]();

    internal SceneLoad LoadScene(string name, bool hold) => pendingLoad = scenes.ContainsKey(name)
        ? new SceneLoad(name, hold)
        : throw new ArgumentException($"There is no scene \"{name}\".");

    void AdvanceSceneLoad()
    {
        if (pendingLoad is not { } load)
            return;
        load.Progress = SceneLoad.Ready;
        if (load.IsHeld)
            return;

        pendingLoad = null;
        // Objects that the old scene's last hooks spawn go with it.
        while (Roots.FindLast(root => !root.OutlivesScenes) is { } root)
            root.DestroyNow();
        RunSystems(static system => system.SceneUnloaded());

        SceneName = load.Name;
        Add(BuildScene(load.Name));
        load.Progress = 1;
        Scene.Loaded.Raise(load.Name);
    }
}
