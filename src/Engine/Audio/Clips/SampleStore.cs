namespace Tovin.Engine;

/// <summary>
/// A clip's 16-bit samples, filled by a decoder while the audio thread already reads them. They are kept in chunks
/// small enough to stay off the large-object heap, whose growth would force full collections during a song.
/// </summary>
internal sealed class SampleStore(int channels, int frames)
{
    public const int ChunkFrames = 1 << ChunkBits;
    private const int ChunkBits = 14;

    // Enough for the stems of one section of a song, which the next section is decoded into.
    private const int SpareBytes = 8 << 20;

    /// <summary>
    /// Chunks of stores that nothing plays any more, by channel count. A chunk let go of during a song would stay in
    /// memory until a full collection, so the next decoder takes it instead of a new one.
    /// </summary>
    private static readonly Stack<short[]>[] Spares = [new(), new()];

    private readonly short[]?[] _chunks = new short[(frames + ChunkFrames - 1) / ChunkFrames][];

    public int Channels => channels;

    public int Frames => frames;

    public int ChunkCount => _chunks.Length;

    /// <summary>The runs that read from the store; kept by the main thread.</summary>
    public int Runs { get; set; }

    /// <summary>One sample from -1 to 1; silence outside the clip and where nothing is decoded yet.</summary>
    public float At(int frame, int channel) =>
        (uint)frame < (uint)frames && _chunks[frame >> ChunkBits] is { } chunk
            ? chunk[(frame & (ChunkFrames - 1)) * channels + channel] * (1f / short.MaxValue)
            : 0;

    /// <summary>Forgets the spare chunks, so that a collection can give them back.</summary>
    public static void DropSpares()
    {
        foreach (var spares in Spares)
        {
            lock (spares)
            {
                spares.Clear();
            }
        }
    }

    public void Fill(int index, ReadOnlySpan<float> samples)
    {
        if (_chunks[index] is not null)
        {
            return;
        }

        var chunk = Take();
        for (var i = 0; i < samples.Length; i++)
        {
            chunk[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        }

        chunk.AsSpan(samples.Length).Clear();
        Volatile.Write(ref _chunks[index], chunk);
    }

    /// <summary>
    /// A store that begins with this one's opening chunk; the other chunks become spares. Only for a store that no
    /// run reads from any more: this one is silent afterwards.
    /// </summary>
    public SampleStore KeepOpening()
    {
        var kept = new SampleStore(channels, frames);
        if (_chunks.Length > 0)
        {
            kept._chunks[0] = _chunks[0];
        }

        for (var i = 1; i < _chunks.Length; i++)
        {
            if (Interlocked.Exchange(ref _chunks[i], null) is { } chunk && SparesOf(channels) is { } spares)
            {
                lock (spares)
                {
                    if (spares.Count < SpareBytes / (ChunkFrames * channels * sizeof(short)))
                    {
                        spares.Push(chunk);
                    }
                }
            }
        }

        return kept;
    }

    private static Stack<short[]>? SparesOf(int channels) => channels is 1 or 2 ? Spares[channels - 1] : null;

    private short[] Take()
    {
        if (SparesOf(channels) is { } spares)
        {
            lock (spares)
            {
                if (spares.TryPop(out var spare))
                {
                    return spare;
                }
            }
        }

        return new short[ChunkFrames * channels];
    }
}
