namespace Tovin.Engine;

/// <summary>The window's drawing area, in real pixels.</summary>
public sealed class Screen
{
    public event Action? Resized;

    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    public Vector2 Size => new(Width, Height);

    public float Aspect => (float)Width / Height;

    public Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The paths at which the host is to save this frame as a PNG file, once it has drawn it.</summary>
    public Queue<string> WantedCaptures { get; } = [];

    internal void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Log.Guard(Resized);
    }
}
