using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Marbello.Engine.Audio;

/// <summary>The machine's default sound output, which pulls from a mixer until it is disposed.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockSamples = 1024;

    private SDL_AudioStream* _stream;
    private GCHandle _mixerHandle;

    private SoundDevice() => _mixerHandle = GCHandle.Alloc(Mixer);

    /// <summary>Give this to <see cref="AudioSystem.Mixer"/> to hear a host.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>Null when the machine has no output; the game then runs just the same, in silence.</summary>
    public static SoundDevice? Open()
    {
        HushSoundLibrary();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var device = new SoundDevice();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = EncodedSound.SampleRate };
        device._stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(device._mixerHandle));
        if (device._stream != null && SDL_ResumeAudioStreamDevice(device._stream))
            return device;
        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (!_mixerHandle.IsAllocated)
            return;
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        _mixerHandle.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>On a machine without a sound card, Linux's sound library would print a screenful of complaints.</summary>
    private static void HushSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        if (GCHandle.FromIntPtr(mixerHandle).Target is not Mixer mixer)
            return;
        var block = stackalloc float[BlockSamples];
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            mixer.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (IntPtr)block, BlockSamples * sizeof(float));
        }
    }
}
