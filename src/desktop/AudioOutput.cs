using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vorla.Desktop;

/// <summary>Plays a mixer on the default sound device until disposed. Without a device, the game is silent.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>Under 9 ms, so that a frame and two such buffers fit in 40 ms from touch to sound.</summary>
    const int BufferSamples = 384;

    readonly bool hasDriver;
    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    public AudioOutput(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        var handle = GCHandle<Mixer>.ToIntPtr(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferSamples}");
        hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (hasDriver)
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);

        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        if (!mixer.IsAllocated)
            return;

        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        if (hasDriver)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    /// <summary>Runs on the device's thread, and mixes no further ahead than it is asked to.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var buffer = stackalloc float[BufferSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BufferSamples)
        {
            var count = Math.Min(left, BufferSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(float));
        }
    }
}
