using System.Collections.Frozen;

namespace Hashyard.Engine;

/// <summary>
/// Everything one kind of object can do, in layers that play together, later ones posing over earlier ones.
/// A layer plays the first of its states whose flag is set, so list them by priority and end with one that has none.
/// </summary>
public sealed class AnimationSet
{
    readonly FrozenDictionary<string, int> parameters;

    public AnimationSet(params AnimationState[][] layers)
    {
        if (layers.Any(layer => layer is not [.., { Flag: null, PlaysOnce: false }]))
            throw new ArgumentException("Every layer must end with the state it rests in.", nameof(layers));
        Layers = layers;
        // Case is ignored because the player's rules say "saw" where the workers' say "Saw".
        parameters = States.SelectMany(state => new[] { state.Flag, state.Trigger, state.Speed }).OfType<string>()
            .Distinct(StringComparer.OrdinalIgnoreCase).Index()
            .ToFrozenDictionary(entry => entry.Item, entry => entry.Index, StringComparer.OrdinalIgnoreCase);
        Slots = [.. layers.Select(layer => layer.Select(state => new Slots(Slot(state.Flag), Slot(state.Trigger), Slot(state.Speed))).ToArray())];
    }

    public IEnumerable<AnimationState> States => Layers.SelectMany(layer => layer);
    public int ParameterCount => parameters.Count;

    internal AnimationState[][] Layers { get; }

    /// <summary>Where the parameters of each state of <see cref="Layers"/> are, found once: every animator asks every frame.</summary>
    internal Slots[][] Slots { get; }

    /// <summary>One part that swings or slides while a flag is set: a door, a lid.</summary>
    public static AnimationSet Switch(string flag, float seconds, JointPose on) => new(
    [
        new AnimationState("On", 1, (joints, _) => joints[0] = on) { Flag = flag, BlendSeconds = seconds },
        new AnimationState("Off", 1, (_, _) => { }) { BlendSeconds = seconds },
    ]);

    int Slot(string? parameter) => parameter is null ? Engine.Slots.None : IndexOf(parameter);

    internal int IndexOf(string parameter) => parameters.TryGetValue(parameter, out int index)
        ? index
        : throw new ArgumentException($"No animation uses the parameter \"{parameter}\".");
}

/// <summary>The indices of a state's flag, trigger and speed among its set's parameters, each <see cref="None"/> if it has none.</summary>
readonly record struct Slots(int Flag, int Trigger, int Speed)
{
    public const int None = -1;
}
