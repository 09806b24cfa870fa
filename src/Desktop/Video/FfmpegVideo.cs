using System.Diagnostics;

namespace Tovin.Desktop.Video;

/// <summary>Reads raw frames from a running decoder, one ahead of the picture.</summary>
internal sealed class FfmpegVideo : IVideo
{
    public const int FrameRate = 30;

    // When the decoder itself is the slow one, the picture should still move.
    private const int LongestSkip = 6;

    private readonly Process _decoder;
    private readonly byte[] _nextFrame;
    private Task<int> _reading;
    private int _framesRead;
    private int _framesShown;

    public FfmpegVideo(Process decoder, Bitmap picture, SoundClip? sound)
    {
        _decoder = decoder;
        _nextFrame = new byte[picture.Pixels.Length];
        _reading = ReadFrames(1);
        Picture = picture;
        Sound = sound;
    }

    public Bitmap Picture { get; }

    public SoundClip? Sound { get; }

    public bool AdvanceTo(double seconds)
    {
        while (_framesShown <= seconds * FrameRate && _reading.IsCompleted)
        {
            // At the end too, when the buffer is left holding the last frame.
            _nextFrame.CopyTo(Picture.Pixels, 0);
            Picture.MarkChanged();
            if (_reading.GetAwaiter().GetResult() < _nextFrame.Length)
            {
                return false;
            }

            // A game that draws fewer frames than the video has must skip some, or it would play in slow motion.
            _framesShown = _framesRead;
            _reading = ReadFrames(Math.Clamp((int)(seconds * FrameRate) + 1 - _framesRead, 1, LongestSkip));
        }

        return true;
    }

    public void Dispose()
    {
        _decoder.Kill();
        _decoder.Dispose();
    }

    /// <summary>Keeps the last of them, and gives its length.</summary>
    private Task<int> ReadFrames(int count)
    {
        _framesRead += count;
        var frames = _decoder.StandardOutput.BaseStream;
        return Task.Run(() =>
        {
            var length = _nextFrame.Length;
            for (var i = 0; i < count && length == _nextFrame.Length; i++)
            {
                length = frames.ReadAtLeast(_nextFrame, _nextFrame.Length, throwOnEndOfStream: false);
            }

            return length;
        });
    }
}
