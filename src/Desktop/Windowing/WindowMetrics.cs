namespace Tovin.Desktop.Windowing;

/// <param name="Width">In real pixels.</param>
/// <param name="Height">In real pixels.</param>
/// <param name="Density">Real pixels to one of the window system's points.</param>
internal readonly record struct WindowMetrics(int Width, int Height, float Density)
{
    /// <summary>From points off the top left to pixels off the bottom left.</summary>
    public Vector2 FromPoints(float x, float y) => new(x * Density, Height - y * Density);

    public Vector2 FromFractions(float x, float y) => new(x * Width, (1 - y) * Height);
}
