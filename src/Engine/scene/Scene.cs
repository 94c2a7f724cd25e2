namespace Hashyard.Engine;

/// <summary>The current stage's scene: what is in it, and changing to another.</summary>
public static class Scene
{
    /// <summary>Raised with the scene's name after its creation hooks and before its first frames.</summary>
    public static readonly Broadcast<string> Loaded = new();

    /// <summary>Empty until the first scene has been loaded.</summary>
    public static string Name => Stage.Current.SceneName;

    /// <summary>Replaces the scene at the start of the next frame or, when held, of the first one after its release.</summary>
    public static SceneLoad Load(string name, bool hold = false) => Stage.Current.LoadScene(name, hold);

    /// <summary>
    /// Starts making on another thread what the scene's first build would otherwise make in its frame, as the scenery that
    /// every game's copy shares, once. A scene declared without it has nothing to prepare.
    /// </summary>
    public static void Prepare(string name) => Stage.Current.PrepareScene(name);

    /// <summary>The oldest active object with the tag.</summary>
    public static SceneObject? FindTagged(string tag) => Stage.Current.Tags.First(tag);

    /// <summary>The active objects with the tag, oldest first.</summary>
    public static List<SceneObject> FindAllTagged(string tag) => Stage.Current.Tags.All(tag);

    /// <summary>Every component of that class or interface, active or not. It walks the whole scene: not for frame paths.</summary>
    public static List<T> FindAll<T>() where T : class => [.. Stage.Current.Roots.SelectMany(root => root.GetAllInChildren<T>())];
}

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a held load waits.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, bool held) => (Name, IsHeld) = (name, held);

    public string Name { get; }
    public bool IsHeld { get; private set; }
    public float Progress { get; internal set; }

    public void Release() => IsHeld = false;
}
