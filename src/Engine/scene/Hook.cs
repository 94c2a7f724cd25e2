/*
 * Finds by reflection which of Component's protected hooks a class overrides, and keeps the answer
 * as flags for each type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Hashyard.Engine;

/// <summary>One flag for each of a component's "On..." methods, named after it.</summary>
[Flags]
enum Hook
{
    Created = 1 << 0,
    Enabled = 1 << 1,
    FirstFrame = 1 << 2,
    FixedStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    TriggerEnter = 1 << 6,
    TriggerStay = 1 << 7,
    TriggerExit = 1 << 8,
    Disabled = 1 << 9,
    Destroyed = 1 << 10,
    Focus = 1 << 11,
    Pause = 1 << 12,
    Quit = 1 << 13,
}

static class Hooks
{
    const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
    static readonly ConcurrentDictionary<Type, Hook> known = new();

    /// <summary>
    /// Overrides inherited from a class in between count too. A name that matches no flag is
    /// skipped, as Joins is once cut to "ins". Overriding OnFrame and OnQuit gives 16 | 8192 =
    /// 8208.
    /// </summary>
    public static Hook OverriddenBy(Type type) => known.GetOrAdd(type, static type => type.GetMethods(Protected)
        .Where(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
        .Aggregate(default(Hook), (hooks, method) => Enum.TryParse(method.Name.AsSpan("On".Length), out Hook hook) ? hooks | hook : hooks));
}
