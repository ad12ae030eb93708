/*
 * Plays the mixer's sound through SDL's default playback device. The constructor passes SDL a
 * handle to the mixer as a plain pointer, which comes back to Feed whenever the stream wants data;
 * Feed has the mixer fill a stack buffer and queues it, piece by piece. If no stream opens, the
 * game goes on and Mixer is null.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>The loudspeakers, which pull their samples from the mixer on a thread of their own.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int SamplesAtOnce = 2048;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> pinnedMixer = new(new Mixer());

    public AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.ChannelCount, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(pinnedMixer));
        if (stream is null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when the machine has no audio device.</summary>
    public Mixer? Mixer => stream is null ? null : pinnedMixer.Target;

    public void Dispose()
    {
        // The stream goes before the handle, because Feed reaches the mixer through that handle
        // for as long as the stream lives.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        pinnedMixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // Counts floats, rounded down to whole frames: with two channels, 4100 bytes make 512
        // frames, so 1024 floats.
        for (var left = bytesWanted / (sizeof(float) * Mixer.ChannelCount) * Mixer.ChannelCount; left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
