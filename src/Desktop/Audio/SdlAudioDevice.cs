/*
 * Plays sound by letting SDL ask for samples when it needs them. TryOpen opens a paused stream,
 * and Start stores the fill action and resumes it. SDL then calls OnSamplesNeeded, which finds the
 * device through its GCHandle and queues whole blocks until the request is met.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tovin.Desktop.Audio;

/// <summary>The system's default speakers. SDL follows the default as headphones come and go.</summary>
internal sealed unsafe class SdlAudioDevice : IAudioDevice, IDisposable
{
    private const int BlockFrames = 512;

    private readonly float[] _block = new float[BlockFrames * AudioFormat.Channels];
    private readonly SDL_AudioStream* _stream;
    private GCHandle _self;
    private Action<Span<float>>? _fill;

    private SdlAudioDevice(SDL_AudioStream* stream)
    {
        _stream = stream;
        // Native code cannot hold a managed reference; the handle stands in for it and keeps this
        // object alive until Dispose.
        _self = GCHandle.Alloc(this);
    }

    /// <summary>Null when there is no sound card.</summary>
    public static SdlAudioDevice? TryOpen()
    {
        // The hint must be set before the device opens to affect it.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BlockFrames}");
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioFormat.Channels,
            freq = AudioFormat.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        return new SdlAudioDevice(stream);
    }

    public void Start(Action<Span<float>> fill)
    {
        // Set before the callback is registered, because the callback uses it without a null
        // check.
        _fill = fill;
        SDL_SetAudioStreamGetCallback(_stream, &OnSamplesNeeded, GCHandle.ToIntPtr(_self));
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, since its callback reads the handle.
        SDL_DestroyAudioStream(_stream);
        _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSamplesNeeded(nint self, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var device = (SdlAudioDevice)GCHandle.FromIntPtr(self).Target!;
        var blockBytes = device._block.Length * sizeof(float);
        fixed (float* block = device._block)
        {
            // Requests round up to whole blocks: one and a half blocks gets two, and the surplus
            // waits in the stream.
            for (; bytesNeeded > 0; bytesNeeded -= blockBytes)
            {
                device._fill!(device._block);
                SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
            }
        }
    }
}
