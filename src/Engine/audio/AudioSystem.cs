namespace Hashyard.Engine;

/// <summary>Decides what plays and how loud. It runs the same with and without a device; only the mixer makes samples.</summary>
public sealed class AudioSystem : StageSystem
{
    /// <summary>Plays of one sound closer together than this would only add up to a louder one.</summary>
    const float RetriggerSeconds = 0.04f;

    const float FullVolumeWithin = 2.5f, SilentBeyond = 12;

    // Its own source: turning the sound off must not change how a seeded game plays out.
    readonly Random random = new(1);
    Mixer? mixer;

    internal List<Voice> Voices { get; } = [];
    internal Dictionary<string, float> BusVolumes { get; } = [];

    // After the cameras, since sounds are placed by where they are in the view.
    protected internal override int Order => 1000;

    /// <summary>For a host with an audio device: returns the mixer to pull samples from.</summary>
    public Mixer Connect() => mixer ??= new Mixer();

    internal Voice? Play(string name, float volume, SceneObject? at, float delay, int variation)
    {
        if (Stage.Current.Find<SoundBank>() is not { } bank)
            return null;
        var group = bank.Find(name) ?? throw new ArgumentException($"There is no sound \"{name}\".");
        double startsAt = Time.Elapsed + delay;

        Voice? oldest = null, newest = null;
        int count = 0;
        foreach (var playing in Voices)
        {
            if (playing.IsPlaying && ReferenceEquals(playing.Group, group))
                (oldest, newest, count) = (oldest ?? playing, playing, count + 1);
        }
        if (group.Loops ? count >= group.MaxVoices : newest is not null && Math.Abs(startsAt - newest.StartsAt) < RetriggerSeconds)
            return newest;
        if (count >= group.MaxVoices)
            oldest!.Stop();

        int index = variation > 0 ? (variation - 1) % group.Variations.Length : random.Next(group.Variations.Length);
        var voice = new Voice(group, group.Variations[index])
        {
            Volume = volume,
            Source = at,
            StartsAt = startsAt,
            Detune = 1 + group.PitchSpread * (2 * random.NextSingle() - 1),
        };
        Voices.Add(voice);
        return voice;
    }

    internal bool IsPlaying(string name)
    {
        foreach (var voice in Voices)
        {
            if (voice.IsPlaying && voice.Group.Name == name)
                return true;
        }
        return false;
    }

    internal void Stop(string? name)
    {
        foreach (var voice in Voices)
        {
            if (name is null || voice.Group.Name == name)
                voice.Stop();
        }
    }

    protected internal override void LateFrame()
    {
        // Where each voice is heard from, the same for all of them.
        Listener? listener = Camera.Main?.Owner is { } camera ? new(camera.Position, Quaternion.Conjugate(camera.Rotation)) : null;
        double elapsed = Time.Elapsed;
        foreach (var voice in Voices)
        {
            if (voice.IsPlaying && elapsed >= voice.StartsAt)
                Advance(voice, listener);
        }
        Voices.RemoveAll(static voice => !voice.IsPlaying);
    }

    protected internal override void SceneUnloaded()
    {
        foreach (var voice in Voices)
        {
            if (voice.Group.Loops)
                voice.Stop();
        }
    }

    void Advance(Voice voice, Listener? listener)
    {
        voice.Rate = voice.Pitch * voice.Detune;
        voice.Played += Time.Delta * voice.Rate;
        if (voice.Group.Loops ? voice.Source is { IsGone: true } : mixer is null && voice.Played >= voice.Clip.Seconds)
            voice.Stop();
        if (mixer is null)
            return;

        voice.Gain = Placement(voice.Source, listener) * voice.Volume * voice.Group.Volume * Audio.BusVolume(voice.Group.Bus);
        if (!voice.Started)
            mixer.Add(voice);
        voice.Started = true;
    }

    readonly record struct Listener(Vector3 Position, Quaternion Turn);

    static Vector2 Placement(SceneObject? source, Listener? listener)
    {
        if (source is null || listener is not { } heard)
            return Vector2.One;
        var offset = heard.Turn.Rotate(source.Position - heard.Position).AsVector2();
        float nearness = Math.Clamp((SilentBeyond - offset.Length()) / (SilentBeyond - FullVolumeWithin), 0, 1);
        float pan = Math.Clamp(offset.X / SilentBeyond, -0.6f, 0.6f);
        return Vector2.Min(new(1 - pan, 1 + pan), Vector2.One) * nearness * nearness;
    }
}
