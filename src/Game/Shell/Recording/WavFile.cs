namespace Tovin.UI;

/// <summary>Writes 16-bit PCM WAV files.</summary>
internal static class WavFile
{
    private const short Pcm = 1;
    private const int FormatSize = 16;
    private const int HeaderAfterRiffSize = 36;

    /// <summary>Writes the clip followed by so many frames of silence.</summary>
    public static void Write(string path, SoundClip clip, int silentFrames)
    {
        var frameSize = clip.Channels * sizeof(short);
        var dataSize = (clip.Frames + silentFrames) * frameSize;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterRiffSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var sample in clip.ReadSamples())
        {
            writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }

        writer.Write(new byte[silentFrames * frameSize]);
    }
}
