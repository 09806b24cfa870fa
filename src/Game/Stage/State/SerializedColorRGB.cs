/*
 * Carries a Color as three public floats and rebuilds it from these alone.
 */
namespace Tovin.State;

public struct SerializedColorRGB(Color color)
{
    public float r = color.R;
    public float g = color.G;
    public float b = color.B;

    public readonly Color ToColor() => new(r, g, b);
}
