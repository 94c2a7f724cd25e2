/*
 * Helpers for the engine's tests: a component that records its hooks as text, so a test can
 * compare their order, and a vector comparison with a tolerance.
 */
namespace Hashyard.Engine.Tests;

/// <summary>Writes the hooks it gets into a shared list.</summary>
sealed class Probe(List<string>? calls = null, string name = "", int order = 0) : Component
{
    public Action? EveryFrame { get; init; }
    public int Stays { get; private set; }

    protected override int FirstFrameOrder => order;

    protected override void OnCreated() => Note("created");
    protected override void OnEnabled() => Note("enabled");
    protected override void OnFirstFrame() => Note("first");
    protected override void OnFrame() => EveryFrame?.Invoke();
    protected override void OnTriggerEnter(SceneObject other) => Note($"enter {other.Name}");
    /// <summary>
    /// Counted instead of noted, so that repeated stays don't crowd the list.
    /// </summary>
    protected override void OnTriggerStay(SceneObject other) => Stays++;
    protected override void OnTriggerExit(SceneObject other) => Note($"exit {other.Name}");
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");
    protected override void OnFocus(bool focused) => Note($"focus {focused}");
    protected override void OnPause(bool paused) => Note($"pause {paused}");
    protected override void OnQuit() => Note("quit");

    /// <summary>
    /// Without a list nothing is recorded. Trim drops the leading space that an unnamed probe would
    /// leave.
    /// </summary>
    void Note(string hook) => calls?.Add($"{name} {hook}".Trim());
}

static class Near
{
    /// <summary>
    /// The tolerance is on the straight distance between the points, not on each axis.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}");
}
