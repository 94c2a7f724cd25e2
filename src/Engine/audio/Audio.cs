namespace Hashyard.Engine;

/// <summary>The current stage's sound, by the names of its <see cref="SoundBank"/>.</summary>
public static class Audio
{
    static AudioSystem System => Stage.Current.System<AudioSystem>();

    /// <summary>The voices that are playing or about to.</summary>
    public static IEnumerable<Voice> Voices => System.Voices.Where(voice => voice.IsPlaying);

    /// <param name="at">Fades the sound with this object's distance from the middle of the view; a loop ends when the object goes.</param>
    /// <param name="variation">Counted from 1; by default one is picked.</param>
    /// <returns>Null when the stage has no sounds.</returns>
    public static Voice? Play(string name, float volume = 1, SceneObject? at = null, float delay = 0, int variation = 0) =>
        System.Play(name, volume, at, delay, variation);

    public static bool IsPlaying(string name) => System.IsPlaying(name);

    public static void Stop(string name) => System.Stop(name);

    public static void StopAll() => System.Stop(null);

    /// <summary>0 mutes the bus; its voices play on unheard.</summary>
    public static void SetBusVolume(string bus, float volume) => System.BusVolumes[bus] = volume;

    public static float BusVolume(string bus) => System.BusVolumes.GetValueOrDefault(bus, 1);
}
