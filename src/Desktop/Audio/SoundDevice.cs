using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop.Audio;

/// <summary>Plays a mixer on the system's sound device.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int Channels = 2;
    const int BytesPerFrame = Channels * sizeof(float);
    const int FramesPerBlock = 512;

    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> handle;

    SoundDevice(Mixer mixer)
    {
        this.mixer = mixer;
        handle = new GCHandle<Mixer>(mixer);
        nint mixerHandle = GCHandle<Mixer>.ToIntPtr(handle);

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixerHandle);

        mixer.IsConnected = stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Starts playing the mixer. Where there is no device, it says so in the log and the game stays silent.</summary>
    public static SoundDevice Open(Mixer mixer)
    {
        var device = new SoundDevice(mixer);
        if (!mixer.IsConnected)
            Log.Info($"There is no sound device, so the game runs silently ({SDL_GetError()}).");

        return device;
    }

    public void Dispose()
    {
        mixer.IsConnected = false;

        // This waits for a feed that is under way, after which nothing uses the handle.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        float* block = stackalloc float[FramesPerBlock * Channels];
        for (int left = (bytesWanted + BytesPerFrame - 1) / BytesPerFrame; left > 0; left -= FramesPerBlock)
        {
            int frames = Math.Min(left, FramesPerBlock);
            mixer.Mix(new Span<float>(block, frames * Channels));
            SDL_PutAudioStreamData(stream, (nint)block, frames * BytesPerFrame);
        }
    }
}
