/*
 * Opens an SDL audio stream on the default output and fills it from the runtime's mixer whenever
 * SDL asks for more. SDL's callback carries only a raw pointer, so a handle to this object travels
 * through it and leads back to Feed.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Sarvoki.Desktop;

/// <summary>Plays the game's mix on the default output, on the sound thread. Without a sound card the game is silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int SamplesPerPull = 512 * AudioMixer.Channels;

    private readonly Runtime _runtime;
    private readonly float[] _samples = new float[SamplesPerPull];
    private readonly SDL_AudioStream* _stream;
    private GCHandle<Speakers> _self;

    public Speakers(Runtime runtime)
    {
        _runtime = runtime;
        _self = new GCHandle<Speakers>(this);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        string? trouble;
        using (new QuietTerminal())
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
                _stream = SDL_OpenAudioDeviceStream(
                    SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                    &format,
                    &OnHungry,
                    GCHandle<Speakers>.ToIntPtr(_self)
                );
            trouble = _stream == null ? SDL_GetError() : null;
        }
        // The log waits until the error stream is open again. SDL opens the stream paused, so
        // nothing is asked for until it is resumed here, with the object fully built.
        if (_stream == null)
            EngineLog.Info($"Playing without sound: {trouble}");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, because its callback finds this object through the handle.
        SDL_DestroyAudioStream(_stream);
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint self, SDL_AudioStream* stream, int missingBytes, int totalBytes) =>
        GCHandle<Speakers>.FromIntPtr(self).Target.Feed(stream, missingBytes);

    private void Feed(SDL_AudioStream* stream, int missingBytes)
    {
        const int bytesPerPull = SamplesPerPull * sizeof(float);
        // While the game is put away the mix fades out and holds its place, and it fades back in where it was.
        _runtime.Audio.IsHeld = _runtime.IsPaused;
        // Only whole pulls are mixed: a request for one byte more than a pull brings two, and the
        // surplus waits in the stream. SDL copies the data, so one buffer serves each round.
        for (; missingBytes > 0; missingBytes -= bytesPerPull)
        {
            _runtime.Audio.Mix(_samples);
            fixed (float* samples = _samples)
                SDL_PutAudioStreamData(stream, (nint)samples, bytesPerPull);
        }
    }
}
