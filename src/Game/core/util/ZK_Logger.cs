/*
 * Passes messages on to the engine's log at three levels, each method asking IsOn first.
 */
namespace Hashyard.Game;

/// <summary>The game's log lines, with one switch to silence them all.</summary>
public sealed class ZK_Logger : Singleton<ZK_Logger>
{
    public bool enableLogging = true;

    /// <summary>
    /// Lines are written while no instance exists, so logging does not depend on one.
    /// </summary>
    static bool IsOn => Existing?.enableLogging ?? true;

    public static void Log(object message)
    {
        if (IsOn)
            Engine.Log.Info($"{message}");
    }

    public static void LogWarning(object message)
    {
        if (IsOn)
            Engine.Log.Warning($"{message}");
    }

    public static void LogError(object message)
    {
        if (IsOn)
            Engine.Log.Error($"{message}");
    }
}
