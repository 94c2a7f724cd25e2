using System.Diagnostics.CodeAnalysis;

namespace Hashyard.Engine;

/// <summary>One test for "set, and not destroyed since".</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsGone: false };
}
