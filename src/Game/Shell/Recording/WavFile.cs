using System.Runtime.InteropServices;

namespace Tovin.UI;

/// <summary>Reads and writes 16-bit PCM WAV files.</summary>
internal static class WavFile
{
    private const short Pcm = 1;
    private const int FormatSize = 16;
    private const int HeaderAfterRiffSize = 36;

    /// <summary>Reads a file with the plain header that <see cref="Write"/> gives it.</summary>
    public static SoundClip Read(string name, byte[] file)
    {
        const int HeaderSize = 44;
        if (file.Length < HeaderSize || !file.AsSpan(36).StartsWith("data"u8) || BitConverter.ToInt16(file, 34) != 16)
        {
            throw new InvalidDataException("Not a plain 16-bit WAV file");
        }

        var samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize)).ToArray();
        return new SoundClip(
            name,
            Array.ConvertAll(samples, sample => (float)sample / short.MaxValue),
            channels: BitConverter.ToInt16(file, 22),
            sampleRate: BitConverter.ToInt32(file, 24));
    }

    /// <summary>Writes the clip followed by so many frames of silence.</summary>
    public static void Write(string path, SoundClip clip, int silentFrames) =>
        Write(path, new ClipData(clip.Frames, clip.Channels, clip.ReadSamples()), clip.SampleRate, silentFrames);

    /// <summary>Writes the samples, each cut to the range a 16-bit sample holds, followed by silence.</summary>
    public static void Write(string path, ClipData clip, int sampleRate, int silentFrames)
    {
        var frameSize = clip.channels * sizeof(short);
        var dataSize = (clip.samples + silentFrames) * frameSize;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterRiffSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)clip.channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var sample in clip.samplesData.AsSpan(0, clip.samples * clip.channels))
        {
            writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }

        writer.Write(new byte[silentFrames * frameSize]);
    }

    /// <summary>Interleaved samples, <paramref name="samples"/> to each of the channels.</summary>
    public sealed record ClipData(int samples, int channels, float[] samplesData);
}
