using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hopvale.Desktop;

/// <summary>The default output. It pulls from the mixer on its own thread, whatever the frames are doing.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int BlockSamples = 1024 * Mixer.Channels;

    readonly SDL_AudioStream* stream;

    SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>None when the machine has no device that works.</summary>
    public static SoundDevice? open()
    {
        quietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &feed, 0)
            : null;
        if (stream == null)
        {
            Log.info($"Sound device: {SDL_GetError()}");
            Log.tellPlayer("No sound device was found, so Hopvale plays silently.");
            return null;
        }

        Mixer.attachDevice();
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void feed(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        try
        {
            for (var needed = neededBytes / sizeof(float); needed > 0; needed -= BlockSamples)
            {
                var count = Math.Min(needed, BlockSamples);
                Mixer.mix(new Span<float>(block, count));
                SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
            }
        }
        catch (Exception fault)
        {
            // Thrown into native code, it would end the process.
            Log.exception(fault, nameof(SoundDevice));
        }
    }

    // Without a sound card, ALSA fills the terminal with its search for one.
    static void quietenAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&ignore);

        [UnmanagedCallersOnly]
        static void ignore()
        { }
    }
}
