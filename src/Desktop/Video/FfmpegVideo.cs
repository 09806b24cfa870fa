using System.Diagnostics;

namespace Tovin.Desktop.Video;

/// <summary>Reads raw frames from a running decoder, one ahead of the picture.</summary>
internal sealed class FfmpegVideo : IVideo
{
    public const int FrameRate = 30;

    private readonly Process _decoder;
    private readonly byte[] _nextFrame;
    private Task<int> _reading;
    private int _framesShown;

    public FfmpegVideo(Process decoder, Bitmap picture, SoundClip? sound)
    {
        _decoder = decoder;
        _nextFrame = new byte[picture.Pixels.Length];
        _reading = ReadFrame();
        Picture = picture;
        Sound = sound;
    }

    public Bitmap Picture { get; }

    public SoundClip? Sound { get; }

    public bool AdvanceTo(double seconds)
    {
        while (_framesShown <= seconds * FrameRate && _reading.IsCompleted)
        {
            if (_reading.GetAwaiter().GetResult() < _nextFrame.Length)
            {
                return false;
            }

            _nextFrame.CopyTo(Picture.Pixels, 0);
            Picture.MarkChanged();
            _framesShown++;
            _reading = ReadFrame();
        }

        return true;
    }

    public void Dispose()
    {
        _decoder.Kill();
        _decoder.Dispose();
    }

    private Task<int> ReadFrame()
    {
        var frames = _decoder.StandardOutput.BaseStream;
        return Task.Run(() => frames.ReadAtLeast(_nextFrame, _nextFrame.Length, throwOnEndOfStream: false));
    }
}
