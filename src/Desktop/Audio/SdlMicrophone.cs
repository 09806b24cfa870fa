/*
 * Records mono float samples from a chosen or default microphone. Start opens and resumes a
 * stream, Read takes what has arrived without waiting for more, and Stop closes it.
 */
namespace Tovin.Desktop.Audio;

internal sealed unsafe class SdlMicrophone : IMicrophone, IDisposable
{
    private SDL_AudioStream* _stream;

    public IReadOnlyList<string> Devices => [.. Connected().Select(NameOf)];

    public bool Start(string? device, int sampleRate)
    {
        // Closes any earlier stream, which would otherwise be lost when the field is overwritten.
        Stop();
        // For a name that is not connected, Find gives id zero, which SDL does not open, so Start
        // returns false.
        var id = device is null ? SDL_AUDIO_DEVICE_DEFAULT_RECORDING : Connected().Find(each => NameOf(each) == device);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = sampleRate };
        _stream = SDL_OpenAudioDeviceStream(id, &format, null, 0);
        return _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }

    public int Read(Span<float> samples)
    {
        if (_stream is null)
        {
            return 0;
        }

        fixed (float* first = samples)
        {
            var bytes = SDL_GetAudioStreamData(_stream, (nint)first, samples.Length * sizeof(float));
            // SDL reports failure as a negative count, which becomes zero samples.
            return Math.Max(0, bytes) / sizeof(float);
        }
    }

    public void Stop()
    {
        SDL_DestroyAudioStream(_stream);
        // Makes Read return 0 until the next Start.
        _stream = null;
    }

    public void Dispose() => Stop();

    private static string NameOf(SDL_AudioDeviceID id) => SDL_GetAudioDeviceName(id) ?? "";

    private static List<SDL_AudioDeviceID> Connected()
    {
        using var devices = SDL_GetAudioRecordingDevices();
        return devices is null ? [] : [.. Enumerable.Range(0, devices.Count).Select(index => devices[index])];
    }
}
