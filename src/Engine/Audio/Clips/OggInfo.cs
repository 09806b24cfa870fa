/*
 * Learns a Vorbis file's channels, sample rate and length without decoding it, from its first
 * header and the position on its last page, so the stream must be seekable.
 */
using System.Buffers.Binary;

namespace Tovin.Engine;

/// <summary>What the first and the last page of an Ogg Vorbis file say about it.</summary>
internal readonly record struct OggInfo(int Channels, int SampleRate, int Frames)
{
    private const int PageHeaderSize = 27;
    /// <summary>
    /// 27 header bytes, 255 segment lengths and 255 segments of 255 bytes.
    /// </summary>
    private const int LargestPage = 65307;

    /// <exception cref="InvalidDataException">The stream is not a whole Ogg Vorbis file.</exception>
    public static OggInfo Read(Stream stream)
    {
        // One segment-table byte, then 16 packet bytes, up to the end of the sample rate.
        Span<byte> first = stackalloc byte[PageHeaderSize + 17];
        var isWhole = stream.ReadAtLeast(first, first.Length, throwOnEndOfStream: false) == first.Length;
        var packet = first[(PageHeaderSize + 1)..];
        if (!isWhole || !first.StartsWith("OggS"u8) || !packet.StartsWith("\u0001vorbis"u8))
        {
            throw new InvalidDataException("Not an Ogg Vorbis file.");
        }

        var tail = new byte[Math.Min(LargestPage, stream.Length)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        // Leaving out 22 bytes lets the 5-byte marker match only where a whole header fits, so the
        // read at offset 6 stays inside.
        var lastPage = tail.AsSpan(..^(PageHeaderSize - 5)).LastIndexOf("OggS\0"u8);
        var frames = lastPage < 0 ? 0 : BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + 6));
        var info = new OggInfo(packet[11], BinaryPrimitives.ReadInt32LittleEndian(packet[12..]), (int)frames);
        // Tests the long, as the cast may have wrapped.
        return frames is > 0 and <= int.MaxValue && info is { Channels: 1 or 2, SampleRate: > 0 }
            ? info
            : throw new InvalidDataException("The Ogg file is cut short, or neither mono nor stereo.");
    }
}
