namespace Hashyard.Playtest;

/// <summary>
/// A sound device that hears nothing: on a thread of its own, as a device's would be, it pulls from the stage's mixer as
/// many samples as the game time played, so that the game mixes every sound that a player would hear.
/// </summary>
sealed class SilentOutput : IDisposable
{
    const int BlockSamples = 256;

    readonly Mixer mixer;
    readonly Thread thread;
    readonly SemaphoreSlim due = new(0);
    readonly float[] block = new float[2 * BlockSamples];
    double owed;
    volatile bool ended;

    public SilentOutput(Stage stage)
    {
        mixer = stage.System<AudioSystem>().Connect();
        thread = new Thread(Pull) { Name = "Silent output", IsBackground = true };
        thread.Start();
    }

    /// <summary>Samples mixed so far, each channel counted once.</summary>
    public long Samples { get; private set; }

    /// <summary>The loudest that the voices added up to, which shows that something was heard.</summary>
    public float Loudest { get; private set; }

    /// <summary>After a frame: the samples that its game time holds become due.</summary>
    public void Advance(float seconds)
    {
        owed += seconds * Mixer.SampleRate;
        for (; owed >= BlockSamples; owed -= BlockSamples)
            due.Release();
    }

    void Pull()
    {
        while (true)
        {
            due.Wait();
            if (ended)
                return;
            mixer.Render(block);
            Samples += BlockSamples;
            Loudest = Math.Max(Loudest, mixer.TakeLoudestMix());
        }
    }

    public void Dispose()
    {
        ended = true;
        due.Release();
        thread.Join();
        due.Dispose();
    }
}
