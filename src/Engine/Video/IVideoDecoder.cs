namespace Tovin.Engine;

public interface IVideoDecoder
{
    /// <summary>
    /// Opens a video file, whatever it really holds; fails with an <see cref="IOException"/> that says why not.
    /// </summary>
    Task<IVideo> OpenAsync(string path);
}
