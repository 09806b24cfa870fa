/*
 * Opens a video by running ffmpeg up to three times: for one picture, for the whole sound, and for
 * a stream of raw frames. ReadAll reads the first two runs to their end, one after the other. The
 * third is left running and handed to FfmpegVideo, which from then on owns the process and ends it
 * when disposed.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tovin.Desktop.Rendering;

namespace Tovin.Desktop.Video;

/// <summary>Decodes videos with the <c>ffmpeg</c> program, where it is on the PATH.</summary>
internal sealed class FfmpegDecoder : IVideoDecoder
{
    private const int LongestSeconds = 180;
    /// <summary>
    /// Shrinks but never enlarges: 1080x1920 gets a box of 1080x720 and becomes 405x720, while
    /// 640x480 stays as it is.
    /// </summary>
    private const string ShrinkToFit = "scale='min(iw,1280)':'min(ih,720)':force_original_aspect_ratio=decrease";

    public Task<IVideo> OpenAsync(string path) => Task.Run<IVideo>(async () =>
    {
        // The first frame tells whether this is a video at all, and its size.
        var poster = await ReadAll(path, $"-frames:v 1 -vf {ShrinkToFit} -c:v png -f image2pipe");
        var picture = BitmapCache.Decode(poster) ?? throw new IOException("The file is not a video");
        var samples = await ReadAll(path, $"-vn -ac {AudioFormat.Channels} -ar {AudioFormat.SampleRate} -f f32le");
        // A video without a sound track gives no bytes here, which means silence and not an error.
        var sound = samples.Length == 0
            ? null
            : new SoundClip("video", MemoryMarshal.Cast<byte, float>(samples), AudioFormat.Channels);
        // Frames take the poster's exact size, since FfmpegVideo sizes its buffer by that picture
        // and finds where a frame ends only by counting bytes.
        var frames = Start(
            path,
            $"-an -vf fps={FfmpegVideo.FrameRate},scale={picture.Width}:{picture.Height} -pix_fmt rgba -f rawvideo");
        return new FfmpegVideo(frames, picture, sound);
    });

    private static async Task<byte[]> ReadAll(string path, string output)
    {
        using var process = Start(path, output);
        using var bytes = new MemoryStream();
        await process.StandardOutput.BaseStream.CopyToAsync(bytes);
        return bytes.ToArray();
    }

    private static Process Start(string path, string output)
    {
        // The file is a download. Plain containers only: a playlist could name other files and addresses.
        const string input =
            "-nostdin -loglevel quiet -protocol_whitelist file -format_whitelist mov,matroska,ogg,avi -i";
        // The path goes in as one argument, so spaces in it do no harm. The output options are
        // split at spaces, so no single option may contain one.
        string[] arguments = [.. input.Split(' '), "file:" + path, .. $"-t {LongestSeconds} {output} pipe:1".Split(' ')];
        var start = new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardOutput = true, CreateNoWindow = true };
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception error)
        {
            throw new IOException("Videos need ffmpeg on the PATH", error);
        }
    }
}
