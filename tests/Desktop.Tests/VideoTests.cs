/*
 * Encodes a short clip with the ffmpeg program, then plays it through the real decoder in a
 * simulation without a screen. Play steps the simulation until the player reports an end or a
 * failure, and the test reads the picture and sound left on the node. FfmpegFact skips the test
 * where the program can't be found.
 */
using System.Diagnostics;
using Tovin.Desktop.Video;

namespace Tovin.Desktop.Tests;

public sealed class VideoTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Simulation _simulation = new(new HeadlessHost { Videos = new FfmpegDecoder() });

    [FfmpegFact]
    public void AVideoPlaysToItsLastFrameAndAPlaylistIsRefused()
    {
        var clip = _folder.PathOf("clip.avi");
        const string redThenBlue =
            "-loglevel error -f lavfi -i color=red:32x18:d=1,fade=out:0:10:c=blue -f lavfi -i sine=d=1";
        // The options are split at spaces, but the path is passed whole because the folder's name
        // contains a space.
        using var encoder = Process.Start("ffmpeg", [.. redThenBlue.Split(' '), "-c:a", "pcm_s16le", clip]);
        encoder.WaitForExit();
        File.WriteAllText(_folder.PathOf("list"), "ffconcat version 1.0\nfile clip.avi\n");

        Assert.Equal("ended", Play(clip, out var screen));
        // The clip fades from red to blue, so a high value here tells the last picture from the
        // first.
        Assert.InRange(screen.Get<Image>()!.Sprite!.Bitmap!.Pixels[2], 200, 255);
        Assert.Equal(1, screen.Get<SoundPlayer>()!.Clip!.Length, precision: 1);
        Assert.Equal("The file is not a video", Play(_folder.PathOf("list"), out _));
    }

    public void Dispose()
    {
        _simulation.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Returns null if a minute passes without either event, which fails the caller's comparison.
    /// </summary>
    private string? Play(string path, out Node screen)
    {
        string? outcome = null;
        var player = new VideoPlayer { Source = path };
        player.Ended += () => outcome = "ended";
        player.Failed += reason => outcome = reason;
        screen = new RectNode("Screen").With(new Image(), player).Spawn();
        player.Play();
        SpinWait.SpinUntil(
            () =>
            {
                _simulation.Step();
                return outcome is not null;
            },
            TimeSpan.FromMinutes(1));
        return outcome;
    }

    private sealed class FfmpegFactAttribute : FactAttribute
    {
        public FfmpegFactAttribute()
        {
            var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
            var program = OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg";
            Skip = folders.Any(folder => File.Exists(Path.Combine(folder, program))) ? null : "ffmpeg is not on the PATH";
        }
    }
}
