/*
 * Runs the state machine behind an animated object and hands its result to the posing code. Each
 * late frame, every layer first settles which state it should be in, then moves its phase on,
 * which shifts the owner and raises the clip's events. Rules steer it by writing named parameters
 * into one array that the layers share, and hear back through listeners that run in the middle of
 * that update. The layers also share one blend, so a change of state in one restarts it for the
 * whole figure.
 */
namespace Hashyard.Engine;

/// <summary>
/// Plays an <see cref="AnimationSet"/> on a list of joints. States, events and root motion run every frame, because
/// rules wait on them; the joints only move when somebody is about to look (<see cref="ApplyPose"/>).
/// </summary>
public sealed partial class Animator : Component
{
    readonly AnimationSet set;
    /// <summary>
    /// Flags, triggers and speeds alike, by the set's index: a flag holds when it is not 0, and a
    /// trigger stays at 1 until a layer takes it.
    /// </summary>
    readonly float[] values;
    readonly Layer[] layers;
    Dictionary<(Notice, string), Action>? listeners;

    public Animator(AnimationSet set, params SceneObject[] joints)
    {
        this.set = set;
        values = new float[set.ParameterCount];
        // The array starts at zero, which would hold these clips still.
        foreach (string speed in set.States.Select(state => state.Speed).OfType<string>())
            SetFloat(speed, 1);
        layers = [.. set.Layers.Select((states, index) => new Layer(states, set.Slots[index]))];
        // The joints' pose at this moment becomes their rest pose, which clips are added to, so
        // they must not be posed yet.
        this.joints = [.. joints.Select(joint => new Joint(joint, joint.LocalPosition, joint.LocalRotation, joint.LocalScale))];
        (shown, blendingFrom) = (new JointPose[joints.Length], new JointPose[joints.Length]);
    }

    enum Notice { Enter, Exit, Event }

    public bool ApplyRootMotion { get; set; }
    public int ParameterCount => set.ParameterCount;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => values[set.IndexOf(name)];

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetFloat(string name, float value) => values[set.IndexOf(name)] = value;

    public void SetTrigger(string name) => SetFloat(name, 1);

    public bool IsIn(string state) => Array.Exists(layers, layer => layer.Current.Name == state);

    /// <summary>Jumps into a state without a blend. It lasts only while the parameters agree.</summary>
    public void Play(string state, float phase = 0)
    {
        // State names are matched with case, unlike parameters.
        var target = StateNamed(state);
        var layer = layers.First(layer => layer.States.Contains(target));
        // Enter resets the phase and starts a blend, so both are overwritten after it; its
        // listeners still run with phase 0.
        Enter(layer, target);
        (layer.Phase, blendLeft) = (phase, 0);
    }

    public void OnEnter(string state, Action action) => Listen(Notice.Enter, StateNamed(state).Name, action);

    public void OnExit(string state, Action action) => Listen(Notice.Exit, StateNamed(state).Name, action);

    public void OnEvent(string name, Action action)
    {
        // Checked here because a misspelt name would otherwise just never be heard.
        if (!set.States.Any(state => state.Events.Any(clipEvent => clipEvent.Name == name)))
            throw new ArgumentException($"No animation raises the event \"{name}\".");
        Listen(Notice.Event, name, action);
    }

    protected override void OnEnabled() => Owner.Stage!.System<AnimatorSystem>().Running.Add(this);

    protected override void OnDisabled() => Owner.Stage!.System<AnimatorSystem>().Running.Remove(this);

    protected override void OnLateFrame()
    {
        float seconds = Time.Delta;
        foreach (var layer in layers)
        {
            if (Successor(layer) is { } next)
                Enter(layer, next);
            Advance(layer, seconds);
        }
        // May fall below zero, which posing takes as a finished blend.
        blendLeft -= seconds;
    }

    AnimationState? Successor(Layer layer)
    {
        var current = layer.Current;
        for (int i = 0; i < layer.States.Length; i++)
        {
            int trigger = layer.Slots[i].Trigger;
            // Triggers come before all else, so one can cut short a clip that plays once, or
            // restart the current one.
            if (trigger == Slots.None || values[trigger] == 0)
                continue;
            // Taken as it is used, or the state would restart every frame. Further triggers wait
            // for a later frame.
            values[trigger] = 0;
            return layer.States[i];
        }
        if (current.PlaysOnce && layer.Phase < 1)
            return null;

        var wanted = Wanted(layer);
        if (ReferenceEquals(wanted, current))
            return null;
        // A state that follows the current one goes first; once it has played out, the wanted
        // state gets its turn.
        foreach (var state in layer.States)
        {
            if (state.Follows == current.Name)
                return state;
        }
        return wanted;
    }

    AnimationState Wanted(Layer layer)
    {
        for (int i = 0; i < layer.States.Length; i++)
        {
            int flag = layer.Slots[i].Flag;
            if (flag != Slots.None && values[flag] != 0)
                return layer.States[i];
        }
        // The set's constructor made sure that this one has no flag and loops.
        return layer.States[^1];
    }

    void Enter(Layer layer, AnimationState state)
    {
        var left = layer.Current;
        (layer.Current, layer.Phase) = (state, 0);
        BeginBlend(state.BlendSeconds);
        // Raised after the switch, so that even an exit listener finds the new state in IsIn.
        Raise(Notice.Exit, left.Name);
        Raise(Notice.Enter, state.Name);
    }

    void Advance(Layer layer, float seconds)
    {
        var state = layer.Current;
        int speed = layer.CurrentSlots.Speed;
        float from = layer.Phase, to = from + seconds / state.Seconds * (speed == Slots.None ? 1 : values[speed]);
        if (state.PlaysOnce)
            to = Math.Min(to, 1);
        // Stored before the events are raised, so that a listener calling Play is not overwritten.
        layer.Phase = state.PlaysOnce ? to : to % 1;

        // Uses the unwrapped end: from 0.9 to 1.1 is a step of 0.2, not -0.8.
        if (ApplyRootMotion && state.RootMotion != Vector3.Zero)
            Owner.Position += Owner.Rotation.Rotate(state.RootMotion * (to - from));
        for (int i = 0; i < state.Events.Count; i++)
        {
            var (phase, name) = state.Events[i];
            // Covers from up to but not including to, so an event on the border of two frames is
            // raised once. Going from 0.9 to 1.1, an event at 0.05 is due at 1.05 and is raised; a
            // step over several loops raises it once for each.
            for (float due = phase < from ? phase + 1 : phase; due < to; due++)
                Raise(Notice.Event, name);
        }
    }

    AnimationState StateNamed(string name) =>
        set.States.FirstOrDefault(state => state.Name == name)
            ?? throw new ArgumentException($"There is no animation \"{name}\".");

    /// <summary>
    /// The dictionary is made before the right side reads it, and a missing entry counts as null,
    /// to which an action can be added.
    /// </summary>
    void Listen(Notice notice, string name, Action action) =>
        (listeners ??= [])[(notice, name)] = listeners.GetValueOrDefault((notice, name)) + action;

    void Raise(Notice notice, string name) => listeners?.GetValueOrDefault((notice, name))?.Invoke();

    sealed class Layer(AnimationState[] states, Slots[] slots)
    {
        public AnimationState[] States => states;
        public Slots[] Slots => slots;

        public AnimationState Current
        {
            get;
            set
            {
                field = value;
                // By reference: two states of a layer may hold the same values, and a record compares those.
                for (int i = 0; i < states.Length; i++)
                {
                    if (ReferenceEquals(states[i], value))
                        CurrentSlots = slots[i];
                }
            }
        } = states[^1];

        /// <summary>
        /// Needs its own start value, because the initializer of Current does not run the setter.
        /// </summary>
        public Slots CurrentSlots { get; private set; } = slots[^1];
        public float Phase { get; set; }

        // Where the layer stood when a pose was last skipped.
        public AnimationState LagState { get; set; } = states[^1];
        public float LagPhase { get; set; }
    }
}
