/*
 * Plays the stage's mixed sound on the default device through SDL. Open readies SDL's audio, opens
 * a stream and connects it to a mixer of the stage's audio system. From then on SDL calls Feed
 * whenever the stream wants data, and Feed renders the mixer into it. The native callback reaches
 * the mixer through a GCHandle, which has to outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hashyard.Desktop;

/// <summary>The default sound device, which pulls from the stage's mixer on a thread of its own.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int Channels = 2;

    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly: Free clears the handle in place, and on a readonly field it would clear a
    /// copy.
    /// </summary>
    GCHandle mixer;

    AudioOutput(SDL_AudioStream* stream, Mixer source)
    {
        this.stream = stream;
        mixer = GCHandle.Alloc(source);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(mixer));
        // SDL opens a device stream paused, so nothing would sound without this.
        SetPlaying(true);
    }

    /// <summary>Null where there is no device: the game then plays in silence.</summary>
    public static AudioOutput? Open(Stage stage)
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new AudioOutput(stream, stage.System<AudioSystem>().Connect());
        Log.Info($"No sound: {SDL_GetError()}");
        return null;
    }

    public void SetPlaying(bool playing) =>
        _ = playing ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first, since Feed looks up the handle for as long as SDL can call it.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    // Without a sound card ALSA fills the terminal with complaints; the one line in the log says enough.
    static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int BlockSamples = 256 * Channels;
        var source = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        float* block = stackalloc float[BlockSamples];
        // Only whole blocks are written, so the last may overshoot: a block is 512 floats or 2048
        // bytes, and a request for 5000 bytes gets three, 6144 in all.
        for (; wantedBytes > 0; wantedBytes -= BlockSamples * sizeof(float))
        {
            source.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
