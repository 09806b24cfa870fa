/*
 * Pipes a clip through the oggenc program and returns the encoded bytes. Encode starts the
 * process, reads its output on a second thread while it writes the samples, and waits for both to
 * end before it looks at the exit code. The raw samples carry no header, so the arguments in Start
 * must agree with what Interleave produces.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tovin.Composer.Sound;

/// <summary>Encodes with oggenc. The stream's serial number is fixed, so equal audio gives equal bytes.</summary>
public static class OggEncoder
{
    public static byte[] Encode(Clip clip)
    {
        using Process encoder = Start(clip.Channels.Count);
        using var ogg = new MemoryStream();

        // The encoder writes while it reads; left unread, its output would fill the pipe and stall it.
        var reader = new Thread(() => encoder.StandardOutput.BaseStream.CopyTo(ogg));
        reader.Start();
        // Leaving this block closes the encoder's input, which tells it that the audio is
        // complete. Otherwise it would wait for more, and the Join below would not return.
        using (Stream input = encoder.StandardInput.BaseStream)
        {
            input.Write(MemoryMarshal.AsBytes(Interleave(clip).AsSpan()));
        }

        // The stream must be fully copied before ToArray takes its bytes.
        reader.Join();
        encoder.WaitForExit();
        return encoder.ExitCode == 0
            ? ogg.ToArray()
            : throw new ComposerException($"oggenc failed with exit code {encoder.ExitCode}.");
    }

    private static Process Start(int channels)
    {
        string arguments =
            $"--quiet --raw --raw-chan={channels} --raw-rate={Clip.SampleRate} --quality=2 --serial=1 -";
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
        }
        catch (Win32Exception error)
        {
            // Turned into a ComposerException so that the program reports it as a plain message.
            throw new ComposerException($"Cannot run oggenc; install vorbis-tools. {error.Message}");
        }
    }

    private static short[] Interleave(Clip clip)
    {
        int channels = clip.Channels.Count;
        short[] pcm = new short[clip.Length * channels];
        // The channels alternate: in stereo, index 5 is sample 2 of the second channel.
        for (int index = 0; index < pcm.Length; index++)
        {
            float sample = clip.Channels[index % channels][index / channels];
            // Clamping comes before the cast, so that a sample of 1.2 becomes 32767 and does not
            // overflow the short.
            pcm[index] = (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
        }

        return pcm;
    }
}
