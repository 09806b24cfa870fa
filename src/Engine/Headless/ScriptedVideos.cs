namespace Tovin.Engine;

/// <summary>Plays any file as a blank, silent video, or fails to.</summary>
public sealed class ScriptedVideos : IVideoDecoder
{
    /// <summary>In seconds; null makes every file unplayable.</summary>
    public double? Length { get; set; } = 3;

    public Task<IVideo> OpenAsync(string path) => Length is { } length
        ? Task.FromResult<IVideo>(new Blank(length))
        : Task.FromException<IVideo>(new IOException("Not a video"));

    private sealed class Blank(double length) : IVideo
    {
        public Bitmap Picture { get; } = new(16, 9);

        public SoundClip? Sound => null;

        public bool AdvanceTo(double seconds) => seconds < length;

        public void Dispose()
        {
        }
    }
}
