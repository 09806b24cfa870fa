namespace Tovin.Engine;

/// <summary>
/// A clip's 16-bit samples, filled by a decoder while the audio thread already reads them. They are kept in chunks
/// small enough to stay off the large-object heap, whose growth would force full collections during a song.
/// </summary>
internal sealed class SampleStore(int channels, int frames)
{
    public const int ChunkFrames = 1 << ChunkBits;
    private const int ChunkBits = 14;

    private readonly short[]?[] _chunks = new short[(frames + ChunkFrames - 1) / ChunkFrames][];

    public int Channels => channels;

    public int Frames => frames;

    public int ChunkCount => _chunks.Length;

    /// <summary>One sample from -1 to 1; silence outside the clip and where nothing is decoded yet.</summary>
    public float At(int frame, int channel) =>
        (uint)frame < (uint)frames && _chunks[frame >> ChunkBits] is { } chunk
            ? chunk[(frame & (ChunkFrames - 1)) * channels + channel] * (1f / short.MaxValue)
            : 0;

    public void Fill(int index, ReadOnlySpan<float> samples)
    {
        if (_chunks[index] is not null)
        {
            return;
        }

        var chunk = new short[ChunkFrames * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            chunk[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        }

        Volatile.Write(ref _chunks[index], chunk);
    }
}
