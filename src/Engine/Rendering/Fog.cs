namespace Tovin.Engine;

/// <summary>Tints the stage with distance from the camera: not at all at the start, fully at the end.</summary>
public sealed class Fog
{
    public bool Enabled { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Start { get; set; }

    public float End { get; set; } = 300;

    internal Color Shade(Color color, float distance) => Enabled && End > Start
        ? color * Color.Lerp(Color.White, Color.WithAlpha(1), Math.Clamp((distance - Start) / (End - Start), 0, 1))
        : color;
}
