namespace Tovin.Desktop.Windowing;

/// <param name="Width">In real pixels.</param>
/// <param name="Height">In real pixels.</param>
/// <param name="Density">Real pixels to one of the window system's points.</param>
internal readonly record struct WindowMetrics(int Width, int Height, float Density)
{
    /// <summary>In anything narrower the band would not fit on the stage.</summary>
    public const float NarrowestAspect = 1.25f;

    /// <summary>
    /// Where the game is drawn, in real pixels off the top left: the whole window, or in a window turned upright a
    /// band across its middle, so that the game always sees a landscape screen.
    /// </summary>
    public SDL_Rect Panel
    {
        get
        {
            var height = Math.Min(Height, (int)MathF.Round(Width / NarrowestAspect));
            return new SDL_Rect { x = 0, y = (Height - height) / 2, w = Width, h = Math.Max(1, height) };
        }
    }

    /// <summary>From points off the top left of the window to pixels off the bottom left of the panel.</summary>
    public Vector2 FromPoints(float x, float y) => FromPixels(x * Density, y * Density);

    public Vector2 FromFractions(float x, float y) => FromPixels(x * Width, y * Height);

    private Vector2 FromPixels(float x, float y)
    {
        var panel = Panel;
        return new Vector2(x - panel.x, panel.y + panel.h - y);
    }
}
