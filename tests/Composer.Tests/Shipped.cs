/*
 * Locates the asset folder and decodes the Ogg Vorbis files in it for the other tests. Assets is
 * found once, Audio resolves names below its audio folder, and Stem builds such a name from song,
 * section and player.
 */
using NVorbis;
using Tovin.Composer.Sound;

namespace Tovin.Composer.Tests;

/// <summary>The committed assets, under the names that the game asks for.</summary>
internal static class Shipped
{
    /// <summary>
    /// The order matters: HostOf pairs a song with the musician at the same index, so III belongs
    /// to Npc3.
    /// </summary>
    public static readonly string[] Songs = ["I", "II", "III", "IV", "V"];
    public static readonly string[] Segments = ["A", "B", "C", "D"];
    public static readonly string[] Musicians = ["Npc1", "Npc2", "Npc3", "Npc4", "Npc5"];

    public static readonly string[] Instruments =
    [
        "Microphone", "LaserHarp", "DrumSet", "Guitar", "Violin", "Synthesizer",
        "Marimba", "Flute", "Ukulele", "Bass", "Sampler",
    ];

    public static string Assets { get; } = FindAssets(new DirectoryInfo(AppContext.BaseDirectory));

    public static string HostOf(string song) => Musicians[Array.IndexOf(Songs, song)];

    public static Clip Stem(string song, string section, string player) =>
        Audio($"songs/{song}/{song}_{section}_{player}");

    public static Clip Audio(string name)
    {
        using var reader = new VorbisReader(Path.Combine(Assets, "audio", $"{name}.ogg"));
        Assert.Equal(Clip.SampleRate, reader.SampleRate);
        // TotalSamples counts per channel, so the buffer needs that number times the channels.
        float[] samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));

        float[][] channels = [.. Enumerable.Range(0, reader.Channels).Select(_ => new float[reader.TotalSamples])];
        for (int index = 0; index < samples.Length; index++)
        {
            // The decoder delivers interleaved samples. In stereo, index 5 goes to channel 1 at
            // position 2.
            channels[index % channels.Length][index / channels.Length] = samples[index];
        }

        return new Clip(channels);
    }

    public static double Seconds(this Clip clip) => (double)clip.Length / Clip.SampleRate;

    /// <summary>
    /// Climbs from the test binaries to the folder that holds the solution file. Outside such a
    /// tree the climb runs past the root and fails on a null parent.
    /// </summary>
    private static string FindAssets(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Tunewick.slnx"))
            ? Path.Combine(folder.FullName, "assets")
            : FindAssets(folder.Parent!);
}
