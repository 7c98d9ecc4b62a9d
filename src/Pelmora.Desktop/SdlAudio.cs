/*
 * Plays sounds by letting SDL pull samples: Play and Stop only change the mixer, and SDL calls
 * Feed whenever the stream wants more data. Feed is static and unmanaged, so it reaches the mixer
 * through a handle that must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Platform;
using Pelmora.Engine.Scenes;
using SDL;
using static SDL.SDL3;

namespace Pelmora.Desktop;

/// <summary>Feeds the default sound device from the mixer. Without a device the client runs silently.</summary>
sealed unsafe class SdlAudio : IAudioDevice, IDisposable
{
    readonly Mixer mixer = new();
    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixerHandle;

    public SdlAudio()
    {
        // The handle must exist before the stream opens, because its pointer is what Feed receives
        // as its first argument.
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));
        // The stream is null if either the audio subsystem or the device failed to open. An opened
        // stream starts paused and needs the resume.
        if (stream is null)
            Log.Info("There is no sound device; the client runs silently.");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Play(SoundSource source)
    {
        if (stream is not null)
            mixer.Play(source);
    }

    public void Stop(SoundSource source) => mixer.Stop(source);

    /// <summary>
    /// The stream goes first, so that Feed can no longer run when the handle is freed.
    /// </summary>
    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int Block = 512;
        float* samples = stackalloc float[Block];
        // The request is met in blocks that fit the stack buffer: 4800 bytes are 1200 samples,
        // mixed as 512, 512 and 176.
        for (int left = wantedBytes / sizeof(float); left > 0; left -= Block)
        {
            int count = Math.Min(left, Block);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
