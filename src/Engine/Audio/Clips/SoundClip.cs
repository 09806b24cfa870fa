using System.Buffers;
using NVorbis;

namespace Tovin.Engine;

/// <summary>A piece of sound: an Ogg file, decoded in the background when it is first heard, or given samples.</summary>
public sealed class SoundClip
{
    private readonly Func<Stream>? _open;
    private OggInfo? _info;
    private SampleStore? _store;
    private Task? _decoding;

    /// <summary>
    /// A clip of the Ogg Vorbis file that <paramref name="open"/> opens, on any thread, as a seekable stream.
    /// </summary>
    public SoundClip(string name, Func<Stream> open)
    {
        Name = name;
        _open = open;
    }

    /// <summary>A clip of interleaved mono or stereo samples.</summary>
    public SoundClip(string name, ReadOnlySpan<float> samples, int channels = 1, int sampleRate = AudioFormat.SampleRate)
    {
        Name = name;
        _info = new OggInfo(channels, sampleRate, samples.Length / channels);
        _decoding = Task.CompletedTask;
        var size = SampleStore.ChunkFrames * channels;
        for (var chunk = 0; chunk < Store.ChunkCount; chunk++)
        {
            Store.Fill(chunk, samples.Slice(chunk * size, Math.Min(size, samples.Length - chunk * size)));
        }
    }

    public string Name { get; }

    public int Channels => Info.Channels;

    public int SampleRate => Info.SampleRate;

    /// <summary>The number of samples in each channel.</summary>
    public int Frames => Info.Frames;

    /// <summary>The length in seconds, known without decoding; zero for an unreadable file.</summary>
    public double Length => (double)Frames / SampleRate;

    internal SampleStore Store => _store ??= new SampleStore(Channels, Frames);

    private OggInfo Info => _info ??= ReadInfo();

    /// <summary>All samples, interleaved. Waits for the decoder.</summary>
    public float[] ReadSamples()
    {
        Decode().Wait();
        var samples = new float[Frames * Channels];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Store.At(i / Channels, i % Channels);
        }

        return samples;
    }

    /// <summary>Lets go of a file's decoded samples; playing it again decodes it again.</summary>
    public void Unload()
    {
        if (_open is not null)
        {
            _store = null;
            _decoding = null;
        }
    }

    /// <summary>
    /// Keeps only the opening of a file's samples once nothing plays them, so that a long song holds the sections it
    /// plays rather than all it has played. The opening lets a later play start at once, as the first one did.
    /// </summary>
    internal void KeepOpeningOf(SampleStore store)
    {
        if (_open is not null && store == _store && store.ChunkCount > 1 && _decoding is { IsCompleted: true })
        {
            _store = store.KeepOpening();
            _decoding = null;
        }
    }

    /// <summary>
    /// Decodes the whole clip, once, on a thread of its own so that a busy thread pool cannot delay it.
    /// </summary>
    internal Task Decode()
    {
        var store = Store;
        return _decoding ??= Task.Factory.StartNew(
            () => DecodeInto(store, store.ChunkCount),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
    }

    /// <summary>
    /// A job for another thread that decodes the clip's opening, which gives a later play a head start.
    /// </summary>
    internal Action HeadDecoder()
    {
        var store = Store;
        return () => DecodeInto(store, Math.Min(1, store.ChunkCount));
    }

    private OggInfo ReadInfo()
    {
        try
        {
            using var stream = _open!();
            return OggInfo.Read(stream);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read the sound \"{Name}\": {error.Message}");
            return new OggInfo(1, AudioFormat.SampleRate, 0);
        }
    }

    private void DecodeInto(SampleStore store, int chunks)
    {
        if (_open is null || chunks == 0)
        {
            return;
        }

        var size = SampleStore.ChunkFrames * store.Channels;
        var buffer = ArrayPool<float>.Shared.Rent(size);
        try
        {
            using var reader = new VorbisReader(_open(), closeOnDispose: true);
            for (var chunk = 0; chunk < chunks; chunk++)
            {
                store.Fill(chunk, buffer.AsSpan(0, reader.ReadSamples(buffer, 0, size)));
            }
        }
        catch (Exception error)
        {
            // The decoder reports damage through many exception types; the rest of the clip plays as silence.
            Log.Error($"Cannot decode the sound \"{Name}\": {error.Message}");
        }
        finally
        {
            ArrayPool<float>.Shared.Return(buffer);
        }
    }
}
