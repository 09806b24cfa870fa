namespace Tovin.Engine.Extensions;

public static class ColorExtensions
{
    public static Color SetAlpha(this Color color, float a) => color.WithAlpha(a);

    public static string ToStringHexRGB(this Color color) => color.ToStringHexARGB()[2..];

    public static string ToStringHexARGB(this Color color) => color.ToArgb().ToString("X8");

    public static int ToArgb(this Color color) =>
        ToByte(color.A) << 24 | ToByte(color.R) << 16 | ToByte(color.G) << 8 | ToByte(color.B);

    private static int ToByte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
