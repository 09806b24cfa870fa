namespace Tovin.Engine;

/// <summary>
/// Pixels made while the game runs, such as a download or a video frame: RGBA, straight alpha, top row first.
/// </summary>
public sealed class Bitmap(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Goes up whenever the pixels change, so that the host uploads them again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
